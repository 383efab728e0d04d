namespace Plinkaroo.Levels.CombingHair;

[Template("CombingHairPage")]
sealed class CombingHairScene : LevelScene<CombingHairPage>
{
    /// <summary>The girl's pivot, where she sits on the pouf, and her head's middle from there.</summary>
    static readonly Vector2 RootAt = (-110, -600), HeadAt = (0, 850);

    /// <summary>Her head is drawn a little smaller than its sprites, so that she fits whole, feet and all.</summary>
    const float HeadScale = 0.82f;

    /// <summary>The top of the bedside table, where the comb lies.</summary>
    static readonly Vector2 StandTop = (535, -330);

    /// <summary>
    /// The locks, from the middle of her head: the root each hangs from, its sprites, its size, whether it is drawn
    /// mirrored, and how far above its lower end its check point lies.
    /// </summary>
    static readonly (string name, Vector2 root, string look, Vector2 size, bool mirrored, float checkUp)[] Locks =
    [
        ("lockL2", (-470, 110), "lockB", (220, 560), false, 70),
        ("lockR2", (470, 110), "lockB", (220, 560), true, 70),
        ("lockL1", (-300, 190), "lockA", (220, 660), false, 70),
        ("lockR1", (300, 190), "lockA", (220, 660), true, 70),
        ("tuftL", (-140, 595), "tuftA", (240, 300), false, 70),
        ("tuftR", (150, 610), "tuftB", (240, 300), false, 70),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pouf").NoHit().At(RootAt + (0, -190));
        page.Image("stand").NoHit().At(StandTop + (0, -290)).Depth(40);

        var root = Page.root = page.Child("root").At(RootAt).NoHit();
        root.Image("hairBack").NoHit().At(HeadAt + (0, -50 * HeadScale)).Scaled(HeadScale);
        root.Image("body").NoHit().At(0, 40);

        var head = root.Child("head").At(HeadAt).Scaled(HeadScale).NoHit();
        head.Image("face").NoHit();
        foreach (var (side, x) in new[] { ("eyeL", -115f), ("eyeR", 115f) })
            head.Image("eyeWhite").Named(side).NoHit().At(x, -20).Image("pupil").NoHit();
        // Worried at the tangles, she calms once half her hair lies smooth.
        bool halfSmooth() => Page.hairPieces.Length > 0 && Page.hairPieces.Count(piece => piece.IsFinished) * 2 >= Page.hairPieces.Length;
        head.Image("eyebrow01").NoHit().At(0, 95).With(new BackToCalm { glad = "eyebrow03", gladNow = halfSmooth });
        head.Image("eyebrow02").NoHit().At(0, 105).Hide();
        head.Image("mouth01").NoHit().At(0, -150).With(new BackToCalm { glad = "mouth04", gladNow = halfSmooth });
        head.Image("mouth02").NoHit().At(0, -150).Hide();
        head.Image("mouth03").NoHit().At(0, -150).Hide();
        head.Image("blush").Named("blushL").NoHit().At(-175, -95).Scaled(0);
        head.Image("blush").Named("blushR").NoHit().At(175, -95).Scaled(0);
        head.IsAFace(300);

        var checks = page.Child("checkPoses").NoHit();
        foreach (var (name, at, look, size, mirrored, checkUp) in Locks)
        {
            var piece = head.Child(name).Sized(size).Pivoted(0.5f, 1).At(at);
            var mess = piece.Image(look + "Mess").Named("mess").NoHit();
            var normal = piece.Image(look + "Smooth").Named("normal").NoHit().Hide();
            if (mirrored)
            {
                mess.Mirrored();
                normal.Mirrored();
            }
            piece.BoxCollider().AsTrigger();
            piece.With<CombingHairPieceController>();
            checks.Child("checkPos_" + name).At(RootAt + HeadAt + (at - (0, size.y - checkUp)) * HeadScale);
        }
        // The fringe lies over the roots of the locks, so that each grows out of her hair.
        head.Image("fringe").NoHit().At(0, 270);
        head.Child("pos").At(0, 385);
        head.Image("Hairband").NoHit().At(0, 385).Hide();

        // The floor in front of the pouf and the bedside table's top: the comb lands on one of them when let go.
        page.Child("room").Sized(1440, 2200).At(0, -30).Walls(openTop: true);
        page.Child("standTop").Sized(300, 40).At(StandTop + (0, -20)).BoxCollider();

        var comb = page.Child("comb").Sized(320, 160).At(StandTop + (0, 80))
            .Body(BodyType.Dynamic, gravity: 3, angularDrag: 2)
            .BoxCollider(160, 90, at: (-50, -25)).AsTrigger();
        var visual = comb.Image("comb").Named("visual").BoxCollider();
        var tip = comb.Child("checkpos").At(-50, -66);
        var streak = comb.Child("linePos").At(-50, 75).NoHit().Image("streak").Named("lineObj").Pivoted(0.5f, 0).NoHit().Hide();
        comb.Depth(30);
        Page.comb = comb.Add(new CombingHairCombController
        {
            rb = comb.Get<Body>(),
            visualCollider = visual.Get<Collider>(),
            lineObj = streak,
            checkPos = tip,
            topMargin = Screen.Height / 2f - 987,
        });
        root.CelebratesOnWin(0.2f);
        page.FirstMoveHint(comb, head["lockR1"]);
    }
}
