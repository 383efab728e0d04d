namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

[Template("SpongeAbsorbsWaterSpongePage")]
sealed class SpongeAbsorbsWaterSpongeScene : LevelScene<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The cup is drawn at this share of its sheet size: an everyday mug about as tall as the kitten's head, a little taller than
    /// the soaked sponge, and half as tall again as the jam jar behind it.</summary>
    const float JugScale = 0.8f;

    /// <summary>Where the cup lies: on its side at the back of the table, its mouth towards the spill.</summary>
    static readonly Vector2 JugSpot = (-250, 400);

    /// <summary>The sponge is drawn a little over its sheet size: dry, a pale pressed kitchen sponge well over a fingertip tall; soaked
    /// full, a plump dripping sponge (drawn smaller in its box, so that it puffs up rather than balloons), smaller than the mug and
    /// standing on the rack of the tray it is kept in.</summary>
    const float SpongeSize = 1.15f;

    /// <summary>Where the dry sponge sits at the start: on the rack of its tray at the front of the table, ready to be taken.</summary>
    public static readonly Vector2 SpongeRest = (0, -401);

    /// <summary>Where the soaked sponge goes back after the wiping, and where the win shows it: standing on the rack of its tray, its drips
    /// falling in.</summary>
    public static readonly Vector2 SpongeSetDown = (0, -250);

    /// <summary>Where the sponge tray stands, and how big it is drawn: the top of its rack lies under the sponge's scrub pad, both at the
    /// start and at the set-down spot.</summary>
    static readonly Vector2 TubSpot = (-40, -867);

    /// <summary>Where the sponge's holder lies on the page: the sponge's rest and set-down spots count from here, so that the tray
    /// and the sponge stand low at the front of the table, near the player's hand.</summary>
    public static readonly Vector2 HolderSpot = (-40, -320);
    const float TubSize = 1.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // One spill: a wide pool that ran out of the cup's mouth, spreading across the table top in lobes and runnels
        // that overlap, so that the sponge drinks it lobe by lobe and plumps up a little with each. The lobes get smaller as the
        // spill runs out, and keep far enough from the sides that the full sponge stays on screen over each.
        Vector2[] spots = [(-150, 220), (160, 170), (-320, 70), (0, 80), (300, 0), (110, -110), (-210, -150)];
        float[] sizes = [1.45f, 1.25f, 1.0f, 1.25f, 1.0f, 1.05f, 0.95f];
        var puddles = new List<Node>();
        foreach (var (i, spot) in spots.Index())
        {
            var look = Art[$"puddle{i % 3 + 1}"];
            var puddle = page.Image(look).Named($"water{i}").At(spot).Sized(look.Size * sizes[i]).Turned(i * 17 % 16 - 8);
            (i % 2 == 1 ? puddle.Mirrored() : puddle).CapsuleCollider();
            puddles.Add(puddle);
            // The kitten walked off through this lobe: its wet paw prints run from it towards where it sits, and go with it.
            if (i == 4)
                puddle.Image("pawPrints").At(30, -100).Turned(4).NoHit();
        }
        // Where the spill lay, the wiped table gleams at the end.
        page.Image("floorShine").At(0, 50).NoHit().With<GleamsOnWin>();
        // The cup lies on its side at the back of the table, stood up there again by a tap.
        var spill = page.Child("spill").At(JugSpot).Scaled(JugScale);
        var cup = spill.Child("glass");
        var standing = cup.Image("standing").At(0, 60).Hide();
        spill.Add(new JugWaits { standing = standing });
        var tipped = cup.Image("tipped").Named("cup");
        // A curved arrow over the fallen mug shows which way it turns to stand; it goes with the fallen mug once it stands.
        cup.Image("standArrow").NoHit();
        // The cup has already run dry: only a last drip hangs from its lip over the pool.
        var stream = cup.Child("stream").At(0, -180);
        stream.Image("trickleDrips").NoHit();

        // The sponge's caddy, a wire rack in a drip tray, stands at the front of the table, below the spill.
        var tub = page.Image("tub").Named("dish").At(TubSpot).Scaled(TubSize).NoHit();
        // What the sponge drips once it is laid back pools in the tray, so that the water ends up there and not on the table.
        tub.Image("tubWater1").NoHit().With<FillsFromSponge>();
        page.StarRoot((-90, 780), (580, 420), (-640, 330), (630, -60), (-150, 150), (300, 150), (-560, -860), (-380, 60));

        // The kitten sits on the table top beside the caddy, its front paws on the wood, one still wet from the spill it made: guilty at
        // the mess, surprised as each patch goes, purring over the dry table.
        page.Image("catCalm").Named("kitten").At(530, -634).NoHit().With(new WatcherLooks { puddles = puddles });
        page.Child("kittenFace").At(530, -484).Sized(260, 240).IsAFace(reach: 200);
        // The cheer keeps off the kitten's body and paws too, so that nothing lands on its fur.
        page.Child("kittenBody").At(530, -770).Sized(300, 300).IsAFace(reach: 190);

        var size = Art["sponge0"].Size * SpongeSize;
        // The sponge stands on its tray, in a holder of its own.
        var holder = page.Child("spongeHolder").At(HolderSpot);
        var sponge = holder.Child("spongeController").Sized(size).At(SpongeRest).Scaled(SpongeAbsorbsWaterSpongeController.DryScale);
        var drawn = sponge.Child("look").Sized(size);
        var model = drawn.Image("sponge0").Named("internalModel").Sized(size).HitMargin(60).Shadowed(16, -26).With<SoaksUp>();
        var check = model.Child("checkPoint").CircleCollider(140).Get<Collider>();
        Page._spongeController = sponge.Add(new SpongeAbsorbsWaterSpongeController { _rtInternalModel = model, _checkCollider = check });
        // The full sponge ends on its tray: the cheer keeps clear of its smiling face there.
        page.Child("spongeOnShow").At(HolderSpot + SpongeSetDown).IsAFace(reach: 300);
        // The sponge is held by the near end of its scrub pad, so that the hand leaves its face in view as it swells.
        model.Child("corner").At(190, -195);
        // Once the mug stands, a curved arrow from the caddy to the spill says that the sponge is next; it goes at the first grab.
        page.Image("spongeArrow").At(-60, -395).NoHit().With(new PointsToSpill { standing = standing });
        // The first thing to do is stand the fallen mug up, so the hint taps it.
        page.FirstMoveHint(tipped);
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

