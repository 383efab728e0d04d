namespace Plinkaroo.Levels.ProdHamster;

[Template("ProdHamsterPage")]
sealed class ProdHamsterScene : LevelScene<ProdHamsterPage>
{
    /// <summary>The bedding the bowls stand on, and the flat roof of the wooden hide that the hamster sits on.</summary>
    const float Floor = -1000, Roof = -634;

    /// <summary>The hamster's rectangle stands on the hide's roof; points below are from its middle.</summary>
    static readonly Vector2 Size = (1100, 1240);

    static readonly Vector2 Mouth = (0, 150);

    /// <summary>The cheeks' middles, the left one; the right is its mirror.</summary>
    static readonly Vector2 Cheek = (-330, 150);

    static readonly Vector2 CheekSize = (360, 380);

    static readonly string[] Titbits = ["strawberry", "peanut", "carrot", "corn", "cherry", "broccoli"];

    /// <summary>The food bowls either side of the hide, where the spat titbits drop off the cage's sides and the hide's walls.</summary>
    static readonly Vector2 BowlSize = (400, 200);

    const float BowlX = 500;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var room = page.Child("room").At(0, (Floor + 920) / 2).Sized(1340, 920 - Floor).Walls();
        room.Children.ToList().ForEach(wall => wall.NoHit());
        page.Image("shadow").At(0, Roof + 6).Sized(560, 80).Tinted(Hue.Ink.WithAlpha(0.22f)).NoHit();
        var hamster = page.Child("hamster").Sized(Size.x, Size.y).Pivoted(0.5f, 0).At(0, Roof).Scaled(1.02f);
        hamster.Image("hamsterBody").At(0, -40).NoHit();
        var hands = hamster.Child("hands").NoHit();
        hands.Image("paw").Named("leftHand").At(-150, -110).Turned(-8);
        hands.Image("paw").Named("rightHand").At(150, -110).Turned(8).Mirrored();
        BuildEyes(hamster.Child("eyes").At(0, 300).NoHit());
        BuildMouths(hamster.Child("mouthController").At(Mouth).NoHit());
        // Named as the hamster sees them: its left cheek is on the screen's right.
        BuildCheek(hamster, "checkLeftController", 1);
        BuildCheek(hamster, "checkRightController", -1);
        hamster.Image("fever").At(0, 600).NoHit();
        hamster.Add(new ProdHamsterController());
        hamster.CelebratesOnWin(delay: 0.6f).IsAFace(420);

        // The wooden hide the hamster sits on: what is spat out glances off its walls into the bowls.
        page.Child("hide").At(0, (Floor + Roof) / 2).Sized(820, Roof - Floor).BoxCollider().Surface(friction: 0.5f, bounce: 0.1f);
        foreach (float side in new[] { -1f, 1f })
            BuildBowl(page, side).KeepsCheerOff(260);

        var items = page.Child("itemParent").NoHit();
        foreach (var (i, sprite) in Titbits.Index())
        {
            var item = items.Child($"item{i + 1}").Sized(150, 150).Scaled(1.35f).NoHit().Hide();
            item.Image("shadow").Sized(120, 34).Tinted(Hue.Ink.WithAlpha(0.25f));
            item.Image(sprite).Named("look").Turned(i % 2 == 0 ? -12 : 14);
            item.Add(new Canvas());
            item.Body(BodyType.Kinematic, gravity: 3, mass: 4, angularDrag: 0.4f).CircleCollider(58).Surface(friction: 0.6f, bounce: 0.2f);
            item.Add<ProdHamsterItemController>();
            item.Trail(Color.White.WithAlpha(0.75f), 70, seconds: 0.35f).Add<FlightTrail>();
        }
        Page.animCurve = new Curve((0, 0), (1, 1));
        Page.checkMixedCurve = new Curve((0, 0), (0.5f, 0.7f), (1, 1));
        Page.shakeCurve = new Curve((0, 0), (1, 1));
        page.FirstMoveHint(hamster["checkLeftController/hit"]);
    }

    /// <summary>A bowl standing against the cage's side: its hollow is behind the titbits, its front over them.</summary>
    static Node BuildBowl(Node page, float side)
    {
        var bowl = page.Child(side < 0 ? "bowlRight" : "bowlLeft").At(side * BowlX, Floor + BowlSize.y / 2)
            .Sized(BowlSize.x, BowlSize.y).NoHit();
        bowl.Image("bowlBack").NoHit();
        float w = BowlSize.x / 2;
        bowl.ChainCollider((-w + 6, 4), (-w + 56, -78), (w - 56, -78), (w - 6, 4)).Surface(friction: 0.8f, bounce: 0.1f);
        var front = bowl.Child("front").NoHit();
        front.Image("bowlFront").NoHit();
        front.Add(new Canvas { SortingOrder = 34 });
        return bowl;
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
        mouths.Child("leftMouthMask").At(20, 0).Sized(170, 130).Clipping();
        mouths.Child("rightMouthMask").At(-20, 0).Sized(170, 130).Clipping();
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
        cheek.Bent(side > 0 ? "cheekPouchR" : "cheekPouchL").Named("check").NoHit().Bones(rest);
        var target = cheek.Child("checkTarget");
        foreach (var (i, p) in squeezed.Index())
            target.Child($"bone_{i + 1}").At(p);
        cheek.Child("mouthPoint").At(Mouth - at);
        cheek.Child("fromPoint").At(0, 0);
        cheek.Add<ProdHamsterCheckController>();
    }
}

/// <summary>A streak behind a titbit while it flies from the mouth, so its way to the bowl shows.</summary>
sealed class FlightTrail : Component
{
    protected override void OnFrame()
    {
        var trail = Node.Get<Trail>();
        bool flying = Node.Get<Body>() is { Type: BodyType.Dynamic } body && body.Velocity.Length > 1;
        if (flying && !trail.Emitting)
            trail.Clear();
        trail.Emitting = flying;
    }
}
