namespace Plinkaroo.Levels.UnpackingChocolate;

/// <summary>The seal sticker on the wrapper: it folds back after the finger and springs flat again, until pulled far enough to fly off.</summary>
sealed class UnpackingChocolateStickerController : FlapPeel<UnpackingChocolatePage>
{
    /// <summary>How long the torn-off sticker tumbles before it is gone.</summary>
    const float Gone = 2;

    bool open;

    public bool IsOk { get; private set; }

    protected override bool ByPointerEvents => true;

    public void OpenInteractable() => Node.HitTarget = open = true;

    public void CloseInteractable() => Node.HitTarget = open = false;

    protected override bool CanGrab() => open && !IsOk;

    protected override void OnPeelStart()
    {
        base.OnPeelStart();
        Vibrate(15);
    }

    protected override void OnPeelOff(Vector2 direction)
    {
        Vibrate(15);
        Drop();
        CloseInteractable();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        var way = Node.VectorToWorld(direction).XY.Normalized;
        body.AddImpulse(way * Rand.Float(50, 60));
        body.AddTorque(-Maths.Sign(direction.x) * Rand.Float(2, 4));
        Node.After(Gone, () => Node.Hide());
        IsOk = true;
    }

    protected override void OnRelease(bool wasCarried) { }
}

/// <summary>The paper wrapper: its flap springs open, then it slides off the bar up or down and is thrown away past either end.</summary>
sealed class UnpackingChocolatePaperShellMgr : Controller<UnpackingChocolatePage>, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>The wrapper slides between these heights; past <see cref="ThrownBelow"/> or from <see cref="ThrownAbove"/> up it is thrown.</summary>
    const float Lowest = -1620, Highest = 1700, ThrownBelow = -1600, ThrownAbove = 1680;

    public Node _rtPaper = null!;
    UIItemPointerLocker locker = null!;

    public bool IsOk { get; private set; }

    protected override void OnStart()
    {
        _rtPaper = Node;
        locker = Node.Get<UIItemPointerLocker>();
    }

    public void OpenInteractable() => Node.HitTarget = true;

    public void CloseInteractable() => Node.HitTarget = false;

    /// <summary>The flap's right edge moves in and widens, up and down, in 0.2 s.</summary>
    public IEnumerator OpenAnim()
    {
        var flap = Node["leftPaperShell"].Get<UnpackingChocolatePaperShellController>();
        Tween.Value(Vector3.Zero, new Vector3(-15, 60, 0), 0.2f, v => flap.topRightOffset = v.XY).Ease(Ease.InOutSine).Link(Node);
        yield return Tween.Value(Vector3.Zero, new Vector3(-15, -60, 0), 0.2f, v =>
        {
            flap.bottomRightOffset = v.XY;
            flap.UpdateDirty();
        }).Ease(Ease.InOutSine).Link(Node);
    }

    public bool OnSingleDown(PointerEvent e) => true;

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        float y = Maths.Clamp(_rtPaper.Anchored.y + e.Delta.y, Lowest, Highest);
        _rtPaper.Anchored = (0, y);
        Vector2 impulse;
        if (y < ThrownBelow)
            impulse = (0, -15);
        else if (y >= ThrownAbove)
            impulse = new Vector2(e.Delta.x < 0 ? -1 : 1, 1).Normalized * 35;
        else
            return;
        locker.Lock();
        CloseInteractable();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddImpulse(impulse);
        IsOk = true;
        Node.After(3, () => Node.Hide());
    }
}

/// <summary>Moves the four corners of the flap's picture by offsets in its own units.</summary>
sealed class UnpackingChocolatePaperShellController : Controller, IMeshModifier
{
    public Vector2 topLeftOffset, topRightOffset, bottomLeftOffset, bottomRightOffset;

    public void ModifyMesh(ImageMesh mesh)
    {
        if (!Enabled || mesh.Count != 4)
            return;
        mesh.Positions[0] += bottomLeftOffset;
        mesh.Positions[1] += topLeftOffset;
        mesh.Positions[2] += topRightOffset;
        mesh.Positions[3] += bottomRightOffset;
    }

    /// <summary>The picture redraws its corners every frame, so there is nothing to mark.</summary>
    public void UpdateDirty() { }
}

/// <summary>The foil over one piece: peeled along its own way, it flies off past most of its length and frees its neighbours.</summary>
sealed class UnpackingChocolatePaperController : SweepPeel<UnpackingChocolatePage>
{
    /// <summary>A share of the finger's travel that shakes the bar.</summary>
    const float ShakeShare = 0.2f;

    bool open;
    UnpackingChocolateController bar = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        bar = Node.InParents<UnpackingChocolateController>();
    }

    public void OpenInteractable() => Node.HitTarget = open = true;

    public void CloseInteractable() => Node.HitTarget = open = false;

    protected override bool CanGrab(PointerEvent e) => open && !IsOk;

    protected override void OnPeel(PointerEvent e) => bar.LightShake(e.Delta.Length * ShakeShare, null);

    protected override void OnPeelOff()
    {
        Node.HitTarget = false;
        Node.Ordered(50);
        Node.LeavesTheScreen();
        Node.Get<Body>().GravityScale = 6;
        page.Node.After(2.5f, () => Node.Destroy());
        bar.PeelPater(Node.Name);
        bar.HardShake();
    }
}
