namespace Plinkaroo.Levels.WineStopper;

[Template("WineStopperPage")]
sealed class WineStopperScene : LevelScene<WineStopperPage>
{
    /// <summary>The top of the tablecloth, where the bottle and the glasses stand.</summary>
    const float Table = -760;
    /// <summary>The floor line behind the table that grandpa and grandma stand on.</summary>
    const float Feet = -985;
    /// <summary>Grandpa and grandma are drawn at this scale, so that their heads come up beside the bottle's shoulders.</summary>
    const float PersonScale = 0.88f;
    /// <summary>How far out from the bottle each stands, and where each one's glass waits, out beyond them, for the juice to come down.</summary>
    const float PersonX = 340, GlassX = 575;
    /// <summary>The goblets are drawn at this scale, true to the hands that will hold them, and well inside the table's ends.</summary>
    const float GlassScale = 0.62f;

    /// <summary>The pour is drawn this much wider than its picture, and held this far out, so that it leaves the bottle's mouth and comes down into the glass beyond each head.</summary>
    const float GushWidth = 1.07f, GushX = 351;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa and grandma wait behind the garden table, one each side of the bottle, each with a glass at the table's end.
        var grandpa = page.Person("grandpaCalm", (-PersonX, Feet)).Named("grandpa").Scaled(PersonScale).NoHit();
        grandpa.SmilesOnWin();
        var grandma = page.Person("grandmaCalm", (PersonX, Feet)).Named("grandma").Scaled(PersonScale).NoHit();
        grandma.SmilesOnWin();
        page.Image("table").At(0, Table - 250).NoHit();

        var wine = Glass(page, "glass", -GlassX);
        var otherWine = Glass(page, "glass2", GlassX);

        // The bottle's mouth is where the spray bursts from.
        var bottle = page.Image("bottle").At(0, Table + 375).NoHit().Depth(10);

        // The cork sits with its cap well out of the neck: the cap is what the finger takes, and the waist under it is what stretches.
        var cork = page.Bent("stopper").At(0, 20).BoneChain((0, -170), (0, -40), (0, 100)).Depth(11);
        cork.BoxCollider(260, 240, at: (0, 130)).Body(BodyType.Dynamic, gravity: 0, mass: 5).With<WineStopperController>();
        var stopper = cork.Get<WineStopperController>();

        page.Image("neckFront").At(0, -77).NoHit().Depth(12);

        // The juice that gushes out arcs over their heads both ways, into grandpa's glass and into grandma's.
        var gush = page.Image("gush").Named("gush").At(-GushX, -224).Scaled(GushWidth, 1).NoHit().Filled(Fill.FromRight, 0).Depth(13);
        page.Image("gush").Named("gush2").At(GushX, -224).Scaled(GushWidth, 1).Mirrored().NoHit().Filled(Fill.FromRight, 0).Depth(13)
            .With(new PoursAlong { like = gush });
        otherWine.With(new PoursAlong { like = wine });
        // Grandma gasps while the cork is more than half out, and from the pop on.
        grandma.With(new GaspsWhile { when = () => stopper.isOk || HalfOut(stopper), gasp = "grandmaWow" });

        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            page.Image("drop" + name[^1]).Named(name).NoHit().Hide()
                .Body(BodyType.Dynamic, gravity: 17, mass: 1.5f).With(new UIDepth { order = 5 }).With<TrailingTip>();

        // An arrow beside the cap says which way the cork comes out; it goes once the cork pops.
        var cue = page.Image("arrow").Named("pullCue").At(-250, 240).NoHit();
        cue.LocalMoveYTo(cue.LocalPosition.y + 40, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        page.FirstMoveHint(cork.Child("grip").At(0, 110), page.Child("pullTo").At(0, 800));
        bottle.CelebratesOnWin(kind: Celebration.Shine);
    }

    /// <summary>Halfway to popping: the cork's cap is pulled this far from where it rests, in world units.</summary>
    const float HalfWay = 4;

    static bool HalfOut(WineStopperController stopper) => Vector2.Distance(stopper.bone.Position, stopper.originBonePos) > HalfWay;

    /// <summary>A glass on the table at this x, empty until the juice comes down into it; returns the juice, which fills from the bottom.</summary>
    static Node Glass(Node page, string name, float x)
    {
        var glass = page.Child(name).At(x, Table - 14 + 226 * GlassScale).Sized(280, 480).Scaled(GlassScale).KeepsCheerOff(190);
        glass.Image("glassBack").NoHit();
        var wine = glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFront").NoHit();
        return wine;
    }
}

/// <summary>Keeps a picture as full and as faded as another, so that the second pour and the second glass go with the first.</summary>
sealed class PoursAlong : Component
{
    public Node like = null!;

    protected override void OnLateFrame()
    {
        Node.FillAmount = like.FillAmount;
        Node.Alpha = like.Alpha;
    }
}

/// <summary>Shows a surprised face, with a little hop, while something holds, and the opening face again once it no longer does, until the win.</summary>
sealed class GaspsWhile : Component
{
    public Func<bool> when = () => false;
    public string gasp = "";

    Sprite? calm;
    bool gasping;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true } || when() == gasping)
            return;
        gasping = !gasping;
        if (gasping)
            Node.Rejoice(gasp);
        else
            Node.Sprite = calm;
    }
}
