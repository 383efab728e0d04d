namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>The film or the shell of a badge. The film goes onto the picture or into the shell; the picture goes into the shell.</summary>
sealed class BadgeMachineItemController : BadgeMachinePart
{
    /// <summary>It has been put in place; it takes no finger after.</summary>
    public bool IsOk { get; private set; }

    public override bool OnSingleDown(PointerEvent e)
    {
        if (IsOk)
            return false;
        _worldPosOffset = Node.Position - e.World;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        TakeDepth();
        page.VibrateClick();
        if (Node.Name == "badgeShell")
            _PlaySFX("jinshu02");
        else if (Node.Name == "badgeFilm")
            _PlaySFX("zhi03");
        return true;
    }

    public override void OnSingleDrag(PointerEvent e) => FollowFinger(e);

    public override void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (GetClostetSlot(_connectItemParent, Node) is { } slot)
        {
            SeatInto(slot, behind: false);
            page.PlayPutSfx("cover_on");
            slot.Get<IBadgeMachineItem>().RemoveChildRef(Node);
            CloseInteractable();
            _connectItemParent!.Remove(slot);
            return;
        }
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        if (!TryTakeChild())
            BounceBack();
    }

    public override void ConnectTo(Node parent)
    {
        SeatInto(parent, behind: false);
        page.PlayPutSfx("cover_on");
        CloseInteractable();
    }

    public void CloseInteractable()
    {
        IsOk = true;
        StopInteracting();
    }

    /// <summary>Flies in from beyond the nearer edge, big, and settles on its place with a wobble.</summary>
    public void EnterScene()
    {
        var p = Node.LocalPosition;
        float s = p.y >= 0 ? 1 : -1;
        Node.LocalPosition = (p.x, s * (H * 0.5f + 800), 0);
        Node.Show();
        Node.KillTweens();
        Node.Scale = Vector3.One * 1.5f;
        Node.ScaleTo(1, 0.15f).Ease(Ease.InOutSine).Delay(0.2f);
        Node.LocalMoveTo(p, 0.35f).OnComplete(() => Node.ScaleTo(1.07f, 0.125f).Ease(Ease.InOutSine).Yoyo(2));
        page.PlayPutSfx("film_shell_in");
    }
}
