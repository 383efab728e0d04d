namespace Plinkaroo.Levels.WallPaint;

[Template("WallPaintPage")]
sealed class WallPaintScene : LevelScene<WallPaintPage>
{
    /// <summary>The wall's middle. Its pictures are 1040 x 1550, a pixel per unit, and run from the top of the wooden panelling,
    /// over mum's head, to just below the buttons' band, with the side walls (already mint) turning away on either hand and the roller whole on screen at its edges.</summary>
    static readonly Vector2 WallAt = (0, 175);

    /// <summary>The top of the floor boards, where the roller lands.</summary>
    const float FloorTop = -1010;

    static readonly (string Sprite, Vector2 At)[] Pieces =
    [
        ("piece1", (-300, 700)), ("piece2", (290, 520)), ("piece3", (-270, 150)), ("piece4", (300, -150)), ("piece5", (-30, -400)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var wall = page.Child("bound").At(WallAt).Sized(1040, 1550).NoHit();
        wall.Image("wallBare").NoHit();
        wall.RawImage("wallPaint").Named("paint").NoHit();
        wall.Image("wallPaint").Named("completeImage").NoHit().Hide();
        wall.Add<WallPaintWallController>();
        page.Image("rail").At(0, 950).NoHit();

        var pieces = page.Child("wallPieces");
        foreach (var (sprite, at) in Pieces)
            pieces.Image(sprite).At(at);

        // The open tin of the new colour and the tray with its roller wait on the floor, in front of the plaster falling at the
        // wall's foot; mum, whose stairwell it is, stands nearest of all and watches the wall change behind her.
        page.Image("paintingLeaning").Named("waiting").At(500, -880).NoHit().With(new Canvas { SortingOrder = 40 });
        var tin = page.Image("tin").Named("tin").At(480, -1120).NoHit().With(new Canvas { SortingOrder = 41 });
        tin.Image("tinLid").Named("lid").NoHit().Hide();
        var tray = page.Image("tray").At(180, -1180).NoHit().With(new Canvas { SortingOrder = 41 });
        tray.Image("trayRoller").Named("roller").NoHit();
        page.Person("mumCalm", (-460, -1240)).Scaled(0.6f).NoHit().Depth(50).With<MumWatches>().SmilesOnWin();

        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(0, FloorTop - 100).Sized(2400, 200).Body(BodyType.Static).BoxCollider();

        var roller = page.Image("roller").Named("scroller").Shadowed(0, -25)
            .Body(gravity: 4, mass: 1, freezeRotation: false).BoxCollider(300, 560).Surface(friction: 0.6f, bounce: 0.1f)
            .With<WallPaintController>().With<UIItemPointerLocker>();
        var nap = roller.RawImage("rollerNap").Named("scrollerImg").At(0, 190).Sized(280, 120).NoHit();
        var skin = nap.Get<RawImage>();
        (skin.Wrap, skin.UvRect) = (Wrap.Repeat, new Rect(0, 0, 1, 0.5f));
        roller.Image("rollerEnds").At(0, 190).NoHit();
        roller.Child("range").At(0, 190);
        roller.Child("checkPoint").At(0, 120);
        roller.Hide();
        roller.Depth(45);
        roller.PutsAwayOnWin(outOfFrame: true);

        var painting = page.Image("painting").Pivoted(0.5f, 0.93f).Scaled(0.85f).NoHit().Hide();
        painting.CelebratesOnWin(0.2f, kind: Celebration.Shine);

        Page._brushTemp = Art["rollerBrush"];
        page.FirstMoveHint(pieces[Pieces.Length - 1]);
    }
}

/// <summary>
/// Mum looks up in surprise at each flake that comes away and is glad only once the whole wall is painted. The roller in the tray is the
/// one that comes down to the wall once it is bare, and the picture leaning by the tin is the one hung on the new coat; at the end the
/// roller is back in its tray and the tin is shut.
/// </summary>
sealed class MumWatches : Controller<WallPaintPage>
{
    /// <summary>Seconds that her surprise lasts.</summary>
    const float SurpriseFor = 0.8f;

    int piecesSeen;
    float surprisedUntil;
    string shown = "mumCalm";

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            // Done: the roller lies back in its tray and the lid is back on the tin.
            page.Node["tray/roller"].Active = true;
            page.Node["tin/lid"].Active = true;
            return;
        }
        int left = page.WallPieces.Count;
        if (left < piecesSeen)
            surprisedUntil = Time.Now + SurpriseFor;
        piecesSeen = left;
        if (page.Node["scroller"].Active)
            page.Node["tray/roller"].Active = false;
        bool glad = page.Wall is { IsOk: true };
        Show(Time.Now < surprisedUntil ? "mumWow" : glad ? "mumJoy" : "mumCalm");
    }

    void Show(string pose)
    {
        if (pose == shown)
            return;
        shown = pose;
        Node.Get<Image>().Sprite = Node.Art.Find(pose)!;
    }
}
