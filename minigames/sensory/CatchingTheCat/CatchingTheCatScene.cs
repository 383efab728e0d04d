namespace Plinkaroo.Levels.CatchingTheCat;

[Template("CatchingTheCatPage")]
sealed class CatchingTheCatScene : LevelScene<CatchingTheCatPage>
{
    /// <summary>Where the cat lies on the rug, and where the hand hangs: its bed on the armchair lies just under where the hand
    /// brings it up to.</summary>
    static readonly Vector2 CatAt = (-150, -700), HandAt = (0, 20);

    /// <summary>Where grandma stands, beside her armchair.</summary>
    static readonly Vector2 GrandmaAt = (425, -660);

    /// <summary>Canvas units per unit of the body's bones: at full stretch the scruff has risen by exactly the stretch height.</summary>
    const float BoneUnit = CatchingTheCatPage.StretchHeight / (1 - 0.3327851f);

    /// <summary>The cat's drawing against the room: a good deal shorter than grandma's sofa.</summary>
    const float CatSize = 0.8f;

    /// <summary>The paws' spots on the cat, left to right, and where each leg meets the body.</summary>
    static readonly Vector2[] Paws = [(-216, -144), (-120, -157), (96, -157), (192, -144)];
    static readonly Vector2[] Hips = [(-200, -48), (-120, -56), (88, -56), (176, -48)];

    /// <summary>The toy hand's size: a small grabber, about as long as grandma's face is high.</summary>
    const float HandScale = 0.28f;

    /// <summary>Where the pinch closes on the cat's back, from the hand's pivot.</summary>
    static readonly Vector2 GripAt = (0, 170 * CatSize);

    /// <summary>The cuff of every pose, placed so that the turned pinch closes on the grip spot.</summary>
    static Vector2 Cuff => GripAt - (Hands.Point("handPinch", "cuff") - Hands.Point("handPinch", "grip")) * HandScale;

    /// <summary>The top of the short sleeve (the art runs 208 units on past the cuff to its edge), where the crane's clamp holds
    /// the hand.</summary>
    static Vector2 ClampAt => Cuff + (0, 208 * HandScale);

    /// <summary>Just under the open hand's fingertips.</summary>
    static Vector2 ReachSpot => Cuff + (Hands.Point("handSpreadDown", "tip2") - Hands.Point("handSpreadDown", "cuff")) * HandScale + (0, -15);

    /// <summary>Our own soft blue jumper.</summary>
    static readonly Color SleeveHue = Hue.Sky;

    /// <summary>How much lower than the pinch the patting hand lies, so that its fingers rest on the cat's back.</summary>
    const float PatDrop = 55;

    /// <summary>The crane's red grip on the cable, high over the hand: where a finger takes hold to lower the grabber.</summary>
    static Vector2 KnobAt => ClampAt + (0, 250);

