namespace Plinkaroo.Levels.EatBread;

[Template("EatBreadPage")]
sealed class EatBreadScene : LevelScene<EatBreadPage>
{
    /// <summary>Where the slice stands on its plate, and how big it is drawn.</summary>
    public static readonly Vector2 BreadAt = (-220, -130);
    public const float BreadScale = 0.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The toddler sits behind the table, so the table's front hides the legs.
        // The chewing squashes the seat, not the toddler, so the toddler keeps its size.
        Page.eater = page.Child("eater").At(380, -870);
        Page.eater.Person("toddlerCalm", (0, 0)).Scaled(1.22f).NoHit().SmilesOnWin();
        Page.mouth = Page.eater.Child("mouth").At(0, 560);
        // Wide open for each bite, shut again as it goes in.
        Page.chomp = Page.mouth.Image("chomp").NoHit().Hide();
        page.Image("table").At(0, -920).NoHit();
        var plate = Page.plate = page.Image("plate").At(-210, -650).NoHit();
        // The crumbs on the plate stay when the slice is gone.
        Page.plateCrumbs = page.Image("crumbs").At(-210, -640).NoHit().Hide();
        var holder = page.Child("breadHolder").At(BreadAt).Scaled(BreadScale);
        var bread = holder.RawImage("bread").Add<BreadController>();
        Page.crumbs = page.Spawner("parPool", t => t.Image("crumbBit"));
        Page.bites = page.Spawner("bitePool", t => t.Image("biteBit"));
        page.FirstMoveHint(bread);
        plate.CelebratesOnWin(kind: Celebration.Hearts);
    }
}

sealed class EatBreadWalkthrough : Walkthrough<EatBreadPage>
{
    /// <summary>Eats from the top down, as a person does, so that no bits are left hanging.</summary>
    protected override void Play()
    {
        var bread = One<BreadController>();
        var size = bread.activeTex.Size;
        while (!page.IsWin)
        {
            Vector2? top = null;
            for (int j = (int)size.y - 1; j >= 0 && top == null; j -= 30)
                for (int i = 0; i < size.x; i += 30)
                    if (bread.activeTex[i, j].a > 128)
                    {
                        top = (i, j);
                        break;
                    }
            if (top is not { } t)
                return;
            var texel = new Vector2(Math.Clamp(t.x + 60, 100, size.x - 100), Math.Max(t.y - 90, 100));
            Tap(EatBreadScene.BreadAt + (texel - size / 2) * EatBreadScene.BreadScale);
        }
    }
}
