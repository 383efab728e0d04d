namespace Plinkaroo.Levels.BrokenCup;

/// <summary>A loose shard. Carried over the bowl near its own gap and let go, it snaps in and the bowl shows that part mended.</summary>
sealed class BrokenCupPieceController : Controller<BrokenCupPage>
{
    /// <summary>How near its gap, in world units, a held shard must be for the drop to count.</summary>
    const float SnapReach = 2;

    public bool isOk;

    UIDepth uIDepth = null!;
    Body rb = null!;
    Node strip = null!;
    bool isDown, isEnterMask, isEnterTrigger;
    Vector2 posDelta;

    protected override void OnCreate()
    {
        uIDepth = Node.Get<UIDepth>();
        rb = Node.Get<Body>();
        strip = page.Node["Mask"];
    }

    protected override void OnPress()
    {
        if (isOk || IsGameLevelPaused)
            return;
        isDown = true;
        strip.HitTarget = false;
        rb.Stop();
        rb.FreezeRotation = true;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        Node.ScaleTo(1.05f, 0.1f);
        posDelta = Node.Position.XY - Input.World.XY;
        uIDepth.SetOrder(SortingLayer.GameUI, page.sortID++);
        _PlaySFX("huapingyidong" + Rand.Int(1, 3));
    }

    // A press turned down (snapped, or made while paused) leaves the shard alone as the finger moves and lifts.
    protected override void OnPressDrag()
    {
        if (isOk || !isDown || IsGameLevelPaused)
            return;
        rb.MovePosition(Input.World.XY + posDelta);
    }

    protected override void OnPressRelease()
    {
        if (isOk || !isDown)
            return;
        rb.FreezeRotation = false;
        isDown = false;
        strip.HitTarget = true;
        Node.KillTweens();
        rb.AngularVelocity = Rand.Float(-90, 90);
        Node.ScaleTo(1, 0.1f);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isOk)
            return;
        string name = other.Node.Name;
        if (name == "Mask")
            isEnterMask = true;
        if ((name == "Mask" || isEnterMask) && isDown)
            isEnterTrigger = name == Node.Name && Vector2.Distance(other.Node.Position.XY, Node.Position.XY) < SnapReach;
        if (isEnterTrigger && name == Node.Name && !isDown)
            Snap(other.Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "Mask")
            isEnterMask = false;
        else if (other.Node.Name == Node.Name)
            isEnterTrigger = false;
    }

    void Snap(Node gap)
    {
        isOk = true;
        rb.Stop();
        rb.Type = BodyType.Kinematic;
        Node.LocalTurnTo(0, 0.1f);
        Node.MoveTo(gap.Position, 0.1f).OnComplete(() =>
        {
            _PlaySFX("huapengzhengque");
            Services.Plugin.Vibrate(18, 0, 0.8f, 0.6f);
            page.Mend(Node.Name);
            Node.Destroy();
        });
    }
}
