namespace Plinkaroo.Levels.Oysters;

[Template("OystersPage")]
sealed class OystersScene : LevelScene<OystersPage>
{
    /// <summary>
    /// Drawing orders: the knife slips under the top shell at the hinge, and under the meat. The hinge's mark lies over the shell; the
    /// meat's lies under the top shell, so that the shell covers it as it flies off.
    /// </summary>
    const int ShellOrder = 10, HingeOrder = 13, TopOrder = 14, UnderMeatOrder = 11, MeatOrder = 12, KnifeOrder = 20;
    const int HingeMarkOrder = 16, MeatMarkOrder = 13;

    /// <summary>The oyster as drawn on the sheet (800 x 900) and the share of it shown.</summary>
    const float OysterScale = 0.9f;
    static readonly Vector2 ShellSize = (800 * OysterScale, 900 * OysterScale), MeatSize = (480 * OysterScale, 540 * OysterScale);

    /// <summary>The oyster on the ice of the platter, hinge towards the player.</summary>
    static readonly Vector2 Oyster = (0, -180);

    /// <summary>The knife is 240 x 600; its pivot is its guard, 240 from the blade's tip.</summary>
    static readonly Vector2 KnifeSize = (240, 600);
    const float KnifeGuard = 1 - 240f / 600;

    /// <summary>Where the knife lies on its napkin at the start, turned as the napkin is.</summary>
    static readonly Vector2 KnifeRest = (540, -770);
    const float KnifeRestTurn = 6;

    /// <summary>Grandma sits across the table, seen down to her shoulders over its far edge.</summary>
    static readonly Vector2 GrandmaFeet = (0, -350);
    const float GrandmaScale = 0.95f;

    /// <summary>The bowl on the table that the loose top shell drops into.</summary>
    public static readonly Vector2 ShellBowl = (-370, -935);
    /// <summary>Where in the bowl the shell lies, from the bowl's place.</summary>
    public static readonly Vector2 InBowl = (0, 10);

    /// <summary>Where the freed meat lies, tilted, and where the knife is laid down at the end, as the shucking leaves them.</summary>
    static readonly Vector2 MeatLaid = (-2, -67), KnifeLaid = (395, -488);
    const float MeatLaidTurn = -30, KnifeLaidTurn = -30;

    /// <summary>Where the slits open round the meat's rim, on the bottom shell, and their turns.</summary>
    static readonly (Vector2 at, float turn)[] Slits = [((-200, -60), -62), ((195, 10), 70), ((-20, -225), 0)];

