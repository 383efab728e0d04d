namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>
/// The picture of a badge: dragged to the middle it waits for the cutter; cut round, its offcut flies off and the round picture
/// goes into the shell.
/// </summary>
sealed class BadgeMachineImageController : BadgeMachinePart
{
    Node _imgCutCircle = null!;

    /// <summary>0 loose; 1 in the middle, waiting to be cut; 2 cut, free to be assembled; 3 in the shell.</summary>
    int _stateId;

    /// <summary>It lies in the middle, ready for the cutter.</summary>
    public bool IsOK1 { get; private set; }

    /// <summary>It sits in the shell.</summary>
    public bool IsOk2 { get; private set; }

    public int State => _stateId;

    protected override void OnInit() => _imgCutCircle = Node["cutCircle"];

    public void CutCircle(float ratio) => _imgCutCircle.FillAmount = ratio;

    public override bool OnSingleDown(PointerEvent e)
    {
        if (_stateId == 3)
            return false;
        _worldPosOffset = Node.Position - e.World;
        if (_stateId is 0 or 2)
        {
            Node.KillTweens();
            Node.ScaleTo(1.1f, 0.1f);
            Node.LocalTurnTo(0, 0.1f);
            if (_stateId == 2)
                TakeDepth();
            page.PlayPickSfx("paper");
        }
        return true;
    }

    public override void OnSingleDrag(PointerEvent e)
    {
        if (_stateId is 0 or 2)
            FollowFinger(e);
    }

    public override void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_stateId == 0)
        {
            Node.KillTweens();
            Node.ScaleTo(1, 0.1f);
            if (page.TryPlaceBadgeQuadImage(Node.Position, out var centre))
            {
                IsOK1 = true;
                _stateId = 1;
                Node.LocalTurnTo(0, 0.1f);
                Node.MoveTo(centre.WithZ(Node.Position.z), 0.15f).Ease(Ease.OutBack);
                Node["circleImg"].Show();
                page.PictureCentred(Node);
            }
            else
                BounceBack();
            return;
        }
        if (_stateId != 2)
            return;
        if (GetClostetSlot(_connectItemParent, Node) is { } shell)
        {
            SeatInto(shell, behind: true);
            shell.Get<IBadgeMachineItem>().RemoveChildRef(Node);
            page.PlayPutSfx("cover_on");
            CloseInteractable();
            IsOk2 = true;
            _stateId = 3;
            _connectItemParent!.Remove(shell);
            return;
        }
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        if (!TryTakeChild())
            BounceBack();
    }

    /// <summary>The shell was dropped on the picture: the picture goes into it, behind the rest.</summary>
    public override void ConnectTo(Node parent)
    {
        SeatInto(parent, behind: true);
        page.PlayPutSfx("cover_on");
        CloseInteractable();
        IsOk2 = true;
        _stateId = 3;
    }

    public void OpenInteractable() => _canvas.ReceivesHits = true;

    public void CloseInteractable() => StopInteracting();

    /// <summary>The next picture drops in from above the page onto its place on the table.</summary>
    public void EnterScene()
    {
        var turn = Node.LocalAngle;
        Node.KillTweens();
        Node.LocalPosition = (_originLocalPos.x, H * 0.5f + 700, 0);
        _canvas.ReceivesHits = false;
        Node.LocalTurnTo(turn, 0.5f).Ease(Ease.InOutSine);
        Node.LocalMoveTo(_originLocalPos, 0.5f).Ease(Ease.InOutSine).OnComplete(OpenInteractable);
        Node.Show();
    }

    /// <summary>The cutter has gone: the square offcut lifts off and flies away, and the round picture is free.</summary>
    public void RemoveImgMask()
    {
        _imgCutCircle.Hide();
        var mask = Node["circleMask"];
        mask.Show();
        mask.SetParent(page.Node, keepWorldPose: true);
        mask.Ordered(30, SortingLayer.GameUI);
        mask.ScaleTo(1.2f, 0.2f).Ease(Ease.InOutSine);
        _canvas.ReceivesHits = false;
        mask.LeavesTheScreen();
        mask.After(0.2f, () => mask.LocalMoveYTo(H * 0.5f + 750, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            page.FilmAndShellEnterScene();
            Node.After(0.5f, () =>
            {
                _canvas.ReceivesHits = true;
                _stateId = 2;
            });
        }));
    }
}
