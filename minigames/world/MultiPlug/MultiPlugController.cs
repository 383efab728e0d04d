namespace Plinkaroo.Levels.MultiPlug;

/// <summary>A plug whose pivot is at its prongs. It snaps into any free socket, and jumps out of a wrong one.</summary>
sealed class MultiPlugController : Controller<MultiPlugPage>
{
    /// <summary>World units from a socket within which the plug goes in. It then sits this far below it.</summary>
    const float Reach = 0.5f;

    /// <summary>Keeps rounding from unplugging a plug that sits just at its reach.</summary>
    const float Slack = 0.02f;

    public Node ownSocket = null!;

    /// <summary>Shows its appliance at work.</summary>
    public Node running = null!;

    Node? socket;
    Vector2 posDelta;
    bool canDrag = true;

    public bool isOk => socket == ownSocket;

    bool isOnSocket => socket is not null;

    protected override void OnFrame() => running.Show(isOk);

    protected override void OnFixedStep()
    {
        if (page.IsWin || socket is null || Vector2.Distance(Node.Position, socket.Position) <= Reach + Slack)
            return;
        page.usedSockets.Remove(socket.Name);
        socket = null;
        CancelCalls(nameof(PopOut));
        Node["head"].LocalMoveYTo(0, 0.05f);
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        Vibrate();
        canDrag = true;
        posDelta = Node.Position.XY - (Vector2)Input.World;
        Node.Lift(1.15f, 0.15f);
        Node.Position = Node.Position.XY.WithZ(-5);
        _PlaySFX("bunaqi");
    }

    protected override void OnPressDrag()
    {
        if (canDrag && !IsPausedOrWon)
            Node.Position = ((Vector2)Input.World + posDelta).WithZ(-5);
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin)
            return;
        if (isOnSocket)
        {
            Node.ScaleTo(1, 0.15f);
            return;
        }
        Vibrate();
        Node.Lift(1, 0.15f);
        Node.Position = Node.Position.XY.WithZ(-1);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var near = other.Node;
        if (page.IsWin || isOnSocket || !near.Name.StartsWith("socket", StringComparison.Ordinal))
            return;
        if (Vector2.Distance(Node.Position, near.Position) <= Reach && page.usedSockets.Add(near.Name))
            PlugInto(near);
    }

    void PlugInto(Node free)
    {
        socket = free;
        if (!isOk)
            CallAfter(1, PopOut);
        Vibrate();
        canDrag = false;
        Node.Lift(1, 0.15f);
        Node.MoveTo(free.Position - new Vector3(0, Reach, 0), 0.15f);
        Node["head"].LocalMoveYTo(1, 0.05f);
        _PlaySFX("chatou");
    }

    void PopOut()
    {
        _PlaySFX("mubanda");
        Node.KillTweens();
        Node.Pulse(1.15f, 0.1f, 0.05f);
        Node.LocalMoveTo(Node.LocalPosition + new Vector3(Rand.Float(-3, 3), 3, 0), 0.15f);
    }
}
