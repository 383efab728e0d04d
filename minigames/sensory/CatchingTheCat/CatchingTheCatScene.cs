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

    /// <summary>The paws' spots on the cat, left to right, and where each leg meets the body.</summary>
    static readonly Vector2[] Paws = [(-270, -180), (-150, -196), (120, -196), (240, -180)];
    static readonly Vector2[] Hips = [(-250, -60), (-150, -70), (110, -70), (220, -60)];

    /// <summary>The close-up hand's size: about as long as grandma's face is high.</summary>
    const float HandScale = 0.43f;

    /// <summary>Across from the hand's pivot, the middle of the open hand's fingers.</summary>
    const float ReachSpotX = -159;

    /// <summary>Our own soft blue jumper.</summary>
    static readonly Color SleeveHue = Hue.Sky;

    /// <summary>How much lower than the pinch the patting hand lies, so that its fingers rest on the cat's back.</summary>
    const float PatDrop = 70;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("armchair").At(CatAt.x - 15, -275).NoHit();
        // The cat's bed on grandma's armchair, where the hand sets the cat down: its paws come to rest on the cushion.
        page.Image("bed").At(CatAt.x - 15, -320).NoHit();
        page.Image("rug").At(CatAt.x + 40, -905).NoHit();
        page.Image("yarn").At(CatAt.x - 330, -1040).Scaled(0.7f).NoHit();
        page.Image("bowl").At(420, -1170).NoHit();
        page.Image("catShadow").At(CatAt + (0, -210)).NoHit();
        // Grandma stands by her armchair from the start: she gasps when the hand takes her cat and when it leaves the floor on
        // stretched legs, and is glad once it is in its bed.
        page.Person("grandmaCalm", GrandmaAt).Scaled(0.85f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page._stateId + (Page.IsGlancing ? 0 : 1), joy = "grandmaWow" });
        // The hearts of the cheer fly round her, not onto her cardigan.
        page.Child("grandmaKeepClear").At(GrandmaAt + (0, 480)).Sized(0, 0).IsAFace(reach: 220);
        BuildCat(page.Child("cat").At(CatAt));
        BuildHand(page.Child("hand").At(HandAt.x + CatAt.x - 40, HandAt.y));
        var hint = page.Image("arrow").Named("grabHint").At(CatAt.x - 410, 250).Turned(180).Scaled(0.7f).NoHit();
        hint.ScaleTo(0.8f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(page.Find("hand/reachSpot")!, to: page.Find("cat/backSpot")!);
        // Once the hand has hold of the cat, an arrow beside it says to pull up.
        var pullHint = page.Child("pullHint").At(CatAt.x - 450, -260);
        var pull = pullHint.Image("arrow").Scaled(0.7f).NoHit();
        pull.AnchorYTo(50, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        pull.Hide();
        pullHint.With<ShowsThePull>();
    }

    static void BuildCat(Node cat)
    {
        for (int n = 1; n <= 4; n++)
            cat.Child($"paw{n}_leg").At(Hips[n - 1]).Rope(Hue.Orange, 84, Paws[n - 1] - Hips[n - 1] + (0, 30), (0, 0)).NoHit();
        cat.Image("tail").At(-380, 60).NoHit();
        var body = cat.Child("catBody").Scaled(BoneUnit);
        CatchingTheCatPage.PoseBones(body.Child("bone_2").Sized(0, 0), body.Child("bone_3").Sized(0, 0), body.Child("bone_5").Sized(0, 0), 0);
        var art = cat.Bent("catBody").Named("catBodyArt").At(-20, 20);
        art.BoundTo(body["bone_2"], body["bone_3"], body["bone_5"]);
        for (int n = 1; n <= 4; n++)
            cat.Image("paw").Named($"paw{n}").At(Paws[n - 1]).NoHit();
        // On the cat's back straight under the open fingers: where a finger that takes the hand down comes to rest.
        cat.Child("backSpot").At(HandAt.x - 40 + ReachSpotX, 130).Sized(0, 0);
        var head = cat.Image("catHead").Named("head").At(300, 90).NoHit();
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
        // Our own right hand reaching down from above: open until it takes the loose skin of the cat's back between thumb and
        // fingers. The reaching and pinching poses end at one cuff; from it the jumper's sleeve runs up the forearm and bends
        // at the elbow towards the shoulder, off the top of the screen.
        // The cuff sits up and to the left of the hand's pivot so that the pinch closes on the cat's back just over it.
        var cuff = new Vector2(-169, 602);
        var open = hand.Hand("handSpreadDown", Skin.Light, SleeveHue).Named("open").Scaled(HandScale).NoHit();
        open.At(cuff - Hands.Point("handSpreadDown", "cuff") * HandScale);
        // From the grab on: the pinch on the scruff, and once the cat has given in, the same hand opened to pat its back.
        var grip = hand.Child("grip");
        var pinch = grip.Hand("handPinch", Skin.Light, SleeveHue).Named("pinch").Turned(180).Scaled(HandScale).NoHit();
        pinch.At(cuff + Hands.Point("handPinch", "cuff") * HandScale);
        pinch.Get<Image>().KeepsTurn = true;
        pinch["sleeve"].Get<Image>().KeepsTurn = true;
        // The open hand lies lower than the pinch, its fingers on the fur: the sleeve slides down the forearm with it.
        var pat = grip.Child("pat");
        pat.Image("sleeveEnd").At(cuff.x, cuff.y + 75 - PatDrop + 120).NoHit();
        var patHand = pat.Hand("handSpreadDown", Skin.Light, SleeveHue).Scaled(HandScale).NoHit();
        patHand.At(cuff - Hands.Point("handSpreadDown", "cuff") * HandScale - (0, PatDrop));
        pat.Hide();
        grip.With<PatsOnceCaught>();
        grip.Hide();
        open["sleeve"].NoHit();
        pinch["sleeve"].NoHit();
        patHand["sleeve"].NoHit();
        // The forearm runs straight up from the cuff to an elbow near the top edge; the upper arm leans away up and right.
        hand.Image("sleeve").At(cuff.x + 190, cuff.y + 75 + 740).NoHit();
        // Just under the open fingertips, where a finger takes the hand down to the cat.
        hand.Child("reachSpot").At(ReachSpotX, 20).Sized(0, 0);
        hand.ReachesInFromEdge();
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
