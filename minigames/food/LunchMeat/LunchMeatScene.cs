namespace Plinkaroo.Levels.LunchMeat;

[Template("LunchMeatPage")]
sealed class LunchMeatScene : LevelScene<LunchMeatPage>
{
    /// <summary>The upturned can starts right over the plate, in front of the caravan's window; its open end is this far under its middle.</summary>
    static readonly Vector2 CanAt = (260, 560);
    const float MouthBelow = 330;
    /// <summary>Where a hand takes the can: on the right of its label, from its middle.</summary>
    static readonly Vector2 GripAt = (150, 130);
    /// <summary>
    /// The block's ten segments, a bone each: the end one just out of the mouth and the rest inside, each the next this far above
    /// the last. The part inside sinks faster than this pace, so each segment is already at the mouth as it comes free, and the
    /// last one's top is still inside the tin when the block drops.
    /// </summary>
    const float SegmentStep = 46;
    /// <summary>The block's picture reaches this far below the end bone (to the foot of its slab) and above the last one.</summary>
    const float BlockBelow = 54, BlockAbove = 140;
    /// <summary>A segment's solid: a slab across the block at its bone's foot, so the block stands on what it lands on.</summary>
    static readonly Vector2 SlabSize = (320, 40);
    /// <summary>The crossed springs between segments: how far out from the middle they hold, and how stiff they are.</summary>
    const float BraceHalf = 150, BraceFrequency = 25;
    /// <summary>The tablecloth's far edge, which the girl sits behind with her elbows on it.</summary>
    const float TableEdge = -480;
    /// <summary>The plate lies on the cloth under the can; its well, where the meat lands, is level with its middle.</summary>
    static readonly Vector2 PlatterAt = (260, -830);
    /// <summary>Where the well ends and the rim starts to rise.</summary>
    const float WellHalf = 300;
    /// <summary>The girl sits at the table's left end, clear of the plate and of the can's way down.</summary>
    const float GirlX = -380;
    /// <summary>She is drawn this much larger than her sheet, so that the family-size block is not bigger than she is.</summary>
    const float GirlSize = 1.25f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her picture reaches well under the table's edge, so that a hop never shows where it ends.
        var girl = page.Image("girlCalm").At(GirlX, TableEdge + 240 * GirlSize).Scaled(GirlSize).NoHit();
        page.Image("table").At(0, TableEdge - 400).NoHit();
        var hands = page.Image("hands").At(GirlX, TableEdge - 40 * GirlSize).Scaled(GirlSize).NoHit();
        page.Image("platter").At(PlatterAt).NoHit();
        // The well is flat; the rim rises on to the screen's edges, so that meat shaken out near a side slides back in.
        page.Child("platterTop").At(PlatterAt).Body(BodyType.Static)
            .ChainCollider((-920, 120), (-560, 40), (-WellHalf, 0), (WellHalf, 0), (560, 40), (760, 120)).Surface(friction: 0.1f);

        // The block's bones; the part still inside is hidden by the can, drawn over it.
        var meat = page.Child("Meat");
        float mouth = CanAt.y - MouthBelow;
        var segments = new List<Node>();
        for (int i = 0; i < 10; i++)
        {
            var bone = meat.Child($"bone{i}").At(CanAt.x, mouth + (i - 1) * SegmentStep)
                .Body(BodyType.Kinematic, gravity: 3, mass: 2.5f, freezeRotation: true).BoxCollider(SlabSize.x, SlabSize.y, at: (0, -SlabSize.y / 2));
            bone.Get<Body>().Continuous = true;
            segments.Add(bone);
        }
        // Each segment hangs from the one above it on a short spring, so the block gives and wobbles as a soft chain; springs
        // crossed from corner to corner keep the segments over one another, so that it bends as one block rather than slipping apart.
        for (int i = 0; i < 9; i++)
        {
            segments[i].Joint(new SpringJoint { Frequency = 25, Damping = 1 }, to: segments[i + 1]);
            foreach (int side in new[] { -1, 1 })
            {
                var brace = new SpringJoint { Frequency = BraceFrequency, Damping = 1, Anchor = (side * BraceHalf, 0), ConnectedAnchor = (-side * BraceHalf, 0) };
                segments[i].Joint(brace, to: segments[i + 1]);
                // and a longer pair to the one beyond, so that a quick shake sways the block rather than shearing it at the mouth
                if (i < 8)
                {
                    var reach = new SpringJoint { Frequency = BraceFrequency, Damping = 1, Anchor = (side * BraceHalf, 0), ConnectedAnchor = (-side * BraceHalf, 0) };
                    segments[i].Joint(reach, to: segments[i + 2]);
                }
            }
        }
        // One picture of the whole block, bent by its bones, so that it sags and sways as one soft piece.
        float bottom = segments[0].Anchored.y - BlockBelow, top = segments[9].Anchored.y + BlockAbove;
        var block = page.Bent("meatBlock").At(CanAt.x, (bottom + top) / 2);
        block.BoundTo(segments);
        block.CelebratesOnWin(delay: 0.4f, kind: Celebration.Shine);

