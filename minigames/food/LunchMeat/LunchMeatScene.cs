namespace Plinkaroo.Levels.LunchMeat;

[Template("LunchMeatPage")]
sealed class LunchMeatScene : LevelScene<LunchMeatPage>
{
    /// <summary>The can hangs upside down over the middle of the counter; its open end is this far under its middle.</summary>
    static readonly Vector2 CanAt = (0, 560);
    const float MouthBelow = 374;
    /// <summary>
    /// The block's ten segments: the end one pokes out of the mouth, the rest lie stacked inside, the first this far above the
    /// mouth and each the next this far above the last, so that almost the whole block has come out when it drops.
    /// </summary>
    const float FirstInside = 40, SegmentStep = 64;
    /// <summary>A segment's solid: a slab across the block, at the bottom of its picture, so the block stands on what it lands on.</summary>
    static readonly Vector2 SlabSize = (460, 40);
    const float SlabBelow = 44;
    /// <summary>The crossed springs between segments: how far out from the middle they hold, and how stiff they are.</summary>
    const float BraceHalf = 220, BraceFrequency = 25;
    /// <summary>The platter lies on the counter; its well, where the meat lands, is level with its middle.</summary>
    static readonly Vector2 PlatterAt = (0, -540);
    /// <summary>Where the well ends and the rim starts to rise.</summary>
    const float WellHalf = 470;
    /// <summary>The girl stands on the floor in front of the counter, her head just over its edge.</summary>
    static readonly Vector2 GirlFeet = (-470, -1232);
    const float GirlScale = 0.7f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("platter").At(PlatterAt).NoHit();
        // The well is flat; the rim rises on to the screen's edges, so that meat shaken out near a side slides back in.
        page.Child("platterTop").At(PlatterAt).Body(BodyType.Static)
            .ChainCollider((-740, 110), (-600, 40), (-WellHalf, 0), (WellHalf, 0), (600, 40), (740, 110)).Surface(friction: 0.1f);

        // Behind the can, so that the part still inside is hidden by it; each segment is a ridge of the block.
        var meat = page.Child("Meat");
        float mouth = CanAt.y - MouthBelow;
        var segments = new List<Node>();
        for (int i = 0; i < 10; i++)
        {
            string look = i == 0 ? "meatEnd" : i == 9 ? "meatTop" : $"meatSeg{i % 3}";
            var bone = meat.Image(look).Named($"bone{i}").NoHit().At(CanAt.x, mouth + FirstInside + (i - 1) * SegmentStep)
                .Body(BodyType.Kinematic, gravity: 3, mass: 2.5f, freezeRotation: true).BoxCollider(SlabSize.x, SlabSize.y, at: (0, -SlabBelow));
            bone.Get<Body>().Continuous = true;
            segments.Add(bone);
        }
        // Each segment hangs from the one above it on a short spring, so the block gives and wobbles as a soft chain; springs
        // crossed from corner to corner keep the ridges over one another, so that it bends as one block rather than slipping apart.
        for (int i = 0; i < 9; i++)
        {
            segments[i].Joint(new SpringJoint { Frequency = 25, Damping = 1 }, to: segments[i + 1]);
            foreach (int side in new[] { -1, 1 })
            {
                var brace = new SpringJoint { Frequency = BraceFrequency, Damping = 1, Anchor = (side * BraceHalf, 0), ConnectedAnchor = (-side * BraceHalf, 0) };
                segments[i].Joint(brace, to: segments[i + 1]);
            }
        }
        meat.CelebratesOnWin(delay: 0.5f);

        var can = page.Image("can").At(CanAt).Body(BodyType.Kinematic).With<LunchMeatCanController>();
        foreach (int side in new[] { -1, 1 })
            can.Image("shakeMarks").At(side * 500, 40).Scaled(side, 1).NoHit().With<ShakeMarks>();

        // The girl waits for her lunch: she gasps each time another ridge of meat comes out, and beams when it lands.
        var shaker = can.Get<LunchMeatCanController>();
        page.Person("kidBunchesCalm", GirlFeet).Scaled(GirlScale).NoHit()
            .With(new RejoicesAsItGrows { count = () => shaker.Released, joy = "kidBunchesWow" })
            .With(new BackToCalm { seconds = 0.8f }).SmilesOnWin();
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
