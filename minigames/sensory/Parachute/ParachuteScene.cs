namespace Plinkaroo.Levels.Parachute;

[Template("ParachutePage")]
sealed class ParachuteScene : LevelScene<ParachutePage>
{
    /// <summary>How far below the screen the diver and her chute turn and grow.</summary>
    const float PivotBelow = 1000;

    /// <summary>The diver hangs a little right of the middle, so that she comes down beside her friend, not onto him.</summary>
    const float RigRight = 80;

    /// <summary>The way the cord comes out: away from her chest strap, between her right arm and leg.</summary>
    static readonly Vector2 PullWay = (0.55f, -0.835f);

    /// <summary>The diver's middle and the cord's end in the pocket on her chest strap; the D-ring rests in front of her belly,
    /// clear of her arms, on a cord already well out, so that the last stretch that opens the chute is short enough for a
    /// finger to stay on the ring the whole way.</summary>
    static readonly Vector2 ModelAt = (0, 120), ChestAt = (60, -10), HandleAt = ModelAt + ChestAt + PullWay * RestLength;

    /// <summary>Cord length from the pocket to the resting ring.</summary>
    public const float RestLength = 250;

    /// <summary>The open chute's foot, where her hands hold the lines, and how much bigger she and the canopy are drawn: the jolt
    /// pulls the whole rig back to half size and lets it settle at four fifths, so drawn this big she never looks small and far
    /// away, and ends a little closer than she fell.</summary>
    const float ChuteAt = 60, HangScale = 1.55f, ChuteScale = 1.12f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Shine);
        BuildClouds(page.Child("cloudCollection").Sized(1700, 3400).NoHit().ReachesInFromEdge());
        // The hills and the meadow lie in front of the rushing clouds, so that every cloud stays up in the sky.
        page.Image("meadow").Sized(1440, 2560).NoHit();

        // The diver and her chute turn and grow about a point well below the screen, so that the jolt up and the drift back down
        // under the open canopy keep all of it in view.
        var people = page.Child("people").AnchoredTo(0.5f + RigRight / 1440, -PivotBelow / 2560).Sized(1440, 2 * (1280 + PivotBelow)).Pivoted(0.5f, 0);
        var model = people.Child("peopleModel1").At(ModelAt);
        model.Line(Color.Hex("ffc93c"), 20).Inked(6).With<ACELineRenderer>();
        // Her reach: the handle goes no farther than this from her, wherever the finger goes.
        model.BoxCollider(1400, 2200, at: (0, -500));
        // The little pilot chute works out of her pack behind her shoulder as the cord comes out.
        var peek = model.Image("peek").At(140, 120).Pivoted(0.5f, 0).NoHit();
        model.Image("diverFall").Named("look").NoHit();
        var scared = model.Image("eyesScared").At(0, 160).NoHit();
        var glad = model.Image("eyesGlad").At(0, 160).NoHit().Hide();
        model.Image("hair").At(0, 252).Pivoted(0.5f, 0.1f).NoHit();
        model.Image("mouth").At(0, 110).Scaled(0.8f).NoHit();
        var chest = model.Child("point").At(ChestAt);
        // Strain marks round the cord, stronger the further it is pulled.
        var strain = model.Child("cordStrain");
        strain.Image("strain").NoHit().Hide();

        // Hanging under the canopy: the same girl, hands up on its lines.
        people.Image("diverHang").Named("peopleModel2").At(0, ChuteAt - (520 - 84) * HangScale).Scaled(HangScale).NoHit().Hide();

        // Packed until the cord is pulled: it streams up out of her pack and fills with air.
        var chute = people.Child("parachute").Sized(1100 * ChuteScale, 880 * ChuteScale).Pivoted(0.5f, 0).At(0, ChuteAt).Scaled(1, 0);
        chute.Image("chuteStream").Named("closed").Sized(1100 * ChuteScale, 880 * ChuteScale).NoHit();
        chute.Image("canopy").Named("open").Sized(1100 * ChuteScale, 880 * ChuteScale).NoHit().Hide();

        float hang = Vector2.SignedAngle(Vector2.Up, HandleAt - (ModelAt + ChestAt));
        chest.Turned(hang);
        var handle = people.Image("handle").Named("handle").Sized(200, 200).At(HandleAt).Turned(hang).With<ParachuteHandleController>();
        // The cord arrives at the handle's ring, on the side towards her.
        var cordEnd = handle.Child("point").At(0, -90).Turned(180);
        // A ring pulses round the handle until it is first grabbed.
        var ring = handle.Image("ring").Named("grabRing").Sized(300, 300).Tinted(Hue.Yellow).NoHit();
        ring.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        float rest = Vector2.Distance(HandleAt, ModelAt + ChestAt);
        peek.Add(new PeeksAsTheCordComesOut { handle = handle, chest = chest, scared = scared, glad = glad, rest = rest });
        strain.Add(new StrainsAsTheCordStretches { handle = handle, cordEnd = cordEnd, chest = chest, rest = rest });

        // The handle as the page sees it, the rig being set off to the right.
        var handleOnPage = HandleAt + new Vector2(RigRight, 0);
        var arrow = page.Image("arrow").Named("pullHint").At(handleOnPage + PullWay * 440).Turned(139).NoHit();
        arrow.AnchorTo(arrow.Anchored + PullWay * 40, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // Her friend stands far below on the meadow from the start, beside the landing mat, waving her down with both arms; once her chute is open he grows to
        // her own scale as she drifts down beside him.
        var friend = page.Person("kidCapJoy", (-300, -1090)).Named("friend").Scaled(0.5f).NoHit().SmilesOnWin();
        friend.Add(new WavesHerDown { handle = handle.Get<ParachuteHandleController>() });
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(handleOnPage + PullWay * 360));
    }

    /// <summary>Clouds of many sizes that rush up past her, wrapping round the long strip.</summary>
    static void BuildClouds(Node strip)
    {
        (float x, float y, float scale)[] clouds =
        [
            (-480, -1500, 1), (480, -1250, 0.7f), (420, -900, 0.8f), (-560, -600, 0.55f), (-300, -300, 0.6f), (560, 0, 0.5f),
            (500, 250, 1.1f), (-560, 500, 0.6f), (-520, 850, 0.9f), (540, 1000, 0.55f), (300, 1350, 0.7f), (-400, 1550, 0.5f),
        ];
        foreach (var (x, y, scale) in clouds)
            strip.Image("cloud").At(x, y).Scaled(scale);
        strip.Add(new UIChildLoopTool { IsVertical = true });
    }
}

