namespace Plinkaroo.Levels.Threading;

[Template("ThreadingPage")]
sealed class ThreadingScene : LevelScene<ThreadingPage>
{
    /// <summary>The needle's anchored x; the hand's middle keeps 1200 to the right of it.</summary>
    const float NeedleX = -420;

    /// <summary>The eye's middle in the needle's picture, 200 above the picture's middle.</summary>
    static readonly Vector2 EyeInNeedle = (0, 200);

    /// <summary>Where the fingers pinch the thread, from the hand's middle: low, so that the eye meets the straight thread
    /// in the middle of the screen once the hand has lifted to its threaded height.</summary>
    static readonly Vector2 Pinch = (-800, -470);

    /// <summary>The eye lies where the straight thread runs once the hand has lifted to its threaded height.</summary>
    static readonly float EyeY = ThreadingPage.ThreadedHandY + Pinch.y;

    /// <summary>The needle is drawn a size down, a little over twice as long as the pins beside it.</summary>
    const float NeedleScale = 0.75f;

    /// <summary>The pincushion keeps its own size, so that its pins stand beside the needle at their true scale.</summary>
    const float CushionScale = 1.05f;

    const int BoneCount = 12;
    const float BoneStep = 40;
    const float HandScale = 0.8f;

    /// <summary>The hand leans so that its fingers point at the needle and its sleeve runs down off the bottom right corner.</summary>
    const float HandTurn = 30;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // A basket of reels stands on the cloth, below the thread's swing.
        page.Image("basket").At(-330, -820).Scaled(1.3f).NoHit();

        // An orange ring round the eye shows where the thread's end goes; it goes once the thread is through.
        var aim = page.Image("aim").Named("aim").At(NeedleX, EyeY).Scaled(NeedleScale).NoHit();
        aim.Pulse(1.08f, 0.5f, 0.5f).Loops(-1);
        page.Child("aimKeeper").With(new AimGoesOnWin { aim = aim });

        // The thread runs behind the needle, so that it shows through the eye once it is through.
        var thread = page.Child("thread").NoHit().Rope(Hue.Red, 22);

        var needle = page.Image("needle").Named("Needle").At(NeedleX, EyeY - EyeInNeedle.y * NeedleScale).Scaled(NeedleScale).NoHit();
        needle.Child("Cross").At(EyeInNeedle + new Vector2(110, 0)).Sized(120, 460).BoxCollider().AsTrigger();
        needle.Child("Win").At(EyeInNeedle).Sized(26, 120).BoxCollider().AsTrigger();
        needle.Child("head").At(EyeInNeedle + new Vector2(0, 107)).Sized(80, 58).BoxCollider();
        needle.Child("shaft").At(EyeInNeedle + new Vector2(0, -307)).Sized(60, 458).BoxCollider();

        // The needle stands stuck in the tomato pincushion on the cloth, which beams once the needle is threaded.
        page.Image("pincushion").At(NeedleX + 40, EyeY - 400).Scaled(CushionScale).NoHit().IsAFace(200).SmilesOnWin("pincushionJoy");

        page.Child("Touch").Sized(10, 10).NoHit();

        var hand = page.Child("Hand").Sized(440, 300).At(980, 560).Body(BodyType.Static).ReachesInFromEdge();
        var grip = (Hands.Point("handPinch", "grip") * HandScale).Rotated(HandTurn);
        // The sleeve runs on from the cuff down off the screen, to the arm it belongs to.
        var cuff = (Hands.Point("handPinch", "cuff") * HandScale).Rotated(HandTurn);
        hand.Image("sleeve").Pivoted(0.5f, 1).Turned(HandTurn).At(Pinch - grip + cuff + new Vector2(0, 60).Rotated(HandTurn)).NoHit();
        hand.Hand("handPinch", Skin.Tan, Hue.Teal).Scaled(HandScale).Turned(HandTurn).At(Pinch - grip);
        var pinch = hand.Child("pinch").At(Pinch);
        // Presses land on the back of the hand, clear of the pinch, so that a finger on it leaves the thread in view.
        hand.Child("fingers").At(Pinch + new Vector2(290, -170)).NoHit();
        var line = hand.Child("Line").At(Pinch);
        var knots = new List<Node> { pinch };
        Node before = hand;
        for (int i = 0; i < BoneCount; i++)
        {
            var bone = line.Child($"bone_{i}").At(-(i + 1) * BoneStep, 0).Body(gravity: 0.8f, mass: 0.05f, drag: 1.5f, angularDrag: 3)
                .Hinge(to: before, anchor: (BoneStep, 0), limits: (-3, 3))
                .Joint(new DistanceJoint(), to: before);
            knots.Add(bone);
            before = bone;
        }
        before.CircleCollider(14);
        thread.Through(knots);
        hand.Add<ThreadingController>();

        needle.CelebratesOnWin(delay: 0.6f);
        // The hint starts on the pinching fingers and goes towards the ringed eye.
        page.FirstMoveHint(hand["fingers"], to: page.Child("hintTo").At(NeedleX + 620, EyeY + 40));
    }
}

/// <summary>Takes the ring off the eye as the thread goes through.</summary>
sealed class AimGoesOnWin : Controller<ThreadingPage>
{
    public Node aim = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.IsWin)
            return;
        gone = true;
        aim.KillTweens();
        aim.PopOut(1.1f, 0.1f, 0.2f);
    }
}
