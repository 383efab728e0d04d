/*
 * Runs the chocolate bar from the tap in the box to the bite. The page starts ChocolateGameLogic
 * once the box is cut; that routine plays the stages in order and waits between them on _stateId,
 * which the pointer handlers advance, and on the state of the sticker, sleeve and foils. Foils
 * open in a set order: PeelPater strikes each peeled piece from the lists in _pieceConnectInfoList
 * and opens the pieces this sets free. When the routine ends, the page plays the win.
 */
namespace Plinkaroo.Levels.UnpackingChocolate;

/// <summary>
/// The chocolate bar: tapped out of the box, it turns over and comes to the middle, where its wrapper comes off layer by layer;
/// then it drops to the bottom and is pushed up into the mouth.
/// </summary>
sealed class UnpackingChocolateController : Controller<UnpackingChocolatePage>, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>How low and how high the bar can be pushed; from <see cref="EatenY"/> up it is in the mouth.</summary>
    const float LowestY = -1172, HighestY = 1000, EatenY = 990;

    /// <summary>
    /// 0 waits for the tap, 1 lasts from the tap through the unwrapping and the push, 2 means
    /// eaten. Since 1 also covers the unwrapping, the locker and hit targets must hold off drags
    /// until the push.
    /// </summary>
    public int _stateId;
    public UIItemPointerLocker _locker = null!;
    public Canvas _canvas = null!;
    public Node _rtChocolate = null!;
    public UnpackingChocolateStickerController _stickerController = null!;
    public UnpackingChocolatePaperShellMgr _paperShellMgr = null!;
    public Node _chocolateInnerStickers = null!;
    public List<UnpackingChocolatePieceInfo> _pieceConnectInfoList = [];
    public float _curDragAmount;
    public float _lastLightShakeTime;

    Node Model2 => Node["turned/model2"];

    protected override void OnStart()
    {
        _locker = Node.Get<UIItemPointerLocker>();
        _canvas = Node.Get<Canvas>();
        _rtChocolate = Node;
        _stickerController = Model2["outSticker"].Get<UnpackingChocolateStickerController>();
        _paperShellMgr = Model2["paperShell"].Get<UnpackingChocolatePaperShellMgr>();
        _stickerController.CloseInteractable();
        _paperShellMgr.CloseInteractable();
        SetRaycast(false);
    }

    /// <summary>
    /// Switches both faces, the boxed one and the turned one, so it works whichever of them is
    /// showing.
    /// </summary>
    void SetRaycast(bool on)
    {
        Node[0].HitTarget = on;
        Node[1].HitTarget = on;
    }

    public void CloseInteractable()
    {
        _locker.Lock();
        SetRaycast(false);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        switch (_stateId)
        {
            // The tap shuts off input in the same call, so the bar can't be dragged while it turns
            // over and is unwrapped.
            case 0:
                CloseInteractable();
                _stateId = 1;
                _canvas.SortingOrder = 5;
                return false;
            case 1:
                return true;
            default:
                return false;
        }
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_stateId != 1)
            return;
        // The bar moves only up and down, with x held at 0. From 980 a drag of 30 gives 1010,
        // clamped to 1000; that is past 990, so the bar counts as eaten without the finger
        // reaching the exact top.
        float y = Maths.Clamp(_rtChocolate.Anchored.y + e.Delta.y, LowestY, HighestY);
        _rtChocolate.Anchored = (0, y);
        if (y >= EatenY)
        {
            CloseInteractable();
            _stateId = 2;
        }
    }

    /// <summary>
    /// Shakes once the summed travel passes 25, and only if more than 0.1 seconds have gone by
    /// since the last shake. Three drags of 10 make 30 and shake; a sum of exactly 25 does not. The
    /// sum is cleared even when the time test refuses, so the next shake needs fresh travel.
    /// </summary>
    public void LightShake(float dragAmount, Action? callback)
    {
        _curDragAmount += dragAmount;
        if (_curDragAmount <= UnpackingChocolatePage.ShakeTravel)
            return;
        _curDragAmount = 0;
        if (Time.Now - _lastLightShakeTime <= UnpackingChocolatePage.ShakeEvery)
            return;
        _lastLightShakeTime = Time.Now;
        _rtChocolate.KillTweens();
        // A shake killed halfway would leave the bar tilted, and the new one would swing around
        // that tilt.
        _rtChocolate.LocalEuler = Vector3.Zero;
        _rtChocolate.ShakeRotation(0.1f, 1, 10);
        callback?.Invoke();
    }

    public void HardShake() => UnpackingChocolatePage.HardShake(_rtChocolate);

    public IEnumerator ChocolateGameLogic()
    {
        _stateId = 0;
        SetRaycast(true);
        page.Node.FirstMoveHint(Node, until: () => _stateId >= 1);
        yield return Wait.Until(() => _stateId == 1);

        page.OpenBoxLeaveScene();
        // The bar must leave the box before the box slides off and is hidden, or it would go with
        // it.
        Node.SetParent(page.Node, keepWorldPose: true);
        var inBox = Node[0];
        var turned = Node[1];
        yield return inBox.ScaleXTo(0.2f, 0.1f).Ease(Ease.OutQuad);

        // The turned face starts as narrow as the boxed one ended, so the swap reads as one flip.
        turned.Scale = (0.2f, 1, 0);
        inBox.Hide();
        turned.Show();
        turned.ScaleXTo(1, 0.1f).Ease(Ease.OutQuad);
        Node.AnchorTo(Vector2.Zero, 0.3f).Ease(Ease.InOutSine);
        // The move to the middle runs alongside and also takes 0.3 seconds, so this one wait
        // covers both. Reaching scale 1 here also means the later HardShake, which sets the scale
        // to 1, causes no jump.
        yield return Node.ScaleTo(1, 0.3f).Ease(Ease.InOutSine);

        _stickerController.OpenInteractable();
        page.Node.FirstMoveHint(_stickerController.Node, Model2["sealPullTo"], until: () => _stickerController.IsOk);
        yield return Wait.Until(() => _stickerController.IsOk);

        HardShake();
        yield return _paperShellMgr.StartRoutine(_paperShellMgr.OpenAnim());

        _paperShellMgr.OpenInteractable();
        page.Node.FirstMoveHint(_paperShellMgr.Node, Model2["sleevePullTo"], until: () => _paperShellMgr.IsOk);
        yield return Wait.Until(() => _paperShellMgr.IsOk);
        yield return 0.5f;

        InitPeelChocolate();
        var first = _chocolateInnerStickers["pieceSticker1"];
        // The piece may be destroyed after peeling, so IsAlive is tested before its controller is
        // read.
        page.Node.FirstMoveHint(first, first["peelTo"], until: () => !first.IsAlive() || first.Get<UnpackingChocolatePaperController>().IsOk);
        yield return Wait.Until(() => _chocolateInnerStickers.ChildCount == 0);
        yield return 0.5f;

        // It drops to the foot of the screen on purpose, mostly below it, to be pushed up.
        Node.ReachesInFromEdge();
        Node.AnchorTo((0, LowestY), 0.5f);
        // Waits 0.5 seconds, as long as the bar's drop, while the mouth takes 0.7; the push can
        // begin as the mouth settles.
        yield return page.MouthEnter();

        _locker.UnLock();
        SetRaycast(true);
        page.Node.FirstMoveHint(Node, page.Node["mouth"], until: () => _stateId > 1);
        yield return Wait.Until(() => _stateId > 1);

        // Stops any tween still moving the bar, so that nothing pulls against the last short move
        // into the mouth.
        Node.KillTweens();
        yield return Node.AnchorYTo(HighestY, 0.1f);
        Node.Hide();
    }

    public UnpackingChocolatePieceInfo BInfo(string name) => new(name);

    /// <summary>Pieces 1 and 2 open first; every other piece waits until the pieces of its group have flown off.</summary>
    public void InitPeelChocolate()
    {
        _chocolateInnerStickers = Model2["innerStickers"];
        Sticker("pieceSticker1").OpenInteractable();
        Sticker("pieceSticker2").OpenInteractable();
        // Each piece here has a single group, and all of it must go: piece 4 waits for both 1 and
        // 3, and 3 itself waits for 2. Names must match the children of innerStickers, as they are
        // looked up by name.
        _pieceConnectInfoList.AddRange(
        [
            BInfo("pieceSticker3").Append(["pieceSticker2"]),
            BInfo("pieceSticker4").Append(["pieceSticker1", "pieceSticker3"]),
            BInfo("pieceSticker5").Append(["pieceSticker4"]),
            BInfo("pieceSticker6").Append(["pieceSticker2"]),
            BInfo("pieceSticker7").Append(["pieceSticker3", "pieceSticker6"]),
            BInfo("pieceSticker8").Append(["pieceSticker7", "pieceSticker4", "pieceSticker3"]),
            BInfo("pieceSticker9").Append(["pieceSticker5"]),
            BInfo("pieceSticker10").Append(["pieceSticker6"]),
            BInfo("pieceSticker11").Append(["pieceSticker6", "pieceSticker10"]),
            BInfo("pieceSticker12").Append(["pieceSticker7", "pieceSticker8", "pieceSticker11"]),
            BInfo("pieceSticker13").Append(["pieceSticker10", "pieceSticker11"]),
        ]);
        foreach (var info in _pieceConnectInfoList)
            Sticker(info.pieceName).CloseInteractable();
    }

    UnpackingChocolatePaperController Sticker(string name) => _chocolateInnerStickers[name].Get<UnpackingChocolatePaperController>();

    /// <summary>A piece's foil has flown off: the pieces it was the last to hold back open.</summary>
    public void PeelPater(string paperName)
    {
        // Goes backwards because RemoveAt shifts the later entries. Peeling piece 2 empties the
        // groups of 6 and then 3, so both open in one call; peeling 3 later opens 4 only if 1 is
        // already gone.
        for (int i = _pieceConnectInfoList.Count - 1; i >= 0; i--)
        {
            var info = _pieceConnectInfoList[i];
            if (!info.TryDisconnect(paperName))
                continue;
            _pieceConnectInfoList.RemoveAt(i);
            Sticker(info.pieceName).OpenInteractable();
        }
        if (_chocolateInnerStickers.ChildCount == 0)
        {
            _locker.UnLock();
            SetRaycast(true);
        }
    }
}

/// <summary>A piece whose foil opens once any one of its groups of neighbours has all flown off.</summary>
sealed class UnpackingChocolatePieceInfo(string pieceName)
{
    public string pieceName = pieceName;
    public List<List<string>> connectPieceNameList = [];

    /// <summary>
    /// Names in one call form a group that must all go; a further call adds an alternative group.
    /// Returns itself so that calls can be chained.
    /// </summary>
    public UnpackingChocolatePieceInfo Append(IEnumerable<string> pieceNames)
    {
        connectPieceNameList.Add([.. pieceNames]);
        return this;
    }

    /// <summary>
    /// Strikes the name from the groups and returns true at the first one left empty. A name that a
    /// group lacks changes nothing there, but a group that was empty from the start would count as
    /// done on the first call, whatever the name. The caller drops the entry on true, so groups not
    /// yet visited no longer matter.
    /// </summary>
    public bool TryDisconnect(string name)
    {
        for (int i = connectPieceNameList.Count - 1; i >= 0; i--)
        {
            var group = connectPieceNameList[i];
            group.Remove(name);
            if (group.Count == 0)
                return true;
        }
        return false;
    }
}