/// <summary>
/// The pilot chute behind her shoulder: tucked in the pack while the cord rests, it works out further the longer the cord is
/// pulled, so that every bit of the pull shows before the canopy bursts out. Once it is well out her scared eyes brighten.
/// </summary>
sealed class PeeksAsTheCordComesOut : Component
{
    /// <summary>Cord length, in the page's units, at which the canopy opens.</summary>
    const float Open = 350;

    public Node handle = null!, chest = null!, scared = null!, glad = null!;
    public float rest;

    float shown;

    protected override void OnFrame()
    {
        var page = Node.InParents<ParachutePage>()!;
        float length = page.GetLocalLength(Vector2.Distance(handle.Position.XY, chest.Position.XY));
        float want = Math.Clamp((length - rest) / (Open - rest), 0, 1);
        shown += (want - shown) * MathF.Min(1, Time.Delta * 12);
        Node.Scale = new Vector3(0.5f + 1.2f * shown, 0.25f + 1.5f * shown, 1);
        bool hopeful = shown > 0.55f;
        scared.Active = !hopeful;
        glad.Active = hopeful;
    }
}


/// <summary>Little strain marks either side of the cord, halfway along it, that grow as it is pulled out.</summary>
sealed class StrainsAsTheCordStretches : Component
{
    const float Open = 350;

    public Node handle = null!, cordEnd = null!, chest = null!;
    public float rest;

    protected override void OnLateFrame()
    {
        var page = Node.InParents<ParachutePage>()!;
        float f = Math.Clamp((page.GetLocalLength(Vector2.Distance(handle.Position.XY, chest.Position.XY)) - rest) / (Open - rest), 0, 1);
        bool show = f > 0.12f && handle.Active;
        Node[0].Active = show;
        if (!show)
            return;
        var from = chest.Position;
        var to = cordEnd.Position;
        Node.Position = (from + to) * 0.5f;
        var way = (to - from).XY;
        if (way.Length > 0.001f)
            Node.Up = (Vector3)way;
        float s = 0.5f + 0.6f * f;
        Node.Scale = new Vector3(s, s, 1);
    }
}

/// <summary>Her friend on the meadow: small and far below while she falls, growing to her scale as she floats down to him.</summary>
sealed class WavesHerDown : Component
{
    public ParachuteHandleController handle = null!;

    bool cheered;

    protected override void OnFrame()
    {
        if (cheered || !handle.IsOpen)
            return;
        cheered = true;
        Node.ScaleTo(0.8f, 2.4f).Ease(Ease.InOutSine);
        // He steps aside a little to make room for her beside him.
        Node.AnchorTo(Node.Anchored + new Vector2(-50, 0), 2.4f).Ease(Ease.InOutSine);
    }
}
