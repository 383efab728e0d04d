namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

[Template("SpongeAbsorbsWaterSpongePage")]
sealed class SpongeAbsorbsWaterSpongeScene : LevelScene<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The jug is drawn at this share of its sheet size, so that it is a jug beside the toddler, not a barrel.</summary>
    const float JugScale = 0.55f;

    /// <summary>The sponge is drawn at this share of its sheet size, so that even full it stays smaller than the toddler.</summary>
    const float SpongeSize = 0.62f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Vector2[] spots = [(-60, 400), (190, 180), (-330, 110), (110, -10), (300, -300), (-120, -340), (-330, -640), (140, -660), (-190, -930)];
        // Widest by the jug, smaller as the spill runs out; about as much water in all as nine of one size.
        float[] sizes = [1.25f, 1, 1.1f, 1.2f, 0.85f, 1, 0.8f, 0.85f, 0.7f];
        var puddles = new List<Node>();
        foreach (var (i, spot) in spots.Index())
        {
            var look = Art[$"puddle{i % 3 + 1}"];
            var puddle = page.Image(look).Named($"water{i}").At(spot).Sized(look.Size * sizes[i]).Turned(i * 47 % 40 - 20);
            (i % 2 == 1 ? puddle.Mirrored() : puddle).CapsuleCollider();
            puddles.Add(puddle);
        }
        var cup = page.Child("spill").At(-320, 700).Scaled(JugScale).Child("glass");
        cup.Image("standing").At(0, 60).Hide();
        cup.Image("tipped").Named("cup");
        // The last drips run from the spout until the puddle under it is soaked up.
        cup.Image("trickle").NoHit().With(new DripsInto { puddle = page["water0"] });
        // The toddler who knocked the jug off the table stands by it, looks at each dry patch, and cheers the dry floor.
        page.Person("toddlerCalm", (440, 250)).Scaled(0.85f).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.6f }).With(new ToddlerLooks { puddles = puddles });
        page.StarRoot((-380, 100), (330, 380), (60, -260), (-330, -680), (420, -520));

        // The pail waits in the corner; at the end the full sponge is put in it instead of lying on the dry floor.
        var pail = page.Image("pail").At(-480, -1080).Scaled(0.55f).NoHit();
        var size = Art["sponge"].Size * SpongeSize;
        var sponge = page.Child("spongeController").Sized(size).At(230, -960).Scaled(SpongeAbsorbsWaterSpongeController.DryScale);
        var model = sponge.Image("sponge").Named("internalModel").Sized(size).HitMargin(60).Shadowed(16, -26).With<SoaksUp>();
        var check = model.Child("checkPoint").CircleCollider(140).Get<Collider>();
        Page._spongeController = sponge.Add(new SpongeAbsorbsWaterSpongeController { _rtInternalModel = model, _checkCollider = check });
        var front = page.Image("pailFront").At(-480, -1080).Scaled(0.55f).NoHit().Hide();
        pail.Add(new PailTakesSponge { front = front });
        page.FirstMoveHint(model, to: puddles[8]);
    }
}

/// <summary>The sponge turns dark and dripping once it has drunk half of the spill, and stays so.</summary>
sealed class SoaksUp : Controller<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>The sponge's scale, between dry and full, from which it looks soaked.</summary>
    const float Soaked = (SpongeAbsorbsWaterSpongeController.DryScale + 1) / 2;

    protected override void OnFrame()
    {
        if (page._spongeController.Node.Scale.x >= Soaked && Node.Sprite != Node.Art["spongeWet"])
            Node.Sprite = Node.Art["spongeWet"];
    }
}

/// <summary>On the toddler: a glad look of surprise as each third of the spill is gone, then calm again until the end.</summary>
sealed class ToddlerLooks : Controller<SpongeAbsorbsWaterSpongePage>
{
    public List<Node> puddles = [];

    int dried;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = puddles.Count(puddle => !puddle.Get<Collider>().Enabled);
        if (now > dried && now % 3 == 0)
            Node.Rejoice("toddlerWow");
        dried = now;
    }
}

/// <summary>At the win the pail slides under the spot where the full sponge comes to rest, and the sponge sits in it.</summary>
sealed class PailTakesSponge : Controller<SpongeAbsorbsWaterSpongePage>
{
    /// <summary>Where the pail stands at the end, just under the sponge's resting place.</summary>
    static readonly Vector2 Under = (0, -330);

    public Node front = null!;

    bool moved;

    protected override void OnFrame()
    {
        if (moved || !page.IsWin)
            return;
        moved = true;
        front.Active = true;
        foreach (var part in new[] { Node, front })
        {
            part.AnchorTo(Under, 0.4f).Ease(Ease.InOutSine);
            part.ScaleTo(0.85f, 0.4f).Ease(Ease.InOutSine);
        }
    }
}

/// <summary>The trickle from the tipped jug's spout, which dries up with the puddle it runs into.</summary>
sealed class DripsInto : Controller<SpongeAbsorbsWaterSpongePage>
{
    public Node puddle = null!;

    protected override void OnFrame()
    {
        if (Node.Active && !puddle.Get<Collider>().Enabled)
            Node.Active = false;
    }
}
