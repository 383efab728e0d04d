namespace Plinkaroo.Levels.CleanEarwax;

[Template("CleanEarwaxPage")]
sealed class CleanEarwaxScene : LevelScene<CleanEarwaxPage>
{
    /// <summary>Grandpa's head in profile, his ear on it, and the swab on the table.</summary>
    static readonly Vector2 HeadAt = (30, 330), EarAt = (100, 330), SwabAt = (180, -880);

    /// <summary>The puzzled bubble, above his nose and below the top band, clear of the window.</summary>
    static readonly Vector2 HuhAt = (-540, 820);

    const int TowelCrumbs = 8;

    const float EarScale = 0.64f;

    /// <summary>The swab rests slanted, one end up on the tray's rim, so that it stands tall enough to take at a touch.</summary>
    const float SwabRestAngle = 70;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var head = page.Image("head").NoHit().At(HeadAt);
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickle").Named("tickle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // His eyes and smile, which the cheer keeps clear of.
        head.Child("face").NoHit().At(-400, 0).IsAFace(330);
        page.Image("cardigan").NoHit().At(0, -560);
        // A towel over his shoulder catches what comes out of the ear, and shows it.
        var towel = page.Image("towel").NoHit().At(220, -330).Turned(-4);
        foreach (var n in Enumerable.Range(1, TowelCrumbs))
            towel.Image($"towelWax{n}").NoHit().Hide();

        // The ear is the thing we work on: big on the side of his head, in a holder, at a size that still belongs to his head.
        var earHolder = page.Child("earHolder").NoHit().At(EarAt).Scaled(EarScale);
        var root = Page.root = earHolder.Child("root").NoHit();
        root.Image("ear").Named("Image").NoHit();
        var wax = root.RawImage("wax").Named("RawImage").NoHit().Add(new CleanEarwaxRawImageController
        {
            okPrecent = CleanEarwaxPage.CleanShare,
            brush = BrushShape.Ellipse(46, 58),
        });
        var canal = root.Child("canal").Sized(300, 360).At(-20, 10).NoHit();
        var limit = page.Child("rectLimit").Sized(1240, 1500).At(20, 180).NoHit();
        // The stars twinkle round the top and back of his head, above the towel and clear of his face.
        Page.starRoot = page.StarRoot(EarAt + new Vector2(-160, 470), EarAt + new Vector2(380, 300), EarAt + new Vector2(420, 20),
            EarAt + new Vector2(-420, 560), EarAt + new Vector2(160, 500)).Named("stars");

        page.Image("table").NoHit().At(0, -970);
        // Crumbs are small, so that what falls is no more than the plug the ear held.
        Page.crumbs = [page.Spawner("parPool", "crumb1", scale: 0.45f), page.Spawner("parPool2", "crumb2", scale: 0.45f),
            page.Spawner("parPool3", "crumb3", scale: 0.45f)];

        // The swab lies on its own tray in plain view on the table, the one thing there to pick up.
        page.Image("tray").NoHit().At(SwabAt + new Vector2(60, -40));
        var swab = page.Image("swab").Named("swab").At(SwabAt).Turned(SwabRestAngle);
        var tip = swab.Image("swabTip").Named("head").NoHit().At(0, 180);
        var yellowed = tip.Image("tipWax").Named("mask").NoHit().Filled(Fill.FromTop, 0);
        swab.HitArea("grip", 200, 460).At(0, -20);
        swab.Add(new CleanEarwaxSwabController
        {
            rawImage = wax,
            head = tip,
            mask = yellowed,
            rectLimit = limit,
            collider = canal,
            restY = SwabAt.y,
            restAngle = SwabRestAngle,
            restHalfWidth = 380,
        });
        swab.PutsAwayOnWin();
        towel.Add(new TowelCatchesWax { taken = yellowed, page = Page });
        // With his ear stopped up he can't make out a word: a puzzled "what?" hangs by his face until it is clean.
        page.Image("huh").NoHit().At(HuhAt).Turned(-6).Add(new GoneWhenClean { page = Page });
        // Once he can hear again, a happy heart takes the puzzled bubble's place.
        page.Cheer("glad", HuhAt, delay: 0.2f).Turned(-6);
        // With the ear clean he can hear again: notes float to his ear, clear of his cap, the window and the picture.
        page.Cheer("notes", EarAt + new Vector2(340, 650), delay: 0.4f).Turned(8).Scaled(1.1f);
        page.Cheer("note", EarAt + new Vector2(370, 110), delay: 0.6f).Turned(-10).Scaled(1.2f);
        page.FirstMoveHint(swab["grip"], root);
    }
}

/// <summary>
/// One more crumb of wax shows on the towel for each eighth of the ear that is clean, so that the towel fills as the ear
/// empties; once the ear is clean, the towel gives a little shake and keeps what it caught, to show what came out.
/// </summary>
sealed class TowelCatchesWax : Component
{
    /// <summary>The swab's yellowed cotton, filled as far as the ear is clean.</summary>
    public Node taken = null!;
    public CleanEarwaxPage page = null!;

    bool shaken;

    protected override void OnFrame()
    {
        var specks = Node.Children.ToList();
        if (shaken)
            return;
        if (page.IsWin)
        {
            shaken = true;
            Node.ShakeRotation(0.3f, (0, 0, 1), 6, 60, fadeOut: true);
            return;
        }
        foreach (var (i, speck) in specks.Index())
            if (!speck.Active && taken.FillAmount >= (i + 1) / (float)specks.Count)
                speck.PopIn(1.1f, 0.2f, 0.1f);
    }
}

/// <summary>Shown while the ear is blocked; it pops away the moment the ear is clean.</summary>
sealed class GoneWhenClean : Component
{
    public CleanEarwaxPage page = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}
