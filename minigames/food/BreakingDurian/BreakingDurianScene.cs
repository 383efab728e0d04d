namespace Plinkaroo.Levels.BreakingDurian;

[Template("BreakingDurianPage")]
sealed class BreakingDurianScene : LevelScene<BreakingDurianPage>
{
    /// <summary>The durian's picture, from the durian's resting point: in the middle of the screen, lying on the counter.</summary>
    static readonly Vector2 Art0 = (134, -330);

    /// <summary>The lid's bones round its rim, in the order they are named; the controller frees them in its own order.</summary>
    static readonly (string Name, float Angle)[] Bones =
    [
        ("bone_5", 205), ("bone_10", 160), ("bone_9", 120), ("bone_8", 85), ("bone_7", 50), ("bone_12", 10), ("bone_6", -30),
    ];

    /// <summary>The pods in their pockets, from the middle of the fruit, and how each leans.</summary>
    static readonly (Vector2 At, float Turn)[] Pulps = [((-165, 200), 8), ((165, 215), -9), ((-160, -220), -6), ((170, -205), 7)];

    /// <summary>The far edge of the counter: grandma stands behind it.</summary>
    const float CounterEdge = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma keeps the fruit stall and waits across the counter to taste the durian; the counter hides her below the waist.
        var grandma = page.Person("grandmaCalm", (372, -262)).Named("grandma").Scaled(0.85f).NoHit().SmilesOnWin();
        page.Image("counter").At(0, CounterEdge - 810).NoHit();

        var durian = page.Child("durian").Sized(1000, 1200).At(BreakingDurianController.Home);
        durian.Image("shadow").Sized(960, 150).At(Art0 + new Vector2(0, -610)).NoHit();
        durian.Image("durianBack").At(Art0).NoHit();
        var pulps = durian.Child("pulps").At(Art0);
        foreach (var (i, (spot, turn)) in Pulps.Index())
            pulps.Image($"pulp{i + 1}").Named($"pulp{i + 1}").At(spot).Turned(turn).AlphaHit().With<BreakingDurianPulpController>();

        // Heavy and slow to fall, so that the lid is seen tumbling away off the front of the counter once it tears loose.
        var shellRoot = durian.Child("durianShell").At(Art0).Sized(0, 0).Body(BodyType.Kinematic, gravity: 1, mass: 5, angularDrag: 1);
        var shell = shellRoot.Bent("shell0").Named("shell").With<LidSplits>();
        var bones = Bones.Select(b => shell.Child(b.Name).Sized(0, 0).At(Vector2.FromAngle(b.Angle) * new Vector2(380, 460))).ToList();
        shell.Child("bone_hub").Sized(0, 0);
        shell.BoundTo([.. bones, shell["bone_hub"]]);
        shellRoot.HitArea("grip", 840, 1000);
        shellRoot.Image("twistArrow").At(0, 40).NoHit();
        durian.Child("smellPoint").Sized(560, 240).At(Art0 + new Vector2(0, 300));
        durian.Add<BreakingDurianController>();
        // The hand grips the lid over the top and sweeps round to the right, as the arrow goes.
        var twistFrom = shellRoot.Child("twistFrom").At(-240, 250);
        page.FirstMoveHint(twistFrom, page.Child("twistTo").At(330, -150),
            until: () => Page._durianController.IsOk || Page._durianController._index > 0);

        // Grandma looks up in surprise as each stretch of the lid splits and as each pod comes out.
        grandma.With(new RejoicesAsItGrows { count = () => (Page._durianController?._index ?? 0) + Page._smallPointList.Count(pulp => pulp.IsOk), joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });

        // The plate brings in the four pods that leapt out, and comes to rest on the counter where the durian lay, before grandma.
        var panel = page.Image("plate").Named("winPanel").At(-40, -420).Hide();
        foreach (var (i, (spot, turn)) in new (Vector2, float)[] { ((-250, 150), -14), ((60, 175), 10), ((-90, 20), 6), ((230, 40), -8) }.Index())
            panel.Image($"pulp{i + 1}").At(spot + new Vector2(0, 40)).Turned(turn).NoHit();
        panel.CelebratesOnWin(delay: 0.3f);
        // Her raised arms stay clear of the cheer round the plate.
        page.Child("grandmaCheers").Sized(0, 0).At(372, 640).KeepsCheerOff(400);

        page.Child("badSmells").Image("stink").Named("badSmellTemp").NoHit().Hide();
    }
}

/// <summary>The lid is drawn split along its rim for as far as its bones have come loose.</summary>
sealed class LidSplits : Controller<BreakingDurianPage>
{
    int shown;

    protected override void OnFrame()
    {
        if (page._durianController is not { } durian)
            return;
        int loose = durian._index;
        if (loose == shown)
            return;
        shown = loose;
        Node.Get<BentSprite>().Sprite = Art[$"shell{loose}"];
    }
}
