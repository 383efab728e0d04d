namespace Plinkaroo.Levels.ProdHamster;

[Template("ProdHamsterPage")]
sealed class ProdHamsterScene : LevelScene<ProdHamsterPage>
{
    const float Floor = -1130;

    /// <summary>The hamster's rectangle stands on the floor; points below are from its middle.</summary>
    static readonly Vector2 Size = (1100, 1240);

    static readonly Vector2 Mouth = (0, 150);

    /// <summary>The cheeks' middles, the left one; the right is its mirror.</summary>
    static readonly Vector2 Cheek = (-330, 150);

    static readonly Vector2 CheekSize = (360, 380);

    static readonly string[] Titbits = ["seed", "peanut", "carrot", "corn", "cherry", "acorn"];

    /// <summary>The food bowls in the corners, where the spat titbits land against the cage's sides.</summary>
    static readonly Vector2 BowlSize = (370, 180);

    const float BowlX = 506;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var room = page.Child("room").At(0, -100).Sized(1400, 2060).Walls();
        room.Children.ToList().ForEach(wall => wall.NoHit());
        page.Image("shadow").At(0, Floor + 10).Sized(820, 124).Tinted(Hue.Ink.WithAlpha(0.22f)).NoHit();
        var hamster = page.Child("hamster").Sized(Size.x, Size.y).Pivoted(0.5f, 0).At(0, Floor).Scaled(0.95f);
        hamster.Image("hamsterBody").At(0, -40).NoHit();
        var hands = hamster.Child("hands").NoHit();
        hands.Image("paw").Named("leftHand").At(-140, -170).Turned(-10);
        hands.Image("paw").Named("rightHand").At(140, -170).Turned(10).Mirrored();
        BuildEyes(hamster.Child("eyes").At(0, 300).NoHit());
        BuildMouths(hamster.Child("mouthController").At(Mouth).NoHit());
        // Named as the hamster sees them: its left cheek is on the screen's right.
        BuildCheek(hamster, "checkLeftController", 1);
        BuildCheek(hamster, "checkRightController", -1);
        hamster.Image("fever").At(0, 600).NoHit();
        hamster.Add(new ProdHamsterController());
        hamster.CelebratesOnWin(delay: 0.2f);

        foreach (float side in new[] { -1f, 1f })
            BuildBowl(page, side);

        var items = page.Child("itemParent").NoHit();
        foreach (var (i, sprite) in Titbits.Index())
        {
            var item = items.Child($"item{i + 1}").Sized(120, 120).Scaled(1.5f).NoHit().Hide();
            item.Image("shadow").Sized(110, 34).Tinted(Hue.Ink.WithAlpha(0.25f));
            item.Image(sprite).Named("look").Turned(i * 40);
            item.Add(new Canvas());
            item.Body(BodyType.Kinematic, gravity: 3, mass: 4, angularDrag: 0.4f).CircleCollider(52).Surface(friction: 0.6f, bounce: 0.25f);
            item.Add<ProdHamsterItemController>();
        }
        Page.animCurve = new Curve((0, 0), (1, 1));
        Page.checkMixedCurve = new Curve((0, 0), (0.5f, 0.7f), (1, 1));
        Page.shakeCurve = new Curve((0, 0), (1, 1));
        page.FirstMoveHint(hamster["checkLeftController/hit"]);
    }

    /// <summary>A bowl standing against the cage's side: its hollow is behind the titbits, its front over them.</summary>
    static void BuildBowl(Node page, float side)
    {
        var bowl = page.Child(side < 0 ? "bowlRight" : "bowlLeft").At(side * BowlX, Floor + BowlSize.y / 2)
            .Sized(BowlSize.x, BowlSize.y).NoHit();
        bowl.Image("bowlBack").NoHit();
        float w = BowlSize.x / 2;
        bowl.ChainCollider((-w + 4, 64), (-w + 30, -34), (w - 30, -34), (w - 4, 64)).Surface(friction: 0.8f, bounce: 0.1f);
        var front = bowl.Child("front").NoHit();
        front.Image("bowlFront").NoHit();
        front.Add(new Canvas { SortingOrder = 34 });
    }

    static void BuildEyes(Node eyes)
    {
        var normal = eyes.Child("normalEyes");
        normal.Child("leftEye").At(-150, 0).Image("eyeBall").Named("pupil");
        normal.Child("rightEye").At(150, 0).Image("eyeBall").Named("pupil");
        var fever = eyes.Child("feverEyes");
        fever.Image("eyeSquint").At(-150, 0);
        fever.Image("eyeSquint").At(150, 0).Mirrored();
    }

    static void BuildMouths(Node mouths)
    {
        mouths.Image("mouthNormal").Named("mouth1");
        mouths.Image("mouthFever").Named("mouth2").Hide();
        var spit = mouths.Child("mouth3").Sized(240, 200).Hide();
        spit.Image("mouthInside");
        spit.Child("upperLip").At(-70, 40).Image("lipUpper").Pivoted(0.15f, 0.5f).At(0, 0);
        spit.Child("lowerLip").At(-70, -40).Image("lipLower").Pivoted(0.15f, 0.5f).At(0, 0);
        mouths.Child("leftLipPoint").At(30, 0);
        mouths.Child("rightLipPoint").At(-30, 0);
        // Seen only where it comes between the lips.
        mouths.Child("leftMouthMask").At(20, 0).Sized(220, 170).Clipping();
        mouths.Child("rightMouthMask").At(-20, 0).Sized(220, 170).Clipping();
    }

    /// <summary>A cheek on the given side, with its rest, live and squeezed bones.</summary>
    static void BuildCheek(Node hamster, string name, float side)
    {
        Vector2 at = (side * -Cheek.x, Cheek.y);
        var cheek = hamster.Child(name).At(at).Sized(CheekSize.x, CheekSize.y);
        cheek.HitArea("hit");
        Vector2[] rest = [(0, 0), .. Ring(8, 150)];
        // Squeezed: drawn in towards the mouth and flattened.
        Vector2 towards = (-side * 110, -10);
        Vector2[] squeezed = [.. rest.Select(p => towards + (p - towards) * 0.45f + (p.x * side < 0 ? (side * 30, 0) : (0, 0)))];
        var origin = cheek.Child("checkOrigin");
        foreach (var (i, p) in rest.Index())
            origin.Child($"bone_{i + 1}").At(p);
        cheek.Bent("cheekPouch").Named("check").NoHit().Bones(rest);
        var target = cheek.Child("checkTarget");
        foreach (var (i, p) in squeezed.Index())
            target.Child($"bone_{i + 1}").At(p);
        cheek.Child("mouthPoint").At(Mouth - at);
        cheek.Child("fromPoint").At(0, 0);
        cheek.Add<ProdHamsterCheckController>();
    }
}
