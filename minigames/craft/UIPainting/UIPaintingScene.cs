namespace Plinkaroo.Levels.UIPainting;

[Template("UIPaintingPage")]
sealed class UIPaintingScene : LevelScene<UIPaintingPage>
{
    /// <summary>The painting's middle. It is 1100 x 1240, a pixel of the cover per unit.</summary>
    public static readonly Vector2 PaintingAt = (0, 160);

    const float Width = 1100, Height = 1240;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("easel").At(0, -440).NoHit();
        // The cheer at the end keeps off the painting, so that the sunflowers stay in view.
        page.Image("painting").At(PaintingAt).NoHit().IsAFace();
        var cover = page.RawImage("cover").Named("rawframe").At(PaintingAt).NoHit();
        Page.paintRawImg = cover.Add<UIPaintingCover>();

        // The tape that holds the painting to its board: dusty at first, with the dust on each strip drawn apart so that it goes
        // with that strip's dust-free look.
        var tape = page.Child("tape").At(PaintingAt);
        var frame = page.Child("frame").At(PaintingAt).NoHit();
        Strip(tape, frame, "up", "tapeUp", (0, Height / 2), StickerDirection.Right);
        Strip(tape, frame, "down", "tapeDown", (0, -Height / 2), StickerDirection.Left);
        Strip(tape, frame, "left", "tapeLeft", (-Width / 2, 0), StickerDirection.Down);
        Strip(tape, frame, "right", "tapeRight", (Width / 2, 0), StickerDirection.Up);

        // The gilt frame that goes round it at the end.
        page.Image("Board").At(PaintingAt).Scaled(1.25f).NoHit().Hide().CelebratesOnWin(0.5f, kind: Celebration.Shine);

        // The soft brush stands bristles up in its jar, tip at its pivot.
        var duster = page.Image("duster").Pivoted(0.5f, 0.94f).At(480, -740).NoHit();
        page.Image("jar").At(480, -1090).NoHit();
        Page.duster = duster;
        duster.PutsAwayOnWin();
        // Grandpa, a head taller than the easel's ledge, looks on.
        page.Person("grandpaCalm", (-450, -1250)).Scaled(0.6f).NoHit().With<GrandpaWatches>().SmilesOnWin();
        Page.brush = Art["brushPrint"];
        page.FirstMoveHint(duster, page.Child("hintTo").At(-100, 300).NoHit());
    }

    static void Strip(Node tape, Node frame, string name, string sprite, Vector2 at, StickerDirection direction)
    {
        var strip = tape.PeelStrip(name, sprite, direction, new StickerComponent { IsReal = true }, back: sprite + "Back");
        strip.Node.At(at);
        frame.Image(sprite + "Dust").Named(name).At(at);
    }
}

/// <summary>Grandpa looks up in surprise as each strip of tape comes away.</summary>
sealed class GrandpaWatches : Controller<UIPaintingPage>
{
    /// <summary>Seconds that his surprise lasts.</summary>
    const float SurpriseFor = 0.8f;

    int peeled;
    float surprisedUntil;
    string shown = "grandpaCalm";

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (page.Count > peeled || page.isPaintOk && peeled == 0 && surprisedUntil == 0)
            surprisedUntil = Time.Now + SurpriseFor;
        peeled = page.Count;
        Show(Time.Now < surprisedUntil ? "grandpaWow" : "grandpaCalm");
    }

    void Show(string pose)
    {
        if (pose == shown)
            return;
        shown = pose;
        Node.Get<Image>().Sprite = Node.Art.Find(pose)!;
    }
}