    /// <summary>The meat's shadow, which the shucking pushes out as the meat comes loose: dark enough to see it lift.</summary>
    static readonly Color MeatShadow = Color.Hex("#4b2f3f").WithAlpha(0.45f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Named("grandma").Scaled(GrandmaScale).NoHit();
        // The table top runs in front of her; she gasps as each part comes free.
        page.Image("table").At(0, -480).NoHit();
        page.Image("bowl").At(ShellBowl).NoHit();

        var oysters = page.Child("oysters").At(Oyster);
        var bottom = oysters.Child("bottomShell").Ordered(ShellOrder).WithImage("shellBottom").Sized(ShellSize).NoHit();
        var meat = bottom.Child("meat").At(0, 20).Ordered(MeatOrder);
        meat.Child("model").WithImage("meat").Sized(MeatSize).Shadowed(0, 0, MeatShadow).NoHit();
        bottom.Child("topShell").Ordered(TopOrder).Child("model").WithImage("shellTop").Sized(ShellSize).NoHit();

        var knife = page.Child("knife").Sized(KnifeSize).Pivoted(0.5f, KnifeGuard).At(KnifeRest).Turned(KnifeRestTurn).Ordered(KnifeOrder);
        knife.Child("model").Sized(KnifeSize).Pivoted(0.5f, KnifeGuard).WithImage("knife");
        var knifeCtrl = knife.Add<OystersKnifeController>();

        Target(oysters, "targetPoint1", (0, -380), HingeOrder, (0, 0), HingeMarkOrder, knifeCtrl);
        Target(oysters, "targetPoint2", (0, -150), UnderMeatOrder, (0, 30), MeatMarkOrder, knifeCtrl);
        // Slits open round the meat's rim, one after another, as the knife cuts it loose.
        var slits = bottom.Child("slits").Ordered(MeatMarkOrder).NoHit();
        foreach (var (at, turn) in Slits)
            slits.Image("slit").At(at).Turned(turn).NoHit();
        slits.With(new OpensAsItIsCut { cut = () => MeatCut(knifeCtrl) });

        page.Spawner("parCollection", "crumb", scale: 2.5f).template.Named("parTemp");

        grandma.With(new RejoicesAsItGrows { count = () => 2 - Page._oystersRoundInfo.Count, joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.8f });

        // The opened oyster, waiting off to the right until the table slides away: the same table, the meat lying loose in its half
        // shell, the knife laid down beside it and the top shell in the bowl.
        var panel = page.Child("winPanel").Sized(Screen.Width, Screen.Height).Hide();
        panel.Image("bg").NoHit();
        panel.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit().SmilesOnWin();
        panel.Image("table").At(0, -480).NoHit();
        panel.Image("bowl").At(ShellBowl).NoHit();
        panel.Image("shellTop").At(ShellBowl + InBowl).Sized(1000 * OystersPage.ShellInBowl, 1000 * OystersPage.ShellInBowl * 9 / 8)
            .Turned(OystersPage.ShellInBowlTurn).NoHit();
        var served = panel.Image("shellBottom").At(Oyster).Sized(ShellSize).NoHit();
        foreach (var (at, turn) in Slits)
            panel.Image("slit").At(Oyster + at).Turned(turn).NoHit();
        panel.Image("meat").At(MeatLaid).Sized(MeatSize).Turned(MeatLaidTurn).Shadowed(15, -35, MeatShadow).NoHit();
        panel.Child("knife").Sized(KnifeSize).Pivoted(0.5f, KnifeGuard).At(KnifeLaid).Turned(KnifeLaidTurn).WithImage("knife").NoHit();
        // The shucking is silent, and so is its cheer, which waits for the opened oyster to slide in.
        served.CelebratesOnWin(delay: 0.35f, chime: false);

        page.FirstMoveHint(knife, oysters["targetPoint1"]);
    }

    /// <summary>How far the knife has cut the meat loose, from 0 until the meat's turn to 1 once it is free.</summary>
    float MeatCut(OystersKnifeController knife) => Page._oystersRoundInfo.Count switch
    {
        0 => 1,
        1 when knife._isSpraing => knife._rotateAmount / OystersKnifeController.FreeTurn,
        _ => 0,
    };

    /// <summary>
    /// A place the knife pries at: a mark that shows while the knife is due there, and the cue to twist that shows once it sits
    /// there.
    /// </summary>
    void Target(Node oysters, string name, Vector2 at, int order, Vector2 markAt, int markOrder, OystersKnifeController knife)
    {
        var target = oysters.Child(name).At(at).Ordered(order);
        target.Image("twist").Named("cue").At(0, -360).NoHit().Hide();
        target.Image("mark").At(markAt).Ordered(markOrder).NoHit().Hide();
        target.With(new MarksTheNextPlace { due = () => Page._oystersRoundInfo.TryPeek(out var stage) && stage.targetPoint == target && !knife._isSpraing });
    }
}

/// <summary>Shows its place's mark, gently pulsing, while the knife is due there.</summary>
sealed class MarksTheNextPlace : Component
{
    public Func<bool> due = () => false;

    protected override void OnFrame()
    {
        var mark = Node["mark"];
        bool show = due();
        if (mark.Active != show)
            mark.Active = show;
        if (show)
            mark.Scale = Vector3.One * (1 + 0.06f * MathF.Sin(Time.Now * 5));
    }
}

/// <summary>Shows its slits one by one as the share of the cut grows: the first at a fifth, the last at four fifths.</summary>
sealed class OpensAsItIsCut : Component
{
    public Func<float> cut = () => 0;

    protected override void OnFrame()
    {
        float share = cut();
        var slits = Node.Children;
        for (int i = 0; i < slits.Count; i++)
        {
            bool open = share >= 0.2f + 0.3f * i;
            if (slits[i].Active != open)
                slits[i].Active = open;
        }
    }
}
