namespace Plinkaroo.Levels.AnimalCookies;

/// <summary>
/// Tear the strip off the top of the bag, then grab the bag and shake the animal cookies out into the bowl. The toddler watching
/// grows gladder as the bowl fills and is delighted once the bag is empty, and the level is won when the last cookie has landed.
/// </summary>
sealed class AnimalCookiesPage : UILevel
{
    public int curIndex;
    public Node spawnPos = null!;
    public Node cookies = null!;
    public Node toddler = null!;
    public Node dish = null!;

    public int CookieCount => cookies.ChildCount;
    public bool AllOut => curIndex >= CookieCount;

    /// <summary>Seconds from the last cookie's drop to the toddler's delight, once it has landed.</summary>
    const float LandingSeconds = 1.6f;

    protected override void OnCreate() => spawnPos = Node["CookieBag/SpawnPoint"];

    /// <summary>The emptied bag stands back up where it stood on the table, slack, so that nothing is left hanging over the bowl.</summary>
    void PutBagBack()
    {
        var bag = Node["CookieBag"];
        bag["bagEmpty"].Show();
        bag.PutAway(bagRest, seconds: 0.5f, angle: 0);
    }

    Vector2 bagRest;

    protected override void OnStart()
    {
        base.OnStart();
        bagRest = Node["CookieBag"].Anchored;
    }

    /// <summary>Drops the next cookie out of the bag's mouth.</summary>
    public void spawnCookies()
    {
        if (AllOut)
            return;
        var cookie = cookies[curIndex++];
        cookie.Position = spawnPos.Position.XY;
        cookie.Show();
        cookie.Get<Body>().Simulated = true;
        if (curIndex == 1)
            toddler.Rejoice("toddlerWow");
        else if (curIndex == CookieCount / 2)
            toddler.Rejoice();
        // The last cookie gets time to tumble into the heap before the bowl is cheered.
        if (AllOut)
            CallAfter(LandingSeconds, () =>
            {
                Win();
                toddler.Rejoice();
                PutBagBack();
                this.Celebrate(dish, chime: false, kind: Celebration.Hearts);
            });
    }
}

/// <summary>The bag: closed, it ignores the finger; open, it follows the finger, tipped over, and shaking it drops cookies.</summary>
sealed class AnimalCookiesBagController : Controller<AnimalCookiesPage>
{
    /// <summary>Pointer travel, in screen pixels across and up and down together, that shakes one cookie out.</summary>
    public const float shakeThreshold = 5000;

    /// <summary>The bag's angle, held, with its mouth turned down.</summary>
    const float TippedAngle = 110;

    public bool bagOpened;
    public bool pointDown;
    Vector2 posDelta;
    float shakeMagnitudeX, shakeMagnitudeY;
    Vector3 lastMousePosition;

    protected override void OnCreate() => Time.FixedStep = 0.01f;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!bagOpened || IsPausedOrWon)
            return;
        Log.Info("down");
        pointDown = true;
        posDelta = Node.Position.XY - e.World.XY;
        Node.TurnTo(TippedAngle, 0.5f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!bagOpened || !pointDown || IsPausedOrWon)
            return;
        Log.Info("drag");
        Node.Position = (e.World.XY + posDelta);
        shakeMagnitudeX += MathF.Abs(e.Position.x - lastMousePosition.x);
        shakeMagnitudeY += MathF.Abs(e.Position.y - lastMousePosition.y);
        lastMousePosition = e.Position;
        if (shakeMagnitudeX + shakeMagnitudeY >= shakeThreshold)
        {
            Log.Info("Mouse Shake Detected!");
            page.spawnCookies();
            (shakeMagnitudeX, shakeMagnitudeY) = (0, 0);
        }
    }

    /// <summary>The strip is off: the bag takes the finger, and the cookies knock against it while it stays where the finger puts it.</summary>
    public void Opened()
    {
        Node.Get<BoxCollider>().Enabled = true;
        Node["bagMouth"].Show();
        page.Node.FirstMoveHint(Node, Node.Parent!.Child("shakeTo").At(Node.Anchored + new Vector2(0, -300)), until: () => page.curIndex > 0);
        bagOpened = true;
        Node.Body(BodyType.Dynamic, gravity: 0);
        var body = Node.Get<Body>();
        (body.Continuous, body.Smooth, body.FreezeX, body.FreezeY, body.FreezeRotation) = (true, true, true, true, true);
    }
}

/// <summary>The strip across the bag's top: dragged sideways it tears, and past 80 % it comes off.</summary>
sealed class AnimalCookiesBagTearController : Controller<AnimalCookiesPage>
{
    /// <summary>The share of the strip torn that pulls the rest off.</summary>
    const float TearOffShare = 0.8f;

    Node mainImg = null!, backImg = null!;
    public int direction = 1;
    public bool isFillFull;
    Vector2 lastPos;

    protected override void OnCreate() => (mainImg, backImg) = (Node["Main"], Node["Back"]);

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        lastPos = Input.Position;
    }

    protected override void OnPressDrag()
    {
        Log.Info("Tear");
        if (isFillFull || IsPausedOrWon)
            return;
        float w = backImg.Width;
        float x = backImg.Anchored.x + (Input.Position.x - lastPos.x);
        lastPos = Input.Position;
        // Pulled past one side, the torn part jumps to the other and the tear starts again from there.
        if (x < -w)
            (x, direction) = (w, -1);
        else if (x > w)
            (x, direction) = (-w, 1);
        backImg.Anchored = (x, backImg.Anchored.y);
        float t;
        if (direction == 1)
        {
            (mainImg.Get<Image>().Fill, backImg.Get<Image>().Fill) = (Fill.FromRight, Fill.FromLeft);
            t = (x + w) / (2 * w);
        }
        else
        {
            (mainImg.Get<Image>().Fill, backImg.Get<Image>().Fill) = (Fill.FromLeft, Fill.FromRight);
            t = MathF.Abs(x - w) / (2 * w);
        }
        mainImg.FillAmount = 1 - t;
        backImg.FillAmount = t;
        if (t > TearOffShare)
            FillFull();
    }

    public void FillFull()
    {
        Log.Info($"torn before: {isFillFull}");
        isFillFull = true;
        float w = backImg.Width;
        mainImg.FillTo(0, 0.2f);
        backImg.FillTo(1, 0.2f);
        backImg.AnchorTo((direction * w, 0), 0.2f).OnComplete(() =>
        {
            Node.Parent!.Get<AnimalCookiesBagController>().Opened();
            backImg.LeavesTheScreen();
            backImg.LocalMoveXTo(direction * 1000, 0.5f).Relative().Additive().OnComplete(() => Node.Destroy());
        });
    }
}
