namespace Plinkaroo.Levels.forkPeas;

[Template("forkPeasPage")]
sealed class forkPeasScene : LevelScene<forkPeasPage>
{
    /// <summary>The peas' frame on the page: their in-dish range and come-back point are counted from here.</summary>
    static readonly Vector2 PeasFrame = (20, -900);
    /// <summary>The glass bowl's inside, a line on the page from rim to rim.</summary>
    static readonly Vector2[] Bowl =
        [(-536, -341), (-516, -661), (-432, -933), (-288, -1053), (-80, -1066), (128, -1053), (272, -933), (356, -661), (376, -341)];
    /// <summary>The bowl's middle, a little left so that the child waiting for the peas has room.</summary>
    const float DishX = -80;
    /// <summary>The glass's middle: its rim lies on the top of the walls and its foot under their bottom.</summary>
    const float DishY = -701;
    /// <summary>The glass drawn at the size of its walls.</summary>
    const float DishScale = 0.8f;
    /// <summary>The child at the table.</summary>
    static readonly Vector2 KidAt = (340, 330);
    const float KidScale = 1.22f;
    const int PeaCount = 12;
    /// <summary>The tines' tips, from the fork's middle, and their solid shafts.</summary>
    const float TineX = 85, TipY = -530;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The child waits behind the table for the peas, and beams once both tines are full.
        page.Image("kidWait").At(KidAt).Scaled(KidScale).NoHit().With<Watches>().SmilesOnWin("kidJoy");
        page.Image("tableEdge").At(0, -60).NoHit();
        page.Image("kidArms").At(KidAt).Scaled(KidScale).NoHit();
        page.Image("table").At(DishX, -1130).NoHit();
        // A pea pod on the cloth says what rolls in the bowl.
        page.Image("pod").At(470, -1170).Turned(8).NoHit();
        page.Image("dishBack").At(DishX, DishY).Scaled(DishScale).NoHit();
        page.Child("walls").Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.3f, bounce: 0.2f);
        page.Child("areaLimit").Body(BodyType.Static).BoxCollider(2200, 3400).AsTrigger();

        var peas = page.Child("peas").At(PeasFrame);
        int n = 0;
        foreach (var spot in Grid(4, 3, (130, 100), (-90, 30)))
        {
            if (++n > PeaCount)
                break;
            peas.Image("pea" + (n % 3 + 1)).Named("pea" + n).At(spot + new Vector2(n % 2 * 24, 0))
                .Body(BodyType.Dynamic, gravity: 7, drag: 0.2f, angularDrag: 0.5f).CircleCollider(42).Surface(friction: 0.2f, bounce: 0.1f)
                .NoHit().With<BeanPickedUp>();
        }
        page.Image("dishFront").At(DishX, DishY).Scaled(DishScale).NoHit();

        var fork = page.Image("fork").At(0, 180)
            .Body(BodyType.Dynamic, gravity: 0, mass: 20, angularDrag: 30)
            .BoxCollider(200, 70, (0, 110)).BoxCollider(30, 580, (-TineX, -210)).BoxCollider(30, 580, (TineX, -210))
            .With<forkPeasController>();
        Page.fork1 = Tine(fork, "fork1", -TineX);
        Page.fork2 = Tine(fork, "fork2", TineX);
        fork.CelebratesOnWin(delay: 0.2f);

        // An arrow beside the fork says "push it down into the peas"; it goes once a pea is on.
        page.Image("arrow").Named("pushCue").At(-250, -230).Turned(180).Scaled(0.8f).Tinted(Hue.Orange).NoHit().With<PushCue>();
        page.FirstMoveHint(fork, page.Child("firstPeas").At(-180, -700));
    }

    static fork1Controller Tine(Node fork, string name, float x)
    {
        var tip = fork.Child(name).At(x, TipY).CircleCollider(46).AsTrigger();
        tip.Child("BeanPos");
        // The tine runs through the peas it holds, so that they read as skewered.
        tip.Image("tineOver").Pivoted(0.5f, 0).At(0, -30).NoHit();
        return tip.Add<fork1Controller>();
    }
}

/// <summary>The child's face follows the fork: she smiles once a tine holds a few peas.</summary>
sealed class Watches : Controller<forkPeasPage>
{
    /// <summary>Peas on the fullest tine at which she starts to smile.</summary>
    const int SmilesAt = 3;

    bool glad;

    protected override void OnFrame()
    {
        if (glad || page.IsWin || page.fork1 is null || Math.Max(page.fork1.pickedBeans.Count, page.fork2.pickedBeans.Count) < SmilesAt)
            return;
        glad = true;
        Node.Get<Image>().Sprite = Node.Art["kidGlad"];
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}

/// <summary>The arrow that says "push down"; it bobs until the first pea is skewered.</summary>
sealed class PushCue : Controller<forkPeasPage>
{
    protected override void OnStart() => Node.AnchorYTo(Node.Anchored.y - 40, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);

    protected override void OnFrame()
    {
        if (page.fork1.pickedBeans.Count + page.fork2.pickedBeans.Count == 0 && !page.IsWin)
            return;
        Node.KillTweens();
        Node.Hide();
        Enabled = false;
    }
}

sealed class forkPeasWalkthrough : Walkthrough<forkPeasPage>
{
    protected override void Play()
    {
        // Push the fork down into the peas and sweep it along the bottom of the dish until both tines are full.
        var fork = One<forkPeasController>()!;
        var tip = page.fork1.Node;
        // Take the fork by its wooden handle.
        Press(((Spot)fork.Node).Offset((0, 350)));
        // Both tines stay clear of the glass, so that the fork is not knocked askew.
        MoveTo((-330, -900), tip: tip);
        Repeat(() =>
        {
            MoveTo((-330, -1000), tip: tip, speed: 700);
            MoveTo((-60, -1000), tip: tip, speed: 700);
            MoveTo((-60, -850), tip: tip, speed: 900);
            MoveTo((-330, -850), tip: tip, speed: 900);
        }, () => page.fork1.isOk && page.fork2.isOk);
        Release();
    }
}
