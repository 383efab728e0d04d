namespace Plinkaroo.Levels.forkPeas;

[Template("forkPeasPage")]
sealed class forkPeasScene : LevelScene<forkPeasPage>
{
    /// <summary>The peas' frame on the page: their in-dish range and come-back point are counted from here.</summary>
    public static readonly Vector2 PeasFrame = (-80, -900);
    /// <summary>The glass bowl's inside, a line on the page from rim to rim, lowest in the middle so that the peas gather there.</summary>
    static readonly Vector2[] Bowl =
        [(-518, -470), (-496, -710), (-438, -892), (-344, -1022), (-228, -1072), (-80, -1088), (68, -1072), (184, -1022), (278, -892), (336, -710), (358, -470)];
    /// <summary>The bowl's middle, a little left so that the child waiting for the peas has room.</summary>
    const float DishX = -80;
    /// <summary>The glass's middle: its rim lies on the top of the walls and its foot under their bottom.</summary>
    const float DishY = -760;
    /// <summary>The child behind the far edge of the table, near enough to be at the fork's scale.</summary>
    static readonly Vector2 KidAt = (300, 330);
    const float KidScale = 1.35f;
    /// <summary>As many peas as both tines take, so that the bowl is empty at the end.</summary>
    const int PeaCount = 2 * fork1Controller.PeasPerTine;
    /// <summary>The tines' tips, from the fork's middle.</summary>
    const float TineX = 90, TipY = -530;
    /// <summary>
    /// The solid lower ends of the tines, which meet the glass and nudge the peas; above them a tine holds its peas
    /// without shoving loose ones up the bowl.
    /// </summary>
    const float ShaftLength = 300, ShaftY = TipY + ShaftLength / 2 - 30;
    /// <summary>The top of the fork's handle, from the fork's middle: a finger there leaves the neck and the tines in view.</summary>
    public const float GripY = 555;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The child waits behind the table for the peas, and beams once both tines are full; the cheer keeps off her face and hands.
        page.Image("kidWait").At(KidAt).Scaled(KidScale).NoHit().With<Watches>().SmilesOnWin("kidJoy").IsAFace(420);
        page.Image("tableEdge").At(0, -130).NoHit();
        page.Image("kidArms").At(KidAt).Scaled(KidScale).NoHit();
        page.Image("dishBack").At(DishX, DishY).NoHit();
        page.Child("walls").Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.3f, bounce: 0.2f);
        page.Child("areaLimit").Body(BodyType.Static).BoxCollider(2200, 3400).AsTrigger();

        var peas = page.Child("peas").At(PeasFrame);
        int n = 0;
        foreach (var spot in Grid(4, 3, (104, 96), (0, 0)))
        {
            if (++n > PeaCount)
                break;
            peas.Image("pea" + (n % 3 + 1)).Named("pea" + n).At(spot + new Vector2(n % 2 * 20, 0))
                .Body(BodyType.Dynamic, gravity: 7, drag: 0.2f, angularDrag: 0.5f).CircleCollider(43).Surface(friction: 0.2f, bounce: 0.1f)
                .NoHit().With<BeanPickedUp>();
        }

        var fork = page.Image("fork").At(-330, 20)
            .Body(BodyType.Dynamic, gravity: 0, mass: 20, angularDrag: 30)
            .BoxCollider(240, 80, (0, 165)).BoxCollider(24, ShaftLength, (-TineX, ShaftY)).BoxCollider(24, ShaftLength, (TineX, ShaftY))
            .Surface(friction: 0.15f) // smooth steel: the tines push the peas aside rather than carry them up
            .With<forkPeasController>();
        Page.fork1 = Tine(fork, "fork1", -TineX);
        Page.fork2 = Tine(fork, "fork2", TineX);
        fork.CelebratesOnWin(delay: 0.2f);
        // The near side of the glass comes over the fork, so that its tines and the peas read as in the bowl.
        page.Image("dishFront").At(DishX, DishY).NoHit();

        // An arrow beside the fork says "push it down into the peas"; it goes once a pea is on.
        page.Image("arrow").Named("pushCue").At(-90, -300).Turned(180).Scaled(0.8f).Tinted(Hue.Orange).NoHit().With<PushCue>();
        // The hint takes the fork by its handle, as the walkthrough does.
        page.FirstMoveHint(fork.Child("grip").At(0, GripY), page.Child("firstPeas").At(-280, -40));
    }

    static fork1Controller Tine(Node fork, string name, float x)
    {
        var tip = fork.Child(name).At(x, TipY).CircleCollider(50).AsTrigger();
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
    /// <summary>How far each tip may go along the bottom with both tines clear of the glass.</summary>
    static readonly (float Low, float High) LeftTipRange = (-300, -30), RightTipRange = (-120, 150);
    /// <summary>The lowest a tip goes: just over the peas lying on the bottom.</summary>
    const float Floor = -1030;

    bool Full => page.fork1.isOk && page.fork2.isOk;

    IEnumerable<Node> Loose => All<BeanPickedUp>().Select(p => p.Node).Where(p => p.Parent!.Name != "BeanPos");

    protected override void Play()
    {
        var fork = One<forkPeasController>()!;
        var tip = page.fork1.Node;
        // Hold the fork by its handle, so that the tines and the peas on them stay in view.
        Press(((Spot)fork.Node).Offset((0, forkPeasScene.GripY)));
        // Poke down at the heap, each time at the pea on top, with a tine that still has room.
        Repeat(() =>
        {
            var pea = Loose.MaxBy(p => p.Anchored.y);
            if (pea is null)
                return;
            var at = forkPeasScene.PeasFrame + pea.Anchored;
            var tine = page.fork2.isOk || (!page.fork1.isOk && at.x < -80) ? page.fork1 : page.fork2;
            var (low, high) = tine == page.fork1 ? LeftTipRange : RightTipRange;
            float x = Math.Clamp(at.x, low, high);
            MoveTo((x, -860), tip: tine.Node, speed: 900);
            MoveTo((x, Math.Max(at.y - 20, Floor)), tip: tine.Node, speed: 600);
        }, () => Full);
        Release();
    }
}