    /// <summary>Where the crane's rail runs along the ceiling.</summary>
    const float RailY = 1150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("armchair").At(CatAt.x - 15, -245).NoHit();
        // The cat's bed on grandma's armchair, where the hand sets the cat down: its paws come to rest on the cushion.
        page.Image("bed").At(CatAt.x - 15, -272).NoHit();
        page.Image("rug").At(CatAt.x + 40, -905).NoHit();
        page.Image("yarn").At(CatAt.x - 330, -1040).Scaled(0.7f).NoHit();
        page.Image("catShadow").At(CatAt + (0, -170)).Scaled(CatSize).NoHit();
        // Grandma's knitting, which the cat has lain down on: it is left on the rug once the cat is in its bed.
        page.Image("knitting").At(CatAt.x + 120, -905).NoHit();
        // Grandma stands by her armchair from the start: she gasps when the hand takes her cat and when it leaves the floor on
        // stretched legs, and is glad once it is in its bed.
        page.Person("grandmaCalm", GrandmaAt).Scaled(0.85f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page._stateId + (Page.IsGlancing ? 0 : 1), joy = "grandmaWow" });
        // The hearts of the cheer fly round her, not onto her cardigan.
        page.Child("grandmaKeepClear").At(GrandmaAt + (0, 480)).Sized(0, 0).IsAFace(reach: 220);
        BuildCat(page.Child("cat").At(CatAt));
        var handX = HandAt.x + CatAt.x - 40;
        BuildHand(page.Child("hand").At(handX, HandAt.y));
        // The toy crane on its ceiling rail that the hand hangs from: its cable runs up into the trolley.
        page.Image("rail").At(0, RailY + 70).NoHit();
        page.Image("trolley").At(handX + ClampAt.x, RailY - 40).NoHit();
        // Grandma thinks of her cat asleep in its own bed, off her knitting.
        var dream = page.Child("bubble");
        dream.Image("thought").Named("dot1").At(300, 440).Scaled(0.12f).NoHit();
        dream.Image("thought").Named("dot2").At(230, 530).Scaled(0.22f).NoHit();
        var cloud = dream.Image("thought").Named("cloud").At(60, 720).NoHit();
        cloud.Image("bedDream").NoHit();
        cloud.ScaleTo(1.06f, 0.7f).Ease(Ease.InOutSine).Yoyo(-1);
        dream.With<WakesOnceCaught>();
        // A big arrow straight under the grabber says to bring it down onto the cat; the hint drags the crane's grip down the
        // cable's line to where the grip stops once the hand has hold of the cat.
        var hint = page.Image("arrow").Named("grabHint").At(handX + ReachSpot.x, HandAt.y + ReachSpot.y - 150).Turned(180).Scaled(1.05f).NoHit();
        hint.ScaleTo(1.15f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        var knobGoal = page.Child("knobGoal").At(handX + KnobAt.x, CatAt.y + KnobAt.y).Sized(0, 0);
        page.FirstMoveHint(page.Find("hand/knob")!, to: knobGoal);
        // Once the hand has hold of the cat, an arrow right beside it says to pull up.
        var pullHint = page.Child("pullHint").At(handX - 230, CatAt.y + ClampAt.y + 40);
        var pull = pullHint.Image("arrow").Scaled(1.05f).NoHit();
        pull.AnchorYTo(50, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        pull.Hide();
        pullHint.With<ShowsThePull>();
    }

    void BuildCat(Node cat)
    {
        // Each leg: the stretchy orange leg itself, and over it its tabby stripes and fluffy edges, which run from the hip to the
        // paw however far the leg is drawn out, so that a long leg still reads as a furry cat's leg.
        var furs = new Node[4];
        for (int n = 1; n <= 4; n++)
        {
            cat.Child($"paw{n}_leg").At(Hips[n - 1]).Rope(Hue.Orange, 84 * CatSize, Paws[n - 1] - Hips[n - 1] + (0, 24), (0, 0)).NoHit();
            furs[n - 1] = cat.Child($"paw{n}_fur").NoHit();
        }
        cat.Image("tail").At(-304, 48).Scaled(CatSize).NoHit();
        var body = cat.Child("catBody").Scaled(BoneUnit);
        CatchingTheCatPage.PoseBones(body.Child("bone_2").Sized(0, 0), body.Child("bone_3").Sized(0, 0), body.Child("bone_5").Sized(0, 0), 0);
        var art = cat.Bent("catBody").Named("catBodyArt").At(-16, 16).Scaled(CatSize);
        art.BoundTo(body["bone_2"], body["bone_3"], body["bone_5"]);
        for (int n = 1; n <= 4; n++)
        {
            var paw = cat.Image("paw").Named($"paw{n}").At(Paws[n - 1]).Scaled(CatSize).NoHit();
            var ankle = paw.Child("ankle").At(0, 24 / CatSize).Sized(0, 0);
            var hip = cat.Child($"hip{n}").At(Hips[n - 1]).Sized(0, 0);
            furs[n - 1].Line(Color.White, 104 * CatSize).Through(hip, ankle).Styled(line =>
            {
                line.Sprite = Art["legFur"];
                line.Tiled = true;
            });
        }
        var head = cat.Image("catHead").Named("head").At(240, 72).Scaled(CatSize).NoHit();
        Eye(head, "leftEye", (-70, -10));
        Eye(head, "rightEye", (70, -10));
        var mouth = head.Child("mouth").At(0, -90);
        mouth.Image("mouthIdle").NoHit();
        mouth.Image("mouthHiss").NoHit();
        mouth.Image("mouthSmug").NoHit();
    }

    static void Eye(Node head, string name, Vector2 at)
    {
        var eye = head.Image("catEye").Named(name).At(at).NoHit();
        eye.Image("pupil").Named("eyeball").NoHit();
        eye.Image("eyeShut").Named("shut").NoHit();
    }

    static void BuildHand(Node hand)
    {
        // Our own right hand as a small toy grabber: it hangs by a short sleeve from the crane's cable and stays open until it
        // takes the loose skin of the cat's back between thumb and fingers.
        var cuff = Cuff;
        var open = hand.Child("open");
        Cable(open, ClampAt);
        open.Hand("handSpreadDown", Skin.Light, SleeveHue).Scaled(HandScale).NoHit()
            .At(cuff - Hands.Point("handSpreadDown", "cuff") * HandScale)["sleeve"].NoHit();
        open.Image("clamp").At(ClampAt).NoHit();
        // From the grab on: the pinch on the scruff, and once the cat has given in, the same hand opened to pat its back.
        var grip = hand.Child("grip");
        var pinchPose = grip.Child("pinch");
        Cable(pinchPose, ClampAt);
        var pinch = pinchPose.Hand("handPinch", Skin.Light, SleeveHue).Turned(180).Scaled(HandScale).NoHit();
        pinch.At(cuff + Hands.Point("handPinch", "cuff") * HandScale);
        pinch.Get<Image>().KeepsTurn = true;
        pinch["sleeve"].Get<Image>().KeepsTurn = true;
        pinch["sleeve"].NoHit();
        pinchPose.Image("clamp").At(ClampAt).NoHit();
        var pat = grip.Child("pat");
        Cable(pat, ClampAt - (0, PatDrop));
        pat.Hand("handSpreadDown", Skin.Light, SleeveHue).Scaled(HandScale).NoHit()
            .At(cuff - Hands.Point("handSpreadDown", "cuff") * HandScale - (0, PatDrop))["sleeve"].NoHit();
        pat.Image("clamp").At(ClampAt - (0, PatDrop)).NoHit();
        pat.Hide();
        grip.With<PatsOnceCaught>();
        grip.Hide();
        // The crane's grip on the cable, which a finger takes hold of to bring the grabber down.
        hand.Image("knob").Named("knob").At(KnobAt).NoHit();
    }

    /// <summary>The crane's cable from a pose's clamp up into the trolley: long enough however far down the hand goes.</summary>
    static void Cable(Node pose, Vector2 clamp) =>
        pose.Child("cable").At(clamp.x, clamp.y - 30).Rope(Hue.Slate, 16, (0, 0), (0, 1900)).NoHit();
}

/// <summary>Grandma's thought of the bed pops away once the cat is on its way there.</summary>
sealed class WakesOnceCaught : Controller<CatchingTheCatPage>
{
    protected override void OnFrame()
    {
        if (page.IsCaught && Node.Active)
            Node.Hide();
    }
}

/// <summary>The arrow that says "pull up" shows from the grab until the cat has left the floor well behind.</summary>
sealed class ShowsThePull : Controller<CatchingTheCatPage>
{
    protected override void OnFrame()
    {
        bool holding = page._stateId == 1 && !page.IsCaught
            && page._rtCat.Anchored.y - page._originCatLocalPos.y < 250;
        if (holding != Node[0].Active)
            Node[0].Show(holding);
    }
}

/// <summary>The pinching hand lets go of the scruff and pats the cat's back once the cat has given in.</summary>
sealed class PatsOnceCaught : Controller<CatchingTheCatPage>
{
    float caughtAt = -1;

    protected override void OnFrame()
    {
        if (!page.IsCaught || Node["pat"].Active)
            return;
        if (caughtAt < 0)
            caughtAt = Time.Now;
        if (Time.Now - caughtAt < 0.35f)
            return;
        Node["pinch"].Hide();
        Node["pat"].Show();
    }
}
