namespace Plinkaroo.Levels.EatBread;

[Template("EatBreadPage")]
sealed class EatBreadScene : LevelScene<EatBreadPage>
{
    /// <summary>Where the slice stands on its plate, and how big it is drawn.</summary>
    public static readonly Vector2 BreadAt = (-290, -470);
    public const float BreadScale = 0.33f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The toddler sits behind the table, so the table's front hides the legs.
        // The chewing squashes the seat, not the toddler, so the toddler keeps its size.
        Page.eater = page.Child("eater").At(330, -1060);
        Page.eater.Person("toddlerCalm", (0, 0)).Scaled(1.45f).NoHit().SmilesOnWin();
        // Her own bib, tied on for the meal; it gathers crumbs and her cheek some jam as the slice goes.
        Page.eater.Image("bib").At(0, 470).NoHit();
        var mess = Page.eater.Child("mess");
        mess.Image("jamCheek").At(92, 640).NoHit().Hide();
        mess.Image("bibCrumbs").At(0, 440).NoHit().Hide();
        Page.mouth = Page.eater.Child("mouth").At(0, 665);
        // Wide open for each bite, shut again as it goes in.
        Page.chomp = Page.mouth.Image("chomp").NoHit().Hide();
        page.Image("table").At(0, -1050).NoHit();
        var plate = Page.plate = page.Image("plate").At(-290, -790).Scaled(0.72f).NoHit();
        // The crumbs on the plate stay when the slice is gone.
        Page.plateCrumbs = page.Image("crumbs").At(-290, -780).Scaled(0.72f).NoHit().Hide();
        var holder = page.Child("breadHolder").At(BreadAt).Scaled(BreadScale);
        var bread = holder.RawImage("bread").Add<BreadController>();
        Page.crumbs = page.Spawner("parPool", t => t.Image("crumbBit"));
        Page.bites = page.Spawner("bitePool", t => t.Image("biteBit"));
        var bites = bread;
        mess.With(new ShowsOneEach { count = () => bites.currentPixelNum, per = BreadController.EatenToWin / 3 });
        // Each bite is a tap, and says so where the finger came down.
        bread.Node.With(new TapMarks { marks = page.Spawner("tapPool", t => t.Image("tapBurst")) });
        page.FirstMoveHint(bread);
        plate.CelebratesOnWin(kind: Celebration.Hearts);
    }
}

/// <summary>Flashes a burst of short strokes round the finger at each bite, the mark of a tap.</summary>
sealed class TapMarks : Component
{
    public Spawner marks = null!;
    int seen;

    protected override void OnFrame()
    {
        int eaten = Node.Get<BreadController>().currentPixelNum;
        if (eaten == seen)
            return;
        seen = eaten;
        var at = Input.TouchCount > 0 ? Input.Touch(0).Position : Input.Position;
        marks.Pop(Camera.Main.ScreenToWorld(at), grow: 0.1f, hold: 0.2f, shrink: 0.12f, from: 0.6f);
    }
}

sealed class EatBreadWalkthrough : Walkthrough<EatBreadPage>
{
    /// <summary>Texels between the highest bread left and the bite taken under it.</summary>
    const int BiteDepth = 100;

    /// <summary>Always bites the highest bread left, as a person eats a slice from the top down, so no crust is left standing.</summary>
    protected override void Play()
    {
        var bread = One<BreadController>();
        var size = bread.activeTex.Size;
        while (!page.IsWin)
        {
            if (Highest(bread, size) is not { } t)
                return;
            // Press on bread, just under the highest point, so the bite takes it.
            int y = t.y;
            while (y > t.y - BiteDepth && y > 20 && bread.activeTex[t.x, y - 10].a > 128)
                y -= 10;
            Tap(EatBreadScene.BreadAt + (new Vector2(t.x, y) - size / 2) * EatBreadScene.BreadScale);
        }
    }

    static (int x, int y)? Highest(BreadController bread, Vector2 size)
    {
        for (int j = (int)size.y - 1; j >= 0; j -= 10)
            for (int i = 0; i < size.x; i += 10)
                if (bread.activeTex[i, j].a > 128)
                    return (i, j);
        return null;
    }
}