        var can = page.Image("can").At(CanAt).Body(BodyType.Kinematic).With<LunchMeatCanController>();
        foreach (int side in new[] { -1, 1 })
            can.Image("shakeMarks").At(side * 350, -40).Scaled(side, 1).NoHit().With<ShakeMarks>();
        foreach (int side in new[] { -1, 1 })
            can.Image("whoosh").At(side * 320, 60).Scaled(side, 1).NoHit().With(new Whoosh { side = side });

        // She waits for lunch with her fork and knife up: a gasp each time another segment comes out, and a cheer when it lands.
        var shaker = can.Get<LunchMeatCanController>();
        girl.IsAFace(260)
            .With(new RejoicesAsItGrows { count = () => shaker.Released, joy = "girlWow" })
            .With(new BackToCalm { seconds = 1.1f, glad = "girlGlad", gladNow = () => shaker.Released >= 5 })
            .SmilesOnWin("girlJoy");
        hands.KeepsCheerOff(320).SmilesOnWin("handsJoy");
        // The hint takes the can by the right of its label, so that the glove leaves the pig in view, and shakes it to the left.
        var grip = can.Child("grip").At(GripAt);
        page.FirstMoveHint(grip, to: page.Child("hintTo").At(CanAt + GripAt + (-280, 0)));
    }
}

/// <summary>Lines either side of the can that say "shake it"; they go once the meat starts to move.</summary>
sealed class ShakeMarks : Controller<LunchMeatPage>
{
    LunchMeatCanController can = null!;
    bool gone;

    protected override void OnStart()
    {
        can = Node.Parent!.Get<LunchMeatCanController>();
        Node.Rock(1.2f, degrees: 8, vibrato: 3, fadeOut: false).Loops(-1, Loop.Restart);
    }

    protected override void OnFrame()
    {
        if (gone || can.ratio >= 1)
            return;
        gone = true;
        Node.KillTweens();
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}

/// <summary>Speed lines trailing the can on the side it comes from while it is shaken hard; they fade as it slows.</summary>
sealed class Whoosh : Controller<LunchMeatPage>
{
    /// <summary>Canvas units a second at which the lines show whole.</summary>
    const float FullSpeed = 1500;

    /// <summary>-1 for the lines on the can's left, 1 for those on its right.</summary>
    public int side;

    Node can = null!;
    Vector2 last;
    float shown;

    protected override void OnStart()
    {
        can = Node.Parent!;
        last = can.Anchored;
        Node.Alpha = 0;
    }

    protected override void OnFrame()
    {
        var now = can.Anchored;
        float velocity = (now.x - last.x) / MathF.Max(Time.Delta, 1e-4f);
        last = now;
        // The lines trail behind: those on the left show while the can moves right.
        float wanted = Maths.Clamp01(-side * velocity / FullSpeed);
        shown = wanted > shown ? wanted : MathF.Max(wanted, shown - Time.Delta * 4);
        Node.Alpha = can.Get<LunchMeatCanController>().isOut ? 0 : shown;
    }
}
