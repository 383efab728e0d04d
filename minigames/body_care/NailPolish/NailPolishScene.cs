namespace Plinkaroo.Levels.NailPolish;

[Template("NailPolishPage")]
sealed class NailPolishScene : LevelScene<NailPolishPage>
{
    /// <summary>Her right hand, held out to us across the table, fingers towards us.</summary>
    const string Pose = "handSpreadDown";

    /// <summary>The hand's middle and tilt: the arm leans up to her right shoulder, on our left.</summary>
    static readonly Vector2 HandAt = (-111, -433);

    const float HandTilt = 20, HandScale = 1f;

    /// <summary>A nail picture's scale on the hand, so that it covers the finger's own nail.</summary>
    const float NailScale = 1.1f;

    /// <summary>The girl's bust, its bottom on the table's edge, drawn near enough that her head is bigger than the hand she holds out.</summary>
    static readonly Vector2 GirlAt = (0, 330);

    const float GirlScale = 1.85f;

    /// <summary>The open bottle on the towel, with the brush standing in it.</summary>
    static readonly Vector2 BottleAt = (-500, -930), BrushAt = (-500, -700);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Child("girl").At(GirlAt).Scaled(GirlScale).NoHit();
        girl.Image("girlBody").NoHit();
        var faces = Page.faces = girl.Child("faces").At(0, 34).NoHit();
        faces.Image("faceCalm").Named("calm").NoHit();
        faces.Image("faceWow").Named("wow").NoHit().Hide();
        faces.Image("faceHappy").Named("happy").NoHit().Hide();
        // At the end she is more than glad: heart eyes for her pink nails.
        faces.Image("faceLove").Named("love").NoHit().Hide();
        faces.SmilesOnWin("love");
        faces.IsAFace(320);

        // Nails lie on the fingers of her hand, each turned along its finger, from the little finger to the thumb.
        var bg = page.Child("BG").At(HandAt).Turned(HandTilt).NoHit();
        var hand = bg.Hand(Pose, Skin.Dark, Hue.Violet).Scaled(HandScale).NoHit();
        // Her own sleeve below carries the cuff, so the hand's short one would only poke out beside it.
        hand["sleeve"].Hide();
        // Her long sleeve, from the shoulder down to a white cuff at the wrist.
        bg.Image("armSleeve").At(0, 440).NoHit();
        for (int i = 4, n = 1; i >= 0; i--, n++)
        {
            var tip = Hands.Point(Pose, $"tip{i}");
            var along = tip - Hands.Point(Pose, $"ring{i}");
            var at = Hands.Point(Pose, $"nail{i}") * HandScale;
            var nail = bg.Image(i == 0 ? "thumbNail" : "nail").Named($"nail{n}").NoHit().At(at)
                .Turned(Vector2.SignedAngle((0, -1), along)).Scaled(NailScale * HandScale);
            nail.Dirt("polish").Named("polish").With<NailPolishNailController>();
            nail.Image("sparkle").Named("Par1").NoHit().At(-40, 50).Scaled(0.6f).Faded(0);
            nail.Image("sparkle").Named("Par2").NoHit().At(36, -30).Scaled(0.45f).Faded(0);
        }
        // Her puffed sleeve at the shoulder, over the top of the forearm's sleeve.
        page.Image("shoulder").At(-330, 10).Scaled(1.15f).NoHit();
        // Her other arm rests on the table, elbow down and hand in a loose fist beside the towel.
        // Her other arm rests on the table in the same puffed-then-slim sleeve, her left hand in a loose fist beside the towel.
        // The fist is drawn knuckles up from a wrist below: turned over, its wrist rises to her shoulder and its sleeve with it.
        var other = page.Child("otherArm").At(505, -450).Turned(196).NoHit();
        var fist = other.Hand("handFist", Skin.Dark, Hue.Violet).Mirrored().Scaled(0.55f).NoHit();
        fist["sleeve"].Hide();
        // Her long sleeve runs from the wrist up under the puff, as on the arm she holds out.
        var wrist = Hands.Point("handFist", "wrist") * 0.55f;
        other.Image("otherSleeve").At(-wrist.x, wrist.y - 250 * 0.7f + 40).Turned(180).Scaled(0.9f, 0.7f).NoHit();
        // Her left shoulder is puffed like her right, over the top of that sleeve.
        page.Image("shoulder").At(330, 10).Scaled(1.15f).Mirrored().NoHit();
        // Hearts rise round her painted nails once the last has sparkled.
        bg.With<NailPolishHeartsOnWin>();

        Page.drop = page.Image("drip").Named("Drop").NoHit().Hide();
        var brush = page.Child("brush").Sized(180, 500).At(BrushAt);
        brush.HitArea("grip", 180, 500);
        brush.Image("brush").NoHit();
        var head = brush.Image("tip").Named("Head").NoHit().At(0, -200).Hide();
        brush.Depth(10);
        brush.Add(new NailPolishBrushController { head = head, uIDepth = brush.Get<UIDepth>() });
        brush.PutsAwayOnWin();
        // The bottle is over the brush at rest, so that it stands in it, and again once it is put back.
        page.Image("bottle").NoHit().At(BottleAt).Scaled(1.3f).Depth(15);
        brush.With<NailPolishBrushBackInBottle>();
        page.FirstMoveHint(brush, bg["nail1"]);
        // A soft pink ring breathes round the first nail to paint, until the polish first goes on.
        var ring = bg["nail1"].Image("ring").Named("firstNail").NoHit().Tinted(Hue.Pink).Scaled(0.75f);
        ring.ScaleTo(0.85f, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        ring.With<NailPolishFirstNailRing>();
    }
}

/// <summary>At the win the brush goes back into its bottle, behind the glass again.</summary>
sealed class NailPolishBrushBackInBottle : Controller<NailPolishPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 10);
    }
}

/// <summary>At the win, hearts burst round her whole hand and keep off its painted nails, so that she and the player see what was made.</summary>
sealed class NailPolishHeartsOnWin : Controller<NailPolishPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.After(0.3f, () => page.Celebrate(page.Bounds([Node]), Celebration.Hearts));
        // She lifts her painted hand a little to show it off, and stars twinkle on the fresh polish.
        Node.ScaleTo(1.06f, 0.35f).Ease(Ease.OutBack);
        Node.After(0.5f, () => page.Twinkle(page.Bounds([.. page.nails.Select(n => n.rt)]), 7));
    }
}

/// <summary>The ring round the first nail goes once any nail has polish on it.</summary>
sealed class NailPolishFirstNailRing : Controller<NailPolishPage>
{
    protected override void OnFrame()
    {
        if (page.IsWin || page.nails.Any(nail => nail.CurCleanPixelCount > 0))
        {
            Node.KillTweens();
            Node.Hide();
        }
    }
}
