namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

[Template("SpongeAbsorbsWaterSpongePage")]
sealed class SpongeAbsorbsWaterSpongeScene : LevelScene<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The jug is drawn at this share of its sheet size, so that it is a jug on the low table, not a barrel, and stood up it stays under the top band.</summary>
    const float JugScale = 0.7f;

    /// <summary>Where the jug lies: on its side on the low table by the wall, its spout over the table's edge.</summary>
    static readonly Vector2 JugSpot = (-380, 664);

    /// <summary>The sponge is drawn at its sheet size: dry, a thick hard block a fingertip tall; soaked full, a big car-wash sponge,
    /// still narrower than the tub it is kept on.</summary>
    const float SpongeSize = 1f;

    /// <summary>Where the dry sponge sits at the start: on the tub's front rim, ready to be taken.</summary>
    public static readonly Vector2 SpongeRest = (200, -368);

    /// <summary>Where the soaked sponge goes back after the wiping, and where the win shows it: laid across the tub's mouth, its drips
    /// falling in.</summary>
    public static readonly Vector2 SpongeSetDown = (0, -250);

    /// <summary>Where the tub stands, and how big it is drawn: its front rim runs under the full sponge's pad at the set-down spot.</summary>
    static readonly Vector2 TubSpot = (95, -525);
    const float TubSize = 1f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // One spill: a wide pool where the stream lands off the table's edge, running out across the boards in lobes and runnels
        // that overlap, so that the sponge drinks it lobe by lobe and plumps up a little with each. The lobes get smaller as the
        // spill runs out, and keep far enough from the sides that the full sponge stays on screen over each.
        Vector2[] spots = [(-190, 280), (110, 250), (-300, 175), (-40, 180), (230, 150), (70, 85), (-170, 85)];
        float[] sizes = [1.15f, 1.0f, 0.8f, 1.0f, 0.78f, 0.85f, 0.75f];
        var puddles = new List<Node>();
        foreach (var (i, spot) in spots.Index())
        {
            var look = Art[$"puddle{i % 3 + 1}"];
            var puddle = page.Image(look).Named($"water{i}").At(spot).Sized(look.Size * sizes[i]).Turned(i * 17 % 16 - 8);
            (i % 2 == 1 ? puddle.Mirrored() : puddle).CapsuleCollider();
            puddles.Add(puddle);
        }
        // Where the spill lay, the wiped floor gleams at the end.
        page.Image("floorShine").At(20, 110).NoHit().With<GleamsOnWin>();
        // The jug lies on its side on the low table, stood up there again by a tap.
        var spill = page.Child("spill").At(JugSpot).Scaled(JugScale);
        var cup = spill.Child("glass");
        var standing = cup.Image("standing").At(0, 60).Hide();
        spill.Add(new JugWaits { standing = standing });
        cup.Image("tipped").Named("cup");
        // The jug has already run dry: only a last drip hangs from the spout over the pool.
        var stream = cup.Child("stream").At(0, -180);
        stream.Image("trickleDrips").NoHit();

        // The tub the sponge is kept on stands on the rug at the near edge of the spill.
        var tub = page.Image("tub").Named("tub").At(TubSpot).Scaled(TubSize).NoHit();
        // What the sponge drips once it is laid back fills the tub, so that the water ends up in it and not on the floor.
        tub.Image("tubWater1").NoHit().With<FillsFromSponge>();
        // Mum stands on the rug beside the tub, aghast at the mess until the wiping starts, wide-eyed at each dry patch as the
        // sponge swells, and cheers the dry floor. She is tall enough that the full sponge is a big one for her hands, not a giant.
        page.Person("mumCalm", (-492, -1140)).Scaled(0.66f).SmilesOnWin().With(new WatcherLooks { puddles = puddles });
        // The cheer keeps off her legs and skirt as well as her face.
        page.Child("mumLegs").At(-492, -870).Sized(200, 200).IsAFace(reach: 230);
        page.StarRoot((-90, 780), (580, 420), (-640, 330), (630, -60), (-150, 150), (300, 150), (560, -420), (-380, 60));

        var size = Art["sponge0"].Size * SpongeSize;
        // The sponge sits on the tub's rim, in a holder of its own.
        var holder = page.Child("spongeHolder");
        var sponge = holder.Child("spongeController").Sized(size).At(SpongeRest).Scaled(SpongeAbsorbsWaterSpongeController.DryScale);
        var drawn = sponge.Child("look").Sized(size);
        var model = drawn.Image("sponge0").Named("internalModel").Sized(size).HitMargin(60).Shadowed(16, -26).With<SoaksUp>();
        var check = model.Child("checkPoint").CircleCollider(140).Get<Collider>();
        Page._spongeController = sponge.Add(new SpongeAbsorbsWaterSpongeController { _rtInternalModel = model, _checkCollider = check });
        // The full sponge ends on the tub: the cheer keeps clear of its smiling face there.
        page.Child("spongeOnShow").At(SpongeSetDown).IsAFace(reach: 300);
        // The hint takes the sponge by the near end of its scrub pad, so that the hand leaves its face in view as it swells.
        page.FirstMoveHint(model.Child("corner").At(190, -195), to: puddles[^1]);
    }
}

