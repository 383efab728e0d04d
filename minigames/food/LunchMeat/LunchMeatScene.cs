namespace Plinkaroo.Levels.LunchMeat;

[Template("LunchMeatPage")]
sealed class LunchMeatScene : LevelScene<LunchMeatPage>
{
    static readonly Vector2 CanAt = (120, 470);
    /// <summary>The can is drawn large, so that its label reads; its open end is then at y 10.</summary>
    const float CanScale = 1.15f;
    /// <summary>The meat's ten segments, the outermost at the can's mouth, each this far above the last.</summary>
    const float SegmentStep = 70, MouthY = 60;
    /// <summary>The plate stands on the worktop, whose top is at <see cref="WorktopY"/>.</summary>
    static readonly Vector2 PlateAt = (120, -410);
    const float WorktopY = -480;
    const float HandScale = 0.55f;
    static readonly Vector2 SlabSize = (390, 130);

    /// <summary>The share still in the can at which the meat drops out; the bar is full there.</summary>
    const float OutAt = 2f / 9;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var plate = page.Image("plate").At(PlateAt).NoHit();
        page.Child("plateTop").At(PlateAt + (0, -20)).Sized(660, 70).Body(BodyType.Static).BoxCollider();
        // Meat that misses the plate lands on the worktop.
        page.Child("worktop").At(0, WorktopY - 50).Sized(1440, 100).Body(BodyType.Static).BoxCollider();

        var meat = page.Child("Meat");
        var segments = new List<Node>();
        for (int i = 0; i < 10; i++)
        {
            // The segments are the meat's bones: the block is drawn whole over them, so it slides out as one.
            var bone = meat.Child($"bone{i}").Sized(SlabSize).At(CanAt.x, MouthY + i * SegmentStep)
                .Body(BodyType.Kinematic, gravity: 3, mass: 2.5f, freezeRotation: true).CircleCollider(30);
            bone.Get<Body>().Continuous = true;
            segments.Add(bone);
        }
        // Each segment hangs from the one above it on a short spring, so the block sways as a soft chain.
        for (int i = 0; i < 9; i++)
            segments[i].Joint(new SpringJoint { Frequency = 25, Damping = 1 }, to: segments[i + 1]);

        // Behind the can, so the part still inside is hidden by it.
        page.Image("meatLog").NoHit().Add(new MeatLog { meat = meat });
        var can = page.Image("can").At(CanAt).Scaled(CanScale).Body(BodyType.Kinematic).With<LunchMeatCanController>();
        // The cook's hand holds the can upside down by its closed end, the sleeve running up out of the picture.
        var held = can.Child("held").ReachesInFromEdge();
        var hand = held.Hand("handHold", Skin.Dark, Hue.Violet).Scaled(HandScale).Turned(180).NoHit();
        var grip = -Hands.Point("handHold", "grip") * HandScale;
        hand.At(-grip + new Vector2(0, 330));
        var cuff = -Hands.Point("handHold", "cuff") * HandScale - grip + new Vector2(0, 330);
        held.Child("forearm").Rope(Hue.Violet, 170, cuff - new Vector2(0, 20), cuff + new Vector2(10, 700), cuff + new Vector2(20, 1600)).ToBack();
        // The lid, peeled back on its key, hangs from the open end.
        can.Image("canLid").At(170, -430).Turned(-28).NoHit();
        foreach (int side in new[] { -1, 1 })
            can.Image("shakeMarks").At(side * 360, 40).Scaled(side, 1).NoHit().With<ShakeMarks>();

        // A bar on the cupboards, beside the little one, fills as the meat slides out, so that every shake shows.
        var shaker = can.Get<LunchMeatCanController>();
        page.ProgressBar("meatOut", head: "meatIcon").Follows(() => Math.Clamp((1 - shaker.ratio) / (1 - OutAt), 0, 1))
            .Node.At(310, -640).Scaled(0.7f);
        plate.CelebratesOnWin(delay: 0.5f);
        // The little one waits by the counter for his lunch: wide-eyed once the meat starts to come, beaming when it lands.
        page.Person("toddlerCalm", (-380, -1200)).Scaled(1.1f).NoHit().With<Watches>().SmilesOnWin();
        page.FirstMoveHint(can, to: page.Child("hintTo").At(CanAt + (260, 0)));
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

/// <summary>The little one's face follows the meat: he stares as it slides out.</summary>
sealed class Watches : Controller<LunchMeatPage>
{
    /// <summary>Share still in the can below which he is wide-eyed.</summary>
    const float StaresBelow = 0.8f;

    LunchMeatCanController can = null!;
    bool staring;

    protected override void OnStart() => can = page.Node.Find("can")!.Get<LunchMeatCanController>();

    protected override void OnFrame()
    {
        if (staring || page.IsWin || can.ratio >= StaresBelow)
            return;
        staring = true;
        Node.Get<Image>().Sprite = Node.Art["toddlerWow"];
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}

/// <summary>
/// The block of meat as one ridged log: its leading end rides on the outermost segment, so that it slides out of the can as
/// they hang free, and it follows them down when it drops.
/// </summary>
sealed class MeatLog : Controller<LunchMeatPage>
{
    /// <summary>Half a segment's height and half the log's, in canvas units.</summary>
    const float HalfSegment = 65, HalfLog = 350;

    public Node meat = null!;
    LunchMeatCanController can = null!;

    protected override void OnStart() => can = page.Node["can"].Get<LunchMeatCanController>();

    protected override void OnLateFrame()
    {
        var end = meat.Children[0];
        if (!end.Active)
            return;
        float up = _ConvertUILocalToWorldLength(HalfLog - HalfSegment);
        float x = can.isOk ? end.Position.x : can.Node.Position.x;
        Node.Position = (x, end.Position.y + up, Node.Position.z);
    }
}