/// <summary>On the kitten, who knocked the mug over: guilty, its wet paw still dripping, until the first puddle is gone; then surprised
/// as each one goes, calm between, and purring at the win.</summary>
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
        {
            Node.Sprite = Node.Art["catJoy"];
            return;
        }
        int now = puddles.Count(puddle => !puddle.Get<Collider>().Enabled);
        if (now > dried)
        {
            Node.Rejoice("catWow");
            (dried, since) = (now, 0);
        }
        else if (dried == 0)
            Node.Sprite = Node.Art["catGuilty"];
        else if ((since += Time.Delta) > Seconds)
            Node.Sprite = Node.Art["catCalm"];
    }
}

/// <summary>In the tray: empty through the wiping; once the soaked sponge is laid back in it, the water it drips rises in steps.</summary>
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

/// <summary>The arrow from the caddy to the spill: unseen while the mug lies on its side, then bobbing gently until the sponge is
/// first taken, and gone for good after that.</summary>
sealed class PointsToSpill : Controller<SpongeAbsorbsWaterSpongePage>
{
    public Node standing = null!;

    bool done;
    float since;
    Vector3 home;

    protected override void OnStart() => home = Node.LocalPosition;

    protected override void OnFrame()
    {
        done |= page._spongeController.IsHeld || page.IsWin;
        if (done || !standing.Active)
        {
            Node.Alpha = 0;
            return;
        }
        since += Time.Delta;
        Node.Alpha = 1;
        Node.LocalPosition = home + new Vector3(0, 14 * MathF.Sin(since * 5), 0);
    }
}

/// <summary>Once the table is dry, the tipped cup rocks now and then, to be stood up.</summary>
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

/// <summary>The dry table's gleam, unseen until the win and then fading in where the water lay.</summary>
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
