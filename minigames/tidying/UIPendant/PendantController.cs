namespace Plinkaroo.Levels.UIPendant;

/// <summary>One pendant of the chime, on its string from its hook. Let go near its own outline, it swings in and settles there.</summary>
sealed class PendantController : Controller<UIPendantPage>
{
    /// <summary>World units from its hook that a pendant can be drawn out on its string.</summary>
    const float StringReach = 10;

    /// <summary>Canvas units of rise or fall between two rattles of the string while dragged.</summary>
    const float RattleStep = 100;

    /// <summary>A pendant let go nearer its outline than this, in world units, swings into it.</summary>
    public const float SnapReach = 0.8f;

    /// <summary>The overshoot past the outline, as a share of the distance times itself.</summary>
    const float Overshoot = 0.8f;

    public Line lr = null!;
    public Node target = null!;
    public string itemName = "";
    public Vector3 offset;
    public float lastHeight;
    public Vector3 posDelta;
    public bool isDown;
    public bool isIn;

    Body body = null!;

    protected override void OnCreate()
    {
        target = Node;
        itemName = Node.Sprite?.Name ?? "";
        lr = Node.Parent!.Get<Line>();
        lr.WorldSpace = true;
        body = Node.Get<Body>();
        DrawString();
    }

    protected override void OnLateFrame() => DrawString();

    void DrawString() => lr.SetPoints(Node.Parent!.Position.XY.WithZ(0), Node.Position.XY.WithZ(0));

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        offset = (Node.Position.XY - e.World).WithZ(0);
        _PlayRandomSFX("chuanlianda", "chuanlianda2");
        lastHeight = target.Anchored.y;
        isIn = false;
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        posDelta = Node.Position - Input.World.XY.WithZ(0);
        isDown = true;
        Node.KillTweens();
        isIn = false;
        // A settled pendant stands firm against knocks; taken up again it is loose on its string.
        body.Type = BodyType.Dynamic;
        body.Stop();
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, UIPendantScene.HeldOrder);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !isDown)
            return;
        var was = target.Anchored;
        Node.Position = (Input.World.XY + posDelta.XY).WithZ(0);
        body.Stop();
        if (MathF.Abs(target.Anchored.y - lastHeight) > RattleStep)
        {
            lastHeight = target.Anchored.y;
            _PlayRandomSFX("chuanlianda", "chuanlianda2");
        }
        if (Vector2.Distance(Node.Position.XY, Node.Parent!.Position.XY) > StringReach)
            target.Anchored = was;
    }

    protected override void OnPressRelease()
    {
        if (IsPausedOrWon || !isDown)
            return;
        isDown = false;
        body.Stop();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, UIPendantScene.HangingOrder);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != Node.Name || isDown || isIn)
            return;
        var here = Node.Position;
        var to = other.Node.Position.WithZ(here.z);
        float d = Vector2.Distance(here.XY, to.XY);
        if (d >= SnapReach)
            return;
        isIn = true;
        body.Stop();
        body.Type = BodyType.Kinematic;
        var past = to + (to - here) * (Overshoot * d);
        Node.KillTweens();
        Node.MoveTo(past.WithZ(0), 0.1f).Then(Node.MoveTo(to, 0.2f)).OnComplete(() =>
        {
            if (!page.IsWin)
                page.CheckWin();
        });
    }

    protected override void OnCollisionEnter(Collision hit) => _PlayRandomSFX("fengling", "fengling2");
}
