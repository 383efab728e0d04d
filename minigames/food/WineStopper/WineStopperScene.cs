namespace Plinkaroo.Levels.WineStopper;

[Template("WineStopperPage")]
sealed class WineStopperScene : LevelScene<WineStopperPage>
{
    /// <summary>The top of the tablecloth, where the bottle and the cups stand.</summary>
    const float Table = -595;
    /// <summary>The floor line behind the table that grandma stands on, hidden by the cloth.</summary>
    const float Feet = -905;
    /// <summary>The boy and grandma are drawn at this scale, so that the bottle comes up to grandma's chin and the boy's cup under his.</summary>
    const float PersonScale = 0.72f;
    /// <summary>How far out from the bottle each stands, and where each one's cup waits, between them and the bottle, for the juice to come down.</summary>
    const float PersonX = 450, CupX = 290;
    /// <summary>The boy stands on the bench behind the table, this much higher than grandma, so that his face comes up over his cup.</summary>
    const float BoyUp = 150;

    /// <summary>Where the left pour is held, so that it leaves the bottle's lip and comes down into the cup beside the bottle.</summary>
    const float GushX = 230, GushY = -135;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy and grandma wait behind the garden table, one each side of the juice bottle, each with a cup in front of them.
        var boy = page.Person("kidCapCalm", (-PersonX, Feet + BoyUp)).Named("boy").Scaled(PersonScale).NoHit();
        boy.SmilesOnWin();
        var grandma = page.Person("grandmaCalm", (PersonX, Feet)).Named("grandma").Scaled(PersonScale).NoHit();
        grandma.SmilesOnWin();
        page.Image("table").At(0, Table - 260).NoHit();
        // Grandma's cat dozes on the warm stones under the table, until the pop wakes it.
        var cat = page.Image("cat").Named("cat").At(230, -1135).Scaled(1.15f).NoHit();
        cat.SmilesOnWin("catJoy");

        var juice = Cup(page, "glass", -CupX);
        var otherJuice = Cup(page, "glass2", CupX);

        // A clear bottle, full of grape juice under its label; the spray bursts from its mouth, and the juice in it goes down as it pours.
        page.Image("bottleBack").Named("bottleBack").At(0, -265).NoHit().Depth(10);
        page.Image("bottleJuice").Named("bottleJuice").At(0, -265).NoHit().Filled(Fill.FromBottom, 1).Depth(10);
        var bottle = page.Image("bottle").At(0, -265).NoHit().Depth(10);

        // The cork stands well out of the neck: the cork is what the finger takes, and the fizz under it, hidden in the neck at rest, is what stretches.
        var cork = page.Bent("stopper").At(0, 50).BoneChain((0, -205), (0, -170), (0, -5)).Depth(11);
        cork.BoxCollider(240, 240, at: (0, 90)).Body(BodyType.Dynamic, gravity: 0, mass: 5).With<WineStopperController>();
        var stopper = cork.Get<WineStopperController>();

        page.Image("neckFront").At(0, -65).NoHit().Depth(12);

        // The juice that gushes over the lip comes down both ways, into the boy's cup and into grandma's.
        var gush = page.Image("gush").Named("gush").At(-GushX, GushY).NoHit().Filled(Fill.FromRight, 0).Depth(13);
        page.Image("gush").Named("gush2").At(GushX, GushY).Mirrored().NoHit().Filled(Fill.FromRight, 0).Depth(13)
            .With(new PoursAlong { like = gush });
        otherJuice.With(new PoursAlong { like = juice });
        // The boy and grandma gasp while the cork is more than half out, and from the pop on.
        grandma.With(new GaspsWhile { when = () => stopper.isOk || HalfOut(stopper), gasp = "grandmaWow" });
        boy.With(new GaspsWhile { when = () => stopper.isOk || HalfOut(stopper), gasp = "kidCapWow" });
        cat.With(new GaspsWhile { when = () => stopper.isOk, gasp = "catWow" });

        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            page.Image("drop" + name[^1]).Named(name).NoHit().Hide()
                .Body(BodyType.Dynamic, gravity: 17, mass: 1.5f).With(new UIDepth { order = 5 }).With<TrailingTip>();

        // An arrow beside the cork says which way it comes out; it goes once the cork pops.
        var cue = page.Image("arrow").Named("pullCue").At(-190, 200).NoHit();
        cue.LocalMoveYTo(cue.LocalPosition.y + 40, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        page.FirstMoveHint(cork.Child("grip").At(0, 40), page.Child("pullTo").At(0, 800));
        bottle.CelebratesOnWin(kind: Celebration.Shine);
    }

    /// <summary>Halfway to popping: the cork is pulled this far from where it rests, in world units.</summary>
    const float HalfWay = 4;

    static bool HalfOut(WineStopperController stopper) => Vector2.Distance(stopper.bone.Position, stopper.originBonePos) > HalfWay;

    /// <summary>A cup on the table at this x, empty until the juice comes down into it; returns the juice, which fills from the bottom.</summary>
    static Node Cup(Node page, string name, float x)
    {
        var glass = page.Child(name).At(x, Table + 145).Sized(280, 320).KeepsCheerOff(170);
        glass.Image("glassBack").NoHit();
        var juice = glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFront").NoHit();
        return juice;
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
