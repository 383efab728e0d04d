namespace Plinkaroo.Levels.CatchingTheCat;

[Template("CatchingTheCatPage")]
sealed class CatchingTheCatScene : LevelScene<CatchingTheCatPage>
{
    /// <summary>Where the cat lies on the rug, and where the hand hangs above its scruff.</summary>
    static readonly Vector2 CatAt = (-150, -600), HandAt = (0, 260);

    /// <summary>Canvas units per unit of the body's bones: at full stretch the scruff has risen by exactly the stretch height.</summary>
    const float BoneUnit = CatchingTheCatPage.StretchHeight / (1 - 0.3327851f);

    /// <summary>The paws' spots on the cat, left to right, and where each leg meets the body.</summary>
    static readonly Vector2[] Paws = [(-270, -180), (-150, -196), (120, -196), (240, -180)];
    static readonly Vector2[] Hips = [(-250, -60), (-150, -70), (110, -70), (220, -60)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basket").At(-400, -1110).NoHit();
        page.Image("bowl").At(-10, -1160).NoHit();
        page.Image("yarn").At(-470, -1020).Scaled(0.8f).NoHit();
        page.Image("catShadow").At(CatAt + (0, -210)).NoHit();
        // Grandma waits beside the rug for her cat from the start: she gasps when the hand takes it and when it
        // leaves the floor on stretched legs, and is glad of it once it is up.
        page.Person("grandmaCalm", (465, -1080)).Scaled(0.68f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page._stateId + (Page.IsGlancing ? 0 : 1), joy = "grandmaWow" });
        BuildCat(page.Child("cat").At(CatAt));
        BuildHand(page.Child("hand").At(HandAt.x + CatAt.x - 40, HandAt.y));
        var hint = page.Image("arrow").Named("grabHint").At(CatAt.x - 40, -80).Turned(180).Scaled(0.7f).NoHit();
        hint.ScaleTo(0.8f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
        page.FirstMoveHint(page.Find("hand/cuffSpot")!, to: page.Find("cat/catBodyArt")!);
        // Once the hand has hold of the scruff, an arrow beside it says to pull up.
        var pullHint = page.Child("pullHint").At(CatAt.x - 310, -60);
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
        {
            var paw = cat.Image("paw").Named($"paw{n}").At(Paws[n - 1]).NoHit();
            paw.Child("snap").At(0, -150).With<StreaksAsItSnaps>().Image("snapLines").NoHit().Hide();
        }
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
        // The shared hands point their fingers up: turned over, they reach down.
        hand.Image("handOpen").Named("open").At(0, 250).Turned(180).NoHit().Get<Image>().KeepsTurn = true;
        hand.Image("handGrip").Named("grip").At(0, 250).Turned(180).NoHit().Hide().Get<Image>().KeepsTurn = true;
        hand.Image("sleeve").At(0, 1230).NoHit();
        // The knitted sleeve just above its cuff, where the finger takes the arm: clear of the drawn hand.
        hand.Child("cuffSpot").At(0, 700).Sized(0, 0);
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

/// <summary>Speed streaks trail a paw while it springs back up to the body.</summary>
sealed class StreaksAsItSnaps : Controller<CatchingTheCatPage>
{
    Vector3 last;

    protected override void OnFrame()
    {
        var at = Node.Parent!.LocalPosition;
        bool snapping = page.IsCaught && (at - last).Length > 0.5f;
        last = at;
        if (snapping != Node[0].Active)
            Node[0].Show(snapping);
    }
}
