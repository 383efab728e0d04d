namespace Plinkaroo.Levels.EatBread;

[Template("EatBreadPage")]
sealed class EatBreadScene : LevelScene<EatBreadPage>
{
    /// <summary>Where the slice stands on its plate, and how big it is drawn.</summary>
    public static readonly Vector2 BreadAt = (-290, -470);
    public const float BreadScale = 0.33f;

    const float ToddlerScale = 1.45f;

    /// <summary>Lays a picture on the toddler at a point given in the scene's units above her feet, at the scene's size.</summary>
    static Node OnToddler(Node parent, string sprite, Vector2 aboveFeet)
    {
        // A child is placed from the middle of the toddler's picture, which stands this far above her soles, in her own units.
        const float Middle = 852 / 2f - People.Feet;
        return parent.Image(sprite).At(aboveFeet.x / ToddlerScale, aboveFeet.y / ToddlerScale - Middle).Scaled(1 / ToddlerScale).NoHit();
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The toddler sits behind the table, so the table's front hides the legs.
        // The chewing squashes the seat, not the toddler, so the toddler keeps its size.
        Page.eater = page.Child("eater").At(330, -1060);
        var toddler = Page.eater.Person("toddlerCalm", (0, 0)).Scaled(ToddlerScale).NoHit().SmilesOnWin();
        // Her own bib, tied on for the meal, and a bow in her curl; the bib gathers crumbs and her cheek some jam as the slice
        // goes. They are hers, so they hop with her when she cheers.
        OnToddler(toddler, "bib", (0, 470));
        OnToddler(toddler, "bow", (-105, 1072)).Turned(20);
        var mess = toddler.Child("mess");
        OnToddler(mess, "jamCheek", (70, 630)).Scaled(0.8f / ToddlerScale).Hide();
        OnToddler(mess, "bibCrumbs", (0, 440)).Hide();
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
        // The heap on the plate grows as the slice goes; the crumbs ride with the plate.
        var heap = plate.Child("heap");
        foreach (var (x, y, turn) in new[] { (-250f, 40f, 0f), (230f, 20f, 150f), (-20f, -20f, 60f), (120f, 60f, -80f) })
            heap.Image("crumbsFew").At(x, y).Turned(turn).NoHit().Hide();
        heap.With(new ShowsOneEach { count = () => bites.currentPixelNum, per = BreadController.EatenToWin / 5 });
        mess.With(new ShowsOneEach { count = () => bites.currentPixelNum, per = BreadController.EatenToWin / 3 });
        // Each bite is a tap, and says so where the finger came down.
        bread.Node.With(new TapMarks { marks = page.Spawner("tapPool", t => t.Image("tapBurst")) });
        // The hint taps the slice's edge nearest her, where the walkthrough starts, and leaves the rest of the slice in view.
        page.FirstMoveHint(holder.Child("firstBite").At(430, 330));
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
    /// <summary>Texels between the bread's edge and the bite taken there.</summary>
    const int BiteDepth = 90;

    /// <summary>
    /// Eats the slice from the side nearest the toddler, one strip at a time from its top down, so that no crust is left
    /// standing and the finger's hand lies over what is already eaten.
    /// </summary>
    protected override void Play()
    {
        var bread = One<BreadController>();
        var size = bread.activeTex.Size;
        while (!page.IsWin)
        {
            if (Nearest(bread, size) is not { } t)
                return;
            // Press on bread, just in from its edge, so the bite takes it.
            int x = t.x;
            while (x > t.x - BiteDepth && x > 20 && bread.activeTex[x - 10, t.y].a > 128)
                x -= 10;
            Tap(EatBreadScene.BreadAt + (new Vector2(x, t.y) - size / 2) * EatBreadScene.BreadScale);
        }
    }

    /// <summary>The bread's texel furthest to the right, and of those the highest.</summary>
    static (int x, int y)? Nearest(BreadController bread, Vector2 size)
    {
        for (int i = (int)size.x - 1; i >= 0; i -= 10)
            for (int j = (int)size.y - 1; j >= 0; j -= 10)
                if (bread.activeTex[i, j].a > 128)
                    return (i, Math.Max(j - 60, 20));
        return null;
    }
}
