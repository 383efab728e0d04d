namespace Plinkaroo.Levels.OpeningCans;

[Template("OpeningCansPage")]
sealed class OpeningCansScene : LevelScene<OpeningCansPage>
{
    /// <summary>The page jolts by up to 100 when the ring comes away, so the garden runs on well past the screen's edges.</summary>
    static readonly Vector2 BackdropSize = (1470, 2820);

    /// <summary>Where the can's foot stands on the garden table, below the can's own middle: its lid lies where the ring rests.</summary>
    const float CanFoot = -1123;

    /// <summary>The can and its tab are drawn this much larger than their sheet.</summary>
    const float Grow = 1.12f;

    protected override void Build(Node page)
    {
        page.Backdrop().Sized(BackdropSize);

        // The can rests with its middle on the page's, so that the ring lies on its lid.
        var root = page.Child("Root").Sized(800, 1200);
        var body = root.Image("canBody").Named("body").Sized(page.Art["canBody"].Size * Grow).Pivoted(0.5f, 0).At(0, CanFoot).NoHit();
        // The can's front wall, its lid's near lip and its face. Once the can is open it is drawn over the fizz,
        // so that the spray is seen coming up out of the opening.
        var front = body.Image("canFront").Named("bottleNeck_front").Sized(body.Size).NoHit().Depth(12);
        var face = front.Image("faceStrain").At(0, 90).NoHit();
        face.Add(new CanFace { ouch = page.Art["faceOuch"], joy = page.Art["faceJoy"] });

        var ringBody = root.Image("tabPlate").Named("ringBody").Sized(page.Art["tabPlate"].Size * Grow).At(-30, -102).NoHit();
        ringBody.Image("tabBroken").Named("ring_Prick").Sized(ringBody.Size).NoHit().Hide();
        var ring = root.Image("ring").Sized(page.Art["ring"].Size * Grow).At(90, -124).NoHit();
        // The pulled ring rides up on a jet of cherry fizz that gushes out of the opening.
        ring.Child("ring_Win").Hide().Image("fizzJet").At(-193, -431).NoHit();
        root.Child("bornPos").At(-20, -120);

        // Broken bits of the tab, thrown out on a miss.
        var clips = page.Child("clips").Hide();
        foreach (var (sprite, at, turn) in new[] { ("shard1", (-40, 20), 20f), ("shard2", (40, 30), -30f), ("shard3", (0, -30), 60f), ("shard1", (-50, -30), 140f) })
            clips.Image(sprite).At(at.Item1, at.Item2).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 6, simulated: false).CircleCollider(24);

        // One bubble of fizz, with the drops it bursts into.
        var bubble = page.Child("bubble").Sized(180, 180).Hide();
        bubble.Image("fizzBubble").Named("bubble").Scaled(0.3f).NoHit();
        var bo = bubble.Child("bo").Sized(180, 180).Hide();
        foreach (var angle in new[] { 0f, 72, 144, 216, 288 })
            bo.Image("fizzBit").At(Vector2.FromAngle(angle + 90) * 70).Turned(angle).Filled(Fill.FromBottom, 1).NoHit();
        // The bubbles start just over the opening, low enough that they burst below the meter.
        page.Child("limitRt").At(-40, 70).Sized(320, 180);

        // The meter over the can: the tick says where the needle must be, and the hand taps the zone as the needle crosses it.
        var bar = page.ReactionBar(y: 860);
        bar.greenArea.Image("tick").Sized(90, 90).NoHit();
        var tapHere = bar.greenArea.Child("tapHere").At(0, -40);
        bar.Node.ClearsOnWin(0.3f);
        page.FirstMoveHint(tapHere, again: 0, when: () => bar.isSuccess() && !Page.isInAnim);
        // The cheer goes round the can and keeps off the ring that rides the jet above it.
        body.CelebratesOnWin();
        ring.KeepsCheerOff(320);

        page.Box("mask", new Color(0.16f, 0.08f, 0.2f, 1)).Stretch().Faded(0).NoHit();
    }
}

/// <summary>The can's face: straining to hold the fizz in, wincing while a snapped tab shows, beaming once it is open.</summary>
sealed class CanFace : Controller<OpeningCansPage>
{
    public Sprite ouch = null!, joy = null!;

    Sprite waiting = null!;

    protected override void OnCreate() => waiting = Node.Sprite!;

    protected override void OnFrame() =>
        Node.Sprite = page.IsWin ? joy : page.ring_Prick.Active ? ouch : waiting;
}
