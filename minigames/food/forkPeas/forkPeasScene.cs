namespace Plinkaroo.Levels.forkPeas;

[Template("forkPeasPage")]
sealed class forkPeasScene : LevelScene<forkPeasPage>
{
    /// <summary>The peas' frame on the page: their in-dish range and come-back point are counted from here.</summary>
    static readonly Vector2 PeasFrame = (100, -900);
    /// <summary>The glass bowl's inside, a line on the page from rim to rim.</summary>
    static readonly Vector2[] Bowl =
        [(-570, -160), (-545, -560), (-440, -900), (-260, -1050), (260, -1050), (440, -900), (545, -560), (570, -160)];
    const int PeaCount = 15;
    /// <summary>The tines' tips, from the fork's middle, and their solid shafts.</summary>
    const float TineX = 120, TipY = -810;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -1130).NoHit();
        page.Image("dishBack").At(0, -640).NoHit();
        page.Child("walls").Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.3f, bounce: 0.2f);
        page.Child("areaLimit").Body(BodyType.Static).BoxCollider(2200, 3400).AsTrigger();

        var peas = page.Child("peas").At(PeasFrame);
        int n = 0;
        foreach (var spot in Grid(5, 3, (150, 120), (-100, 10)))
        {
            if (++n > PeaCount)
                break;
            peas.Image("pea" + (n % 3 + 1)).Named("pea" + n).At(spot + new Vector2(n % 2 * 30, 0))
                .Body(BodyType.Dynamic, gravity: 2, drag: 0.2f, angularDrag: 0.5f).CircleCollider(53).Surface(friction: 0.2f, bounce: 0.3f)
                .NoHit().With<BeanPickedUp>();
        }
        page.Image("dishFront").At(0, -640).NoHit();

        var fork = page.Image("fork").At(80, 100)
            .Body(BodyType.Dynamic, gravity: 0, mass: 20, angularDrag: 4)
            .BoxCollider(420, 100, (0, 0)).BoxCollider(40, 700, (-TineX, -430)).BoxCollider(40, 700, (TineX, -430))
            .With<forkPeasController>();
        Page.fork1 = Tine(fork, "fork1", -TineX);
        Page.fork2 = Tine(fork, "fork2", TineX);
        fork.CelebratesOnWin(delay: 0.2f);

        page.FirstMoveHint(fork, page.Child("firstPeas").At(-100, -700));
    }

    static fork1Controller Tine(Node fork, string name, float x)
    {
        var tip = fork.Child(name).At(x, TipY).CircleCollider(56).AsTrigger();
        tip.Child("BeanPos");
        return tip.Add<fork1Controller>();
    }
}

sealed class forkPeasWalkthrough : Walkthrough<forkPeasPage>
{
    protected override void Play()
    {
        // Push the fork down into the peas and sweep it along the bottom of the dish until both tines are full.
        var fork = One<forkPeasController>()!;
        var tip = page.fork1.Node;
        Press(fork);
        MoveTo((-380, -900), tip: tip);
        Repeat(() =>
        {
            MoveTo((-380, -985), tip: tip, speed: 700);
            MoveTo((120, -985), tip: tip, speed: 700);
            MoveTo((120, -800), tip: tip, speed: 900);
            MoveTo((-380, -800), tip: tip, speed: 900);
        }, () => page.fork1.isOk && page.fork2.isOk);
        Release();
    }
}
