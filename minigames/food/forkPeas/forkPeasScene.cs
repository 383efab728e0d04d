namespace Plinkaroo.Levels.forkPeas;

[Template("forkPeasPage")]
sealed class forkPeasScene : LevelScene<forkPeasPage>
{
    /// <summary>The peas' frame on the page: their in-dish range and come-back point are counted from here.</summary>
    static readonly Vector2 PeasFrame = (20, -900);
    /// <summary>The glass bowl's inside, a line on the page from rim to rim.</summary>
    static readonly Vector2[] Bowl =
        [(-427, -515), (-411, -758), (-348, -965), (-238, -1056), (-80, -1066), (78, -1056), (188, -965), (251, -758), (267, -515)];
    /// <summary>The bowl's middle, a little left so that the child waiting for the peas has room.</summary>
    const float DishX = -80;
    /// <summary>The glass's middle: its rim lies on the top of the walls and its foot under their bottom.</summary>
    const float DishY = -789;
    /// <summary>The glass drawn at the size of its walls.</summary>
    const float DishScale = 0.608f;
    /// <summary>The child at the table.</summary>
    static readonly Vector2 KidAt = (340, 170);
    const float KidScale = 1.22f;
    const int PeaCount = 12;
    /// <summary>A pea's collider, a little inside its drawn outline.</summary>
    const float PeaRadius = 31;
    /// <summary>The tines' tips, from the fork's middle; the solid shafts run from there up to the crossbar.</summary>
    const float TineX = 80, TipY = -400, TineTop = 60;
    /// <summary>The hand round the fork's handle, and the forearm that runs from it off the top left of the screen.</summary>
    const float HandScale = 0.36f;
    public static readonly Vector2 GripAt = (0, 400);
    static readonly Color Sleeve = Hue.Teal;
    static readonly Vector2 ShoulderAt = (70, -120);
    const float ArmWidth = 116, UpperArm = 280, Forearm = 280;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The child waits behind the table for the peas, and beams once both tines are full.
        page.Image("kidWait").At(KidAt).Scaled(KidScale).NoHit().With<Watches>().SmilesOnWin("kidJoy").KeepsCheerOff(420);
        page.Image("tableEdge").At(0, -220).NoHit();
        page.Image("kidArms").At(KidAt).Scaled(KidScale).NoHit();
        var arm = page.Child("arm").NoHit().Rope(Sleeve, ArmWidth, ShoulderAt, ShoulderAt).Styled(line => line.Smooth = true)
            .With(new Bends { shoulder = ShoulderAt, upper = UpperArm, fore = Forearm });
        page.Image("table").At(DishX, -1130).NoHit();
        // A pea pod on the cloth says what rolls in the bowl.
        page.Image("pod").At(400, -1185).Turned(6).Scaled(0.85f).NoHit();
        page.Image("dishBack").At(DishX, DishY).Scaled(DishScale).NoHit();
        page.Child("walls").Body(BodyType.Static).ChainCollider(Bowl).Surface(friction: 0.3f, bounce: 0.2f);
        page.Child("areaLimit").Body(BodyType.Static).BoxCollider(2200, 3400).AsTrigger();

        var peas = page.Child("peas").At(PeasFrame);
        int n = 0;
        foreach (var spot in Grid(4, 3, (84, 74), (-90, 10)))
        {
            if (++n > PeaCount)
                break;
            peas.Image("pea" + (n % 3 + 1)).Named("pea" + n).At(spot + new Vector2(n % 2 * 18, 0))
                .Body(BodyType.Dynamic, gravity: 7, drag: 0.2f, angularDrag: 0.5f).CircleCollider(PeaRadius).Surface(friction: 0.2f, bounce: 0.1f)
                .NoHit().With<BeanPickedUp>();
        }
        page.Image("dishFront").At(DishX, DishY).Scaled(DishScale).NoHit();

        var fork = page.Image("fork").At(-150, -30)
            .Body(BodyType.Dynamic, gravity: 0, mass: 20, angularDrag: 30)
            .BoxCollider(200, 70, (0, TineTop + 30)).BoxCollider(30, TineTop - TipY, (-TineX, (TineTop + TipY) / 2))
            .BoxCollider(30, TineTop - TipY, (TineX, (TineTop + TipY) / 2))
            .With<forkPeasController>();
        var wrist = HoldingHand(fork);
        arm.Get<Bends>().wrist = wrist;
        Page.fork1 = Tine(fork, "fork1", -TineX);
        Page.fork2 = Tine(fork, "fork2", TineX);
        fork.CelebratesOnWin(delay: 0.2f);

        // An arrow beside the fork says "push it down into the peas"; it goes once a pea is on.
        page.Image("arrow").Named("pushCue").At(60, -300).Turned(180).Scaled(0.8f).Tinted(Hue.Orange).NoHit().With<PushCue>();
        page.FirstMoveHint(fork.Child("grip").At(GripAt), page.Child("firstPeas").At(-180, -760));
    }

    static fork1Controller Tine(Node fork, string name, float x)
    {
        var tip = fork.Child(name).At(x, TipY).CircleCollider(46).AsTrigger();
        tip.Child("BeanPos");
        // The tine runs through the peas it holds, so that they read as skewered.
        tip.Image("tineOver").Pivoted(0.5f, 0).At(0, -24).NoHit();
        return tip.Add<fork1Controller>();
    }

    /// <summary>The child's hand holds the fork by its handle; it goes where the fork goes, and her arm bends to follow it.</summary>
    static Node HoldingHand(Node fork)
    {
        var holder = fork.Child("holder").At(GripAt).NoHit();
        var fist = holder.Hand("handHold", Skin.Brown, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        return holder.Child("wrist").At(cuff + new Vector2(40, 0));
    }

    /// <summary>A point of the hand's art as it lies turned a quarter anticlockwise.</summary>
    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);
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

/// <summary>The child's arm from her shoulder to the hand on the fork: it bends at the elbow, out to her side, away from her body.</summary>
sealed class Bends : Controller<forkPeasPage>
{
    /// <summary>Where the elbow goes: out from her side and down, never up over her face.</summary>
    static readonly Vector2 Outward = (-0.6f, -0.8f);

    public Vector2 shoulder;
    public float upper, fore;
    public Node? wrist;

    protected override void OnLateFrame()
    {
        if (wrist is null)
            return;
        var hand = (Vector2)Node.ToLocal(wrist.Position);
        var reach = hand - shoulder;
        float d = Math.Clamp(reach.Length, 1, upper + fore - 1);
        var along = reach.Normalized;
        float x = (upper * upper - fore * fore + d * d) / (2 * d);
        float h = MathF.Sqrt(Math.Max(upper * upper - x * x, 0));
        var across = new Vector2(along.y, -along.x);
        if (Vector2.Dot(across, Outward) < 0)
            across = -across;
        Node.Get<Line>().SetPoints([shoulder, shoulder + along * x + across * h, hand]);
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
        Press(((Spot)fork.Node).Offset(forkPeasScene.GripAt));
        // Both tines stay clear of the glass, so that the fork is not knocked askew.
        MoveTo((-250, -900), tip: tip);
        Repeat(() =>
        {
            MoveTo((-250, -1005), tip: tip, speed: 700);
            MoveTo((-50, -1005), tip: tip, speed: 700);
            MoveTo((-50, -880), tip: tip, speed: 900);
            MoveTo((-250, -880), tip: tip, speed: 900);
        }, () => page.fork1.isOk && page.fork2.isOk);
        Release();
    }
}
