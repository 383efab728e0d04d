namespace Plinkaroo.Levels.CleanEarwax;

[Template("CleanEarwaxPage")]
sealed class CleanEarwaxScene : LevelScene<CleanEarwaxPage>
{
    /// <summary>
    /// Grandpa sits behind the table, head and shoulders in profile, drawn in his own frame: his head, ear and cardigan
    /// are laid out there and the whole of him is set down at <see cref="GrandpaAt"/>, a little under full size so that his
    /// cap, nose and the back of his hair all keep clear of the screen's edges.
    /// </summary>
    static readonly Vector2 GrandpaAt = (-28, 92);

    const float GrandpaScale = 0.92f;

    /// <summary>In grandpa's frame: his head, his ear on it, his cardigan, and the puzzled bubble above his nose.</summary>
    static readonly Vector2 HeadAt = (-10, 330), EarAt = (100, 330), CardiganAt = (0, -560), HuhAt = (-540, 790);

    /// <summary>The swab lies flat in its tray on the table, its cotton end to the left.</summary>
    static readonly Vector2 SwabAt = (-100, -990);

    /// <summary>The tray, and the tissue spread out under his ear.</summary>
    static readonly Vector2 TrayAt = (10, -1000), TissueAt = (60, -745);

    /// <summary>Where the used bud is laid once he can hear: across the back of the tissue, behind the wax it caught, which stays in sight.</summary>
    static readonly Vector2 UsedBudAt = (40, -701);

    /// <summary>The middle of the fat blue grip on the far half of the stick, where the fingers hold it, clear of the ear.</summary>
    static readonly Vector2 HoldAt = (0, -150);

    /// <summary>Where the crumbs that fall from the ear come to rest: along the middle of the tissue, across the table.</summary>
    const float CrumbsLandAt = -778;

    /// <summary>How far the tissue's ends lie from its middle.</summary>
    const float TissueReach = 444;

    /// <summary>The tissue is spread wide, so that it catches what is flicked out of the ear to either side.</summary>
    const float TissueScale = 1.2f;

    const float EarScale = 0.64f;

    const float SwabRestAngle = 90;

    static Vector2 OnPage(Vector2 inGrandpa) => GrandpaAt + inGrandpa * GrandpaScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var grandpa = page.Child("grandpa").NoHit().At(GrandpaAt).Scaled(GrandpaScale);
        var head = grandpa.Image("head").NoHit().At(HeadAt);
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceTickle").Named("tickle").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        // His eyes and smile, which the cheer keeps clear of.
        head.Child("face").NoHit().At(-360, 0).IsAFace(330);
        grandpa.Image("cardigan").NoHit().At(CardiganAt);

        // The ear is the thing we work on: big on the side of his head, in a holder, at a size that still belongs to his head.
        var earHolder = grandpa.Child("earHolder").NoHit().At(EarAt).Scaled(EarScale);
        var root = Page.root = earHolder.Child("root").NoHit();
        root.Image("ear").Named("Image").NoHit();
        var wax = root.RawImage("wax").Named("RawImage").NoHit().Add(new CleanEarwaxRawImageController
        {
            okPrecent = CleanEarwaxPage.CleanShare,
            brush = BrushShape.Ellipse(46, 58),
        });
        var canal = root.Child("canal").Sized(300, 360).At(-20, 10).NoHit();
        var limit = page.Child("rectLimit").Sized(1240, 1500).At(20, 180).NoHit();
        // The stars twinkle round the top and back of his head, clear of his face.
        var ear = OnPage(EarAt);
        Page.starRoot = page.StarRoot(ear + new Vector2(-150, 420), ear + new Vector2(330, 300), ear + new Vector2(400, 10),
            ear + new Vector2(-380, 500), ear + new Vector2(150, 470)).Named("stars");

        page.Image("table").NoHit().At(0, -960);
        // The tissue under his ear, on its own little tray: what falls out of the ear lands on it and stays there.
        page.Image("saucer").NoHit().At(TissueAt + new Vector2(0, -48)).Scaled(TissueScale);
        page.Image("tissue").NoHit().At(TissueAt).Scaled(TissueScale);
        var top = page.Child("tableTop").NoHit().Body(BodyType.Static);
        top.Child("table").Sized(1800, 40).At(0, CrumbsLandAt - 20).BoxCollider().Surface(friction: 1, bounce: 0);
        // The tissue's crumpled ends keep what lands on it from sliding off onto the table.
        foreach (int side in (int[])[-1, 1])
            top.Child("tissueEnd").Sized(24, 50).At(TissueAt.x + side * TissueReach, CrumbsLandAt + 5).BoxCollider();
        // Crumbs are small, so that what falls is no more than the plug the ear held; each can land.
        Page.crumbs = [Crumbs(page, "parPool", "crumb1"), Crumbs(page, "parPool2", "crumb2"), Crumbs(page, "parPool3", "crumb3")];

        // The swab lies in its own tray in plain view on the table.
        page.Image("tray").NoHit().At(TrayAt);
        var swab = page.Image("swab").Named("swab").At(SwabAt).Turned(SwabRestAngle);
        var tip = swab.Image("swabTip").Named("head").NoHit().At(0, 180);
        var yellowed = tip.Image("tipWax").Named("mask").NoHit().Filled(Fill.FromTop, 0);
        swab.HitArea("grip", 240, 420).At(HoldAt + new Vector2(0, -20));
        swab.Add(new CleanEarwaxSwabController
        {
            rawImage = wax,
            head = tip,
            mask = yellowed,
            rectLimit = limit,
            collider = canal,
            restY = SwabAt.y,
            restAngle = SwabRestAngle,
            restHalfWidth = 420,
            grip = HoldAt,
        });
        swab.PutsAwayOnWin(rest: UsedBudAt);
        // With his ear stopped up he can't make out a word: a puzzled "what?" hangs by his face until it is clean.
        var huhAt = OnPage(HuhAt);
        page.Image("huh").NoHit().At(huhAt).Turned(-6).Add(new GoneWhenClean { page = Page });
        // Once he can hear again, a happy heart takes the puzzled bubble's place, and notes float to his ear.
        page.Cheer("glad", huhAt, delay: 0.2f).Turned(-6);
        page.Cheer("notes", ear + new Vector2(330, 520), delay: 0.4f).Turned(8).Scaled(1.1f);
        page.FirstMoveHint(swab["grip"], root);
    }

    /// <summary>
    /// A crumb is a small round solid, so that it lands on the table rather than fall through it; its spin soon dies
    /// away, so that it settles where it lands instead of rolling off.
    /// </summary>
    static Spawner Crumbs(Node page, string name, string sprite) =>
        page.Spawner(name, t => t.WithImage(sprite).Scaled(0.45f).Body(BodyType.Kinematic, simulated: false, angularDrag: 12)
            .CircleCollider(22).Surface(friction: 0.4f, bounce: 0));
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
