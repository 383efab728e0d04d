namespace Plinkaroo.Levels.Parachute;

[Template("ParachutePage")]
sealed class ParachuteScene : LevelScene<ParachutePage>
{
    /// <summary>How far below the screen the diver and her chute turn and grow.</summary>
    const float PivotBelow = 1000;

    /// <summary>The diver hangs a little right of the middle, so that she comes down beside her friend, not onto him.</summary>
    const float RigRight = 120;

    /// <summary>The way the cord comes out: away from her chest strap, between her right arm and leg.</summary>
    static readonly Vector2 PullWay = (0.8f, -0.6f);

    /// <summary>The diver's middle and the cord's end in the pocket on her chest strap; the D-ring rests just out of the
    /// pocket, so that the whole pull, from there to the length that opens the chute, is a long way out.</summary>
    static readonly Vector2 ModelAt = (0, 120), ChestAt = (60, -10), HandleAt = ModelAt + ChestAt + PullWay * 200;

    /// <summary>The open chute's foot, where her hands hold the lines, and how much bigger she and the canopy are drawn: the jolt
    /// pulls the whole rig back to half size and lets it settle at four fifths, so drawn this big she never looks small and far
    /// away, and ends a little closer than she fell.</summary>
    const float ChuteAt = 60, HangScale = 1.55f, ChuteScale = 1.12f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Shine);
        BuildClouds(page.Child("cloudCollection").Sized(1700, 3400).NoHit().ReachesInFromEdge());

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

        // Hanging under the canopy: the same girl, hands up on its lines.
        people.Image("diverHang").Named("peopleModel2").At(0, ChuteAt - (520 - 84) * HangScale).Scaled(HangScale).NoHit().Hide();

        // Packed until the cord is pulled: it streams up out of her pack and fills with air.
        var chute = people.Child("parachute").Sized(1100 * ChuteScale, 880 * ChuteScale).Pivoted(0.5f, 0).At(0, ChuteAt).Scaled(1, 0);
        chute.Image("chuteStream").Named("closed").Sized(1100 * ChuteScale, 880 * ChuteScale).NoHit();
        chute.Image("canopy").Named("open").Sized(1100 * ChuteScale, 880 * ChuteScale).NoHit().Hide();

        float hang = Vector2.SignedAngle(Vector2.Up, HandleAt - (ModelAt + ChestAt));
        chest.Turned(hang);
        var handle = people.Image("handle").Named("handle").Sized(360, 360).At(HandleAt).Turned(hang).With<ParachuteHandleController>();
        // The cord arrives at the handle's ring, on the side towards her.
        handle.Child("point").At(0, -150).Turned(180);
        // A ring pulses round the handle until it is first grabbed.
        var ring = handle.Image("ring").Named("grabRing").Sized(420, 420).Tinted(Hue.Yellow).NoHit();
        ring.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        peek.Add(new PeeksAsTheCordComesOut { handle = handle, chest = chest, scared = scared, glad = glad, rest = Vector2.Distance(HandleAt, ModelAt + ChestAt) });

        // The handle as the page sees it, the rig being set off to the right.
        var handleOnPage = HandleAt + new Vector2(RigRight, 0);
        var arrow = page.Image("arrow").Named("pullHint").At(handleOnPage + PullWay * 360).Turned(159).Scaled(0.8f).NoHit();
        arrow.AnchorTo(arrow.Anchored + PullWay * 40, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // Her friend stands on the near meadow, drawn at her own scale, and cheers as she comes down beside him.
        page.Cheer("kidCap", (-440, -1090)).Scaled(0.8f);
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
        Node.Scale = new Vector3(0.45f + 0.85f * shown, 0.2f + 1.1f * shown, 1);
        bool hopeful = shown > 0.55f;
        scared.Active = !hopeful;
        glad.Active = hopeful;
    }
}

