namespace Plinkaroo.Levels.Parachute;

[Template("ParachutePage")]
sealed class ParachuteScene : LevelScene<ParachutePage>
{
    /// <summary>How far below the screen the diver and her chute turn and grow.</summary>
    const float PivotBelow = 1000;

    /// <summary>The diver hangs a little right of the middle, so that she comes down beside her friend, not onto him.</summary>
    const float RigRight = 125;

    /// <summary>The way the cord comes out: away from her chest strap, between her right arm and leg.</summary>
    static readonly Vector2 PullWay = (0.55f, -0.835f);

    /// <summary>The diver's middle and the cord's end in the pocket on her chest strap; the D-ring rests in front of her belly,
    /// clear of her arms, on a cord already well out, so that the last stretch that opens the chute is short enough for a
    /// finger to stay on the ring the whole way.</summary>
    static readonly Vector2 ModelAt = (0, 120), ChestAt = (60, -10), HandleAt = ModelAt + ChestAt + PullWay * RestLength;

    /// <summary>Cord length from the pocket to the resting ring: the last stretch that opens the chute is short enough for a
    /// finger that takes the ring by its near edge to end on its far edge.</summary>
    public const float RestLength = 270;

    /// <summary>Where her boots touch the landing mat as she comes down, in the page's units: the meadow grows about this
    /// point as she drifts down to it, so that it stays under her feet.</summary>
    static readonly Vector2 Landing = (75, -975);

    /// <summary>Her friend's feet on the meadow, left of the mat, and his size while she is still high up.</summary>
    static readonly Vector2 FriendAt = (-215, -975);

    const float FriendScale = 0.5f;

    /// <summary>The open chute's foot, where her hands hold the lines, and how much bigger she and the canopy are drawn: the jolt
    /// pulls the whole rig back to half size and lets it settle at four fifths, so drawn this big she never looks small and far
    /// away, and ends a little closer than she fell.</summary>
    const float ChuteAt = 60, HangScale = 1.55f, ChuteScale = 1.12f;

    /// <summary>The handle's picture: a D-ring a fingertip and more across.</summary>
    const float HandleSize = 215;

