namespace Plinkaroo.Levels.LunchMeat;

[Template("LunchMeatPage")]
sealed class LunchMeatScene : LevelScene<LunchMeatPage>
{
    /// <summary>Mum holds the upturned can over the platter; its open end is this far under the can's middle.</summary>
    static readonly Vector2 CanAt = (200, 380);
    const float MouthBelow = 340;
    /// <summary>
    /// The block's ten segments, a bone each: the end one hangs out of the mouth and the rest lie inside, each the next this far
    /// above the last, a little closer than the pace at which the part inside sinks, so that the block is shorter than the can and
    /// each segment is already at the mouth as it comes free.
    /// </summary>
    const float SegmentStep = 56;
    /// <summary>The block's picture reaches this far below the end bone and above the last one.</summary>
    const float BlockBelow = 98, BlockAbove = 98;
    /// <summary>A segment's solid: a slab across the block at its bone's foot, so the block stands on what it lands on.</summary>
    static readonly Vector2 SlabSize = (360, 40);
    /// <summary>The crossed springs between segments: how far out from the middle they hold, and how stiff they are.</summary>
    const float BraceHalf = 170, BraceFrequency = 25;
    /// <summary>Mum's hand lies on the can's upper end, her sleeve running up off the screen however low the can is taken.</summary>
    static readonly Vector2 ArmAt = (0, 760);
    /// <summary>The platter lies on the table under the can; its well, where the meat lands, is level with its middle.</summary>
    static readonly Vector2 PlatterAt = (200, -840);
    /// <summary>Where the well ends and the rim starts to rise.</summary>
    const float WellHalf = 380;
    /// <summary>The table's far edge, which the little one stands behind, hands on the cloth.</summary>
    const float TableEdge = -600;
    static readonly Vector2 ToddlerFeet = (-330, TableEdge - 285);
    const float ToddlerScale = 1.35f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var toddler = page.Person("toddlerCalm", ToddlerFeet).Scaled(ToddlerScale).NoHit();
        page.Image("table").At(0, TableEdge - 440).NoHit();
        page.Image("platter").At(PlatterAt).NoHit();
        // The well is flat; the rim rises on to the screen's edges, so that meat shaken out near a side slides back in.
        page.Child("platterTop").At(PlatterAt).Body(BodyType.Static)
            .ChainCollider((-760, 110), (-560, 40), (-WellHalf, 0), (WellHalf, 0), (560, 40), (760, 110)).Surface(friction: 0.1f);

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
        block.CelebratesOnWin(delay: 0.5f);

        var can = page.Image("can").At(CanAt).Body(BodyType.Kinematic).With<LunchMeatCanController>();
        can.Image("arm").At(ArmAt).NoHit().ReachesInFromEdge();
        foreach (int side in new[] { -1, 1 })
            can.Image("shakeMarks").At(side * 330, -60).Scaled(side, 1).NoHit().With<ShakeMarks>();

        // The little one waits for lunch: a gasp each time another segment comes out, and a cheer when it lands.
        var shaker = can.Get<LunchMeatCanController>();
        toddler.With(new RejoicesAsItGrows { count = () => shaker.Released, joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 1.2f }).SmilesOnWin();
        page.FirstMoveHint(can, to: page.Child("hintTo").At(CanAt + (300, 0)));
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
