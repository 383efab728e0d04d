/*
 * Builds the hair-combing level: the girl with her messy locks, a check point for each lock, the
 * dresser and the comb. Build stores the girl and the comb in the page, which tilts the one and
 * tells the other when the level is won. The page and the lock controllers find the other nodes by
 * name, such as "head/mouth01", "mess" or "checkPos_" plus the lock's name, so a renamed node must
 * be renamed there too.
 */
namespace Plinkaroo.Levels.CombingHair;

[Template("CombingHairPage")]
sealed class CombingHairScene : LevelScene<CombingHairPage>
{
    /// <summary>The girl's pivot, on the dresser's top edge, and her head's middle from there.</summary>
    static readonly Vector2 RootAt = (0, -1000), HeadAt = (0, 1140);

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
        ("tuftL", (-120, 560), "tuftA", (240, 300), false, 70),
        ("tuftR", (135, 575), "tuftB", (240, 300), false, 70),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = Page.root = page.Child("root").At(RootAt).NoHit();
        root.Image("hairBack").NoHit().At(0, 1090);
        root.Image("torso").NoHit().At(0, 390);

        var head = root.Child("head").At(HeadAt).NoHit();
        head.Image("face").NoHit();
        // The pupil must stay the eye's first child: EyeRandom takes it by index and moves it from
        // there.
        foreach (var (side, x) in new[] { ("eyeL", -115f), ("eyeR", 115f) })
            head.Image("eyeWhite").Named(side).NoHit().At(x, -20).Image("pupil").NoHit();
        head.Image("eyebrow01").NoHit().At(0, 95);
        head.Image("eyebrow02").NoHit().At(0, 105).Hide();
        head.Image("mouth01").NoHit().At(0, -150);
        head.Image("mouth02").NoHit().At(0, -150).Hide();
        head.Image("mouth03").NoHit().At(0, -150).Hide();
        // Zero scale, not Hide, keeps the blush unseen, since CheckWin only scales it up and never
        // shows it.
        head.Image("blush").Named("blushL").NoHit().At(-175, -95).Scaled(0);
        head.Image("blush").Named("blushR").NoHit().At(175, -95).Scaled(0);
        head.Image("fringe").NoHit().At(0, 270);

        var checks = page.Child("checkPoses").NoHit();
        foreach (var (name, at, look, size, mirrored, checkUp) in Locks)
        {
            // The pivot at the top middle is the lock's root, so leaning and stretching leave the
            // root in place.
            var piece = head.Child(name).Sized(size).Pivoted(0.5f, 1).At(at);
            var mess = piece.Image(look + "Mess").Named("mess").NoHit();
            var normal = piece.Image(look + "Smooth").Named("normal").NoHit().Hide();
            if (mirrored)
            {
                mess.Mirrored();
                normal.Mirrored();
            }
            // The comb looks for the controller on the node of the collider it touches, so both
            // belong on the lock itself.
            piece.BoxCollider().AsTrigger();
            piece.With<CombingHairPieceController>();
            // Kept outside the lock, so the point stays put while the lock stretches. For lockL1,
            // y is -1000 + 1140 + 190 - (660 - 70) = -260, which is 70 above its lower end at
            // -330.
            checks.Child("checkPos_" + name).At(RootAt + HeadAt + at - (0, size.y - checkUp));
        }
        head.Child("pos").At(0, 385);
        head.Image("Hairband").NoHit().At(0, 385).Hide();

        page.Image("dresser").NoHit().At(0, -1130);
        // The dresser's top: the comb lands there when it is let go.
        page.Child("room").Sized(1440, 2400).At(0, 200).Walls(openTop: true);

        var comb = page.Child("comb").Sized(420, 210).At(360, -895)
            .Body(BodyType.Dynamic, gravity: 3, angularDrag: 2)
            .BoxCollider(250, 110, at: (-60, -40)).AsTrigger();
        // This second collider is off while the comb is held and on again when it drops; the
        // trigger above catches locks.
        var visual = comb.Image("comb").Named("visual").BoxCollider();
        var tip = comb.Child("checkpos").At(-60, -95);
        // The offset sits on the parent because HandleLineEffect resets the streak's own position
        // to zero.
        var streak = comb.Child("linePos").At(-60, 95).NoHit().Image("streak").Named("lineObj").Pivoted(0.5f, 0).NoHit().Hide();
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