    /// <summary>The curls of wind beside her, from her middle: clear of her arms and legs, and of her friend below.</summary>
    static readonly (float x, float y, float scale)[] Gusts = [(-450, 100, 0.9f), (-360, 320, 0.7f), (420, 0, 0.85f), (480, 300, 0.65f)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.CelebratesWith(Celebration.Shine);
        BuildClouds(page.Child("cloudCollection").Sized(1700, 3400).NoHit().ReachesInFromEdge());
        // The hills and the meadow lie in front of the rushing clouds, so that every cloud stays up in the sky. Her friend
        // stands on it from the start, beside the landing mat, waving her down with both arms.
        var ground = page.Child("ground").Sized(1440, 2560).Pivoted((Landing.x + 720) / 1440, (Landing.y + 1280) / 2560).At(Landing);
        ground.Image("meadow").Sized(1440, 2560).NoHit().ReachesInFromEdge();
        // He holds his hands out and stares up at her while she drops, and cheers once she is safe.
        var friend = ground.Person("kidCapWow", FriendAt).Named("friend").Scaled(FriendScale).NoHit().SmilesOnWin();

        // Curls of wind rush up past her sides while she drops, so that the fall reads even in a still moment.
        var wind = page.Child("wind").At(ModelAt + new Vector2(RigRight, 0)).NoHit();
        foreach (var (x, y, scale) in Gusts)
        {
            var gust = wind.Image("gust").At(x, y).Scaled(scale).NoHit();
            if (x < 0)
                gust.Mirrored();
        }

        // The diver and her chute turn and grow about a point well below the screen, so that the jolt up and the drift back down
        // under the open canopy keep all of it in view.
        var people = page.Child("people").AnchoredTo(0.5f + RigRight / 1440, -PivotBelow / 2560).Sized(1440, 2 * (1280 + PivotBelow)).Pivoted(0.5f, 0);
        var model = people.Child("peopleModel1").At(ModelAt);
        model.Line(Color.Hex("ffc93c"), 20).Inked(6).With<ACELineRenderer>();
        // Her reach: the handle goes no farther than this from her, wherever the finger goes.
        model.BoxCollider(1400, 2200, at: (0, -500));
        // The little pilot chute works out of her pack behind her shoulder as the cord comes out.
        var peek = model.Image("peek").At(140, 120).Pivoted(0.5f, 0).NoHit().Hide();
        model.Image("diverFall").Named("look").NoHit();
        var scared = model.Image("eyesScared").At(0, 160).NoHit();
        var hopeful = model.Image("eyesHope").At(0, 160).NoHit().Hide();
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
        var handle = people.Image("handle").Named("handle").Sized(HandleSize, HandleSize).At(HandleAt).Turned(hang).With<ParachuteHandleController>();
        // The cord arrives at the handle's ring, on the side towards her.
        var cordEnd = handle.Child("point").At(0, -0.45f * HandleSize).Turned(180);
        // A ring pulses round the handle until it is first grabbed.
        var ring = handle.Image("ring").Named("grabRing").Sized(1.5f * HandleSize, 1.5f * HandleSize).Tinted(Hue.Yellow).NoHit();
        ring.ScaleTo(1.12f, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        float rest = Vector2.Distance(HandleAt, ModelAt + ChestAt);
        model.Child("pilotChuteWatch").Add(new PeeksAsTheCordComesOut { peek = peek, handle = handle, chest = chest, scared = scared, hopeful = hopeful, glad = glad, rest = rest });
        strain.Add(new StrainsAsTheCordStretches { handle = handle, cordEnd = cordEnd, chest = chest, rest = rest });

        // The handle as the page sees it, the rig being set off to the right.
        var handleOnPage = HandleAt + new Vector2(RigRight, 0);
        var arrow = page.Image("arrow").Named("pullHint").At(handleOnPage + PullWay * 440).Turned(139).NoHit();
        arrow.AnchorTo(arrow.Anchored + PullWay * 40, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        // The cheer rings her and her friend where they stand together at the end, on the meadow under the canopy's lines.
        Page.touchdown = Rect.Around(Landing + new Vector2(-130, 500), (1010, 1000));
        friend.Add(new CheersAsTheChuteOpens { handle = handle.Get<ParachuteHandleController>() });
        wind.Add(new RushesUpWhileSheFalls { handle = handle.Get<ParachuteHandleController>() });
        ground.Add(new ComesUpToMeetHer { people = people, handle = handle.Get<ParachuteHandleController>() });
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

    public Node peek = null!, handle = null!, chest = null!, scared = null!, hopeful = null!, glad = null!;
    public float rest;

    float shown;

    protected override void OnFrame()
    {
        var page = Node.InParents<ParachutePage>()!;
        float length = page.GetLocalLength(Vector2.Distance(handle.Position.XY, chest.Position.XY));
        // Only a pull draws it out: the cord swinging in the wind leaves it packed.
        var controller = handle.Get<ParachuteHandleController>();
        bool pulled = controller._pointerId >= 0 || controller.IsOpen;
        float want = pulled ? Math.Clamp((length - rest) / (Open - rest), 0, 1) : 0;
        shown += (want - shown) * MathF.Min(1, Time.Delta * 12);
        // Packed out of sight while the cord rests, then it works out of the pack, wider and taller the further the cord comes.
        peek.Active = shown > 0.03f;
        peek.Scale = new Vector3(0.3f + 1.4f * shown, 1.75f * shown, 1);
        int mood = shown < 0.3f ? 0 : shown < 0.7f ? 1 : 2;
        scared.Active = mood == 0;
        hopeful.Active = mood == 1;
        glad.Active = mood == 2;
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

/// <summary>Her friend throws up his arms the moment her canopy opens, before she is down.</summary>
sealed class CheersAsTheChuteOpens : Component
{
    public ParachuteHandleController handle = null!;

    bool cheered;

    protected override void OnFrame()
    {
        if (cheered || !handle.IsOpen)
            return;
        cheered = true;
        Node.Rejoice();
    }
}

/// <summary>
/// The curls of wind beside her rise past her, each fading in below and out above, over and over while she drops; once the chute
/// has opened they thin away, as the rushing air does.
/// </summary>
sealed class RushesUpWhileSheFalls : Component
{
    /// <summary>How far a curl rises before it comes round again, and how fast, in the page's units.</summary>
    const float Band = 520, Speed = 1500;

    public ParachuteHandleController handle = null!;

    Vector2[] homes = [];
    float risen, fade = 1;

    protected override void OnStart()
    {
        homes = new Vector2[Node.ChildCount];
        for (int i = 0; i < homes.Length; i++)
            homes[i] = Node[i].Anchored;
    }

    protected override void OnFrame()
    {
        if (handle.IsOpen)
            fade = MathF.Max(0, fade - Time.Delta * 4);
        risen += Speed * Time.Delta;
        for (int i = 0; i < homes.Length; i++)
        {
            // Each curl has its own place in the rise, so that they never all come round together.
            float along = Maths.Repeat(risen + i * Band / homes.Length, Band);
            Node[i].Anchored = homes[i] + new Vector2(0, along - Band / 2);
            Node[i].Alpha = fade * MathF.Sin(along / Band * MathF.PI);
        }
    }
}

/// <summary>
/// The meadow with her friend and the mat comes up to meet her under the open canopy: once the jolt has pulled her up and away,
/// it grows about the mat as she does, so that she and her friend keep one scale and she comes down beside him, on the mat.
/// </summary>
sealed class ComesUpToMeetHer : Component
{
    public Node people = null!;
    public ParachuteHandleController handle = null!;

    float least = float.MaxValue;

    protected override void OnFrame()
    {
        if (!handle.IsOpen)
            return;
        float s = people.Scale.x;
        least = MathF.Min(least, s);
        float grow = s / least;
        Node.Scale = new Vector3(grow, grow, 1);
    }
}
