namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

[Template("SpongeAbsorbsWaterSpongePage")]
sealed class SpongeAbsorbsWaterSpongeScene : LevelScene<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The jug is drawn at this share of its sheet size, so that it is a jug beside the toddler, not a barrel, and could hold the spill and stand beside the soaked sponge.</summary>
    const float JugScale = 0.72f;

    /// <summary>The sponge is drawn at this share of its sheet size, so that even full it stays smaller than the toddler.</summary>
    const float SpongeSize = 0.85f;
    /// <summary>Share of the sheet size the sponge is drawn at, so that dry it is a sponge with a face a child can see, and soaked full it still sits in the pail.</summary>
    const float LookScale = 1f;

    /// <summary>Where the dry sponge sits at the start: on the pail's rim, under its handle, ready to be taken.</summary>
    public static readonly Vector2 SpongeRest = (420, -705);

    /// <summary>Where the soaked sponge is set down after the wiping: on the dry floor between the boy and the pail, too fat now for the pail.</summary>
    public static readonly Vector2 SpongeSetDown = (90, -300);

    /// <summary>Where the pail stands, and how big it is drawn.</summary>
    static readonly Vector2 PailSpot = (420, -900);
    const float PailSize = 0.95f;

    /// <summary>Where the full sponge is brought at the end to be cheered.</summary>
    static readonly Vector2 SpongeShown = (0, -250);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The spill runs from the jug's spout down the floor towards the boy and the pail, in puddles that lie apart, so that the sponge
        // drinks them one by one and plumps up a little with each. Widest by the jug, smaller as the spill runs out.
        Vector2[] spots = [(-40, 360), (-390, 110), (40, 80), (400, 150), (-250, -110), (250, -170), (-20, -400)];
        float[] sizes = [1.1f, 0.9f, 1, 0.75f, 0.8f, 0.75f, 0.65f];
        var puddles = new List<Node>();
        foreach (var (i, spot) in spots.Index())
        {
            var look = Art[$"puddle{i % 3 + 1}"];
            var puddle = page.Image(look).Named($"water{i}").At(spot).Sized(look.Size * sizes[i]).Turned(i * 17 % 16 - 8);
            (i % 2 == 1 ? puddle.Mirrored() : puddle).CapsuleCollider();
            puddles.Add(puddle);
        }
        // The jug lies on the floor in front of the table it fell from.
        // Where the pool was, the wiped floor gleams at the end.
        page.Image("floorShine").At(60, 170).NoHit().With<GleamsOnWin>();
        var spill = page.Child("spill").At(-330, 470).Scaled(JugScale);
        var cup = spill.Child("glass");
        var standing = cup.Image("standing").At(0, 60).Hide();
        spill.Add(new JugWaits { standing = standing });
        cup.Image("tipped").Named("cup");
        // The last drips run from the spout until the wiping starts.
        cup.Image("trickle").NoHit().With(new DripsInto { puddles = puddles });
        // The boy who knocked the jug off the table stands at the near edge of the mess, aghast at it until the wiping starts, wide-eyed at each
        // dry patch as the sponge swells, and cheers the dry floor.
        page.Person("kidCapCalm", (-470, -1090)).Scaled(0.78f).SmilesOnWin().With(new ToddlerLooks { puddles = puddles });
        page.StarRoot((-560, 330), (560, 420), (40, 560), (580, -320), (-60, -330), (-40, -700), (150, -960), (330, -420));

        // The empty pail stands on the floor beside the spill, the dry sponge waiting on its rim.
        page.Image("pail").Named("pail").At(PailSpot).Scaled(PailSize).NoHit();
        var size = Art["sponge0"].Size * SpongeSize;
        // The sponge sits on the pail's rim, in a holder of its own.
        var holder = page.Child("spongeHolder");
        var sponge = holder.Child("spongeController").Sized(size).At(SpongeRest).Scaled(SpongeAbsorbsWaterSpongeController.DryScale);
        // Drawn a little under its sheet size, so that soaked full it is still a sponge in the boy's hands.
        var drawn = sponge.Child("look").Sized(size).Scaled(LookScale);
        var model = drawn.Image("sponge0").Named("internalModel").Sized(size).HitMargin(60).Shadowed(16, -26).With<SoaksUp>();
        // The reach it soaks with keeps the sponge's own size.
        var check = model.Child("checkPoint").CircleCollider(140).Scaled(1 / LookScale).Get<Collider>();
        Page._spongeController = sponge.Add(new SpongeAbsorbsWaterSpongeController { _rtInternalModel = model, _checkCollider = check });
        // The full sponge ends in the middle of the dry floor: the cheer keeps clear of its smiling face there.
        page.Child("spongeOnShow").At(SpongeShown).IsAFace(reach: 300);
        // The hint takes the sponge by the near end of its scrub pad, so that the hand leaves its face in view as it swells.
        page.FirstMoveHint(model.Child("corner").At(200, -165), to: puddles[^1]);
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

/// <summary>On the boy: aghast at the spill until the first puddle is gone, then a look of surprise as each one goes, calm again between.</summary>
sealed class ToddlerLooks : Controller<SpongeAbsorbsWaterSpongePage>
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
            Node.Rejoice("kidCapWow");
            (dried, since) = (now, 0);
        }
        else if (dried == 0)
            Node.Sprite = Node.Art["kidCapWow"];
        else if ((since += Time.Delta) > Seconds)
            Node.Sprite = Node.Art["kidCapCalm"];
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

/// <summary>The last drips from the tipped jug's spout, which stop as soon as the first puddle is wiped up.</summary>
sealed class DripsInto : Controller<SpongeAbsorbsWaterSpongePage>
{
    public List<Node> puddles = [];

    protected override void OnFrame()
    {
        if (Node.Active && puddles.Any(puddle => !puddle.Get<Collider>().Enabled))
            Node.Active = false;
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