/// <summary>The sponge's looks as it drinks: a flat, pale, hard pressed block when dry; then the water creeps up from its underside, darker,
/// as it plumps up and its pores open; soaked, it is deep yellow, glossy and dripping. It only ever gets wetter.</summary>
sealed class SoaksUp : Controller<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The sponge's scales, between dry and full, from which it looks damp, then soaked.</summary>
    static readonly float[] From = [0, Step(0.04f), Step(0.28f), Step(0.55f), Step(0.82f)];

    static readonly string[] Looks = ["sponge0", "sponge1", "sponge2", "sponge3", "sponge4"];

    int shown;

    static float Step(float share) => Maths.Lerp(SpongeAbsorbsWaterSpongeController.DryScale, 1, share);

    protected override void OnFrame()
    {
        float scale = page._spongeController.Node.Scale.x;
        while (shown + 1 < Looks.Length && scale >= From[shown + 1])
            Node.Sprite = Node.Art[Looks[++shown]];
    }
}

/// <summary>On mum: aghast at the spill until the first puddle is gone, then a look of surprise as each one goes, calm again between.</summary>
sealed class WatcherLooks : Controller<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>How long the surprise shows.</summary>
    const float Seconds = 0.6f;

    public List<Node> puddles = [];

    int dried;
    float since;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = puddles.Count(puddle => !puddle.Get<Collider>().Enabled);
        if (now > dried)
        {
            Node.Rejoice("mumWow");
            (dried, since) = (now, 0);
        }
        else if (dried == 0)
            Node.Sprite = Node.Art["mumWow"];
        else if ((since += Time.Delta) > Seconds)
            Node.Sprite = Node.Art["mumCalm"];
    }
}

/// <summary>In the tub: empty through the wiping; once the soaked sponge is laid back across it, the water it drips rises in steps.</summary>
sealed class FillsFromSponge : Controller<SpongeAbsorbsWaterSpongePage>
{
    static readonly string[] Levels = ["tubWater1", "tubWater2", "tubWater3"];

    int shown = -1;
    float since;

    protected override void OnFrame()
    {
        var sponge = page._spongeController;
        if (!sponge.IsOk || sponge.IsHeld)
        {
            if (shown < 0)
                Node.Alpha = 0;
            return;
        }
        if (shown >= Levels.Length - 1 || (since += Time.Delta) < 0.3f)
            return;
        since = 0;
        Node.Sprite = Node.Art[Levels[++shown]];
        Node.Alpha = 1;
    }
}

/// <summary>Once the floor is dry, the tipped jug rocks now and then, to be stood up.</summary>
sealed class JugWaits : Controller<SpongeAbsorbsWaterSpongePage>
{
    public Node standing = null!;

    Cooldown nudge;

    protected override void OnFrame()
    {
        if (page.IsWin || standing.Active || !page._spongeController.IsOk || !nudge.Ready(1.2f))
            return;
        Node.Rock(0.35f, degrees: 8);
    }
}

/// <summary>The dry floor's gleam, unseen until the win and then fading in where the water lay.</summary>
sealed class GleamsOnWin : Controller<SpongeAbsorbsWaterSpongePage>
{
    bool shown;

    protected override void OnFrame()
    {
        if (!shown && page.IsWin)
        {
            shown = true;
            Node.FadeTo(1, 0.4f);
        }
        else if (!shown)
            Node.Alpha = 0;
    }
}
