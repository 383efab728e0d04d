using System.Collections;

namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>
/// Make three pin badges. For each: drag the square picture to the middle, set the circle cutter on it and turn its handle a full
/// turn; then put the round picture into the shell and the film over it. Then drag each badge into the press and pull the lever
/// down. Won when all three pressed badges have flown out.
/// </summary>
sealed class BadgeMachinePage : UILevel
{
    /// <summary>How near, in page units, a picture or the cutter must be let go to the middle.</summary>
    const float CentreReach = 250;

    /// <summary>How near, in page units, a badge must be let go to the press's slot.</summary>
    const float SlotReach = 200;

    /// <summary>A badge cannot go in once the lever is pulled this share of its travel.</summary>
    const float LeverBlocksSlot = 0.7f;

    /// <summary>Sorting order that the next piece picked up takes; each pick-up draws over the last.</summary>
    public int curImageSortingOrder = 10;

    Node _rtScreen = null!;
    BadgeMachineCutterController _cutter = null!;
    readonly Queue<BadgeBundle> _bundleQueue = new();
    Node _rtGame2 = null!, _rtMachine = null!, _rtItems = null!, _rtCompleteVfx = null!;
    BadgeMachineController _machine = null!;
    readonly List<BadgeMachineBadgeController> _badgeList = [];
    Node? _rtCurBadge;
    List<Vector2>? _lightLineAnchorPos;

    public Node RtScreen => _rtScreen;

    /// <summary>The pieces of one badge, and which may be put into or onto which.</summary>
    public sealed class BadgeBundle
    {
        public readonly BadgeMachineItemController badgeFilmItem, badgeShellItem;
        public readonly BadgeMachineImageController badgeQuadImage;

        public BadgeBundle(Node bundle)
        {
            badgeFilmItem = bundle["badgeFilm"].Get<BadgeMachineItemController>();
            badgeShellItem = bundle["badgeShell"].Get<BadgeMachineItemController>();
            badgeQuadImage = bundle["badgeQuadImage"].Get<BadgeMachineImageController>();
            badgeFilmItem.SetConnectItem([badgeQuadImage.Node], null);
            badgeQuadImage.SetConnectItem([badgeShellItem.Node], [badgeFilmItem.Node]);
            badgeShellItem.SetConnectItem(null, [badgeQuadImage.Node, badgeFilmItem.Node]);
        }

        public bool IsOk => badgeQuadImage.IsOk2 && badgeFilmItem.IsOk;
    }

    /// <summary>The bundle now being made, if any is left.</summary>
    public BadgeBundle? Front => _bundleQueue.Count > 0 ? _bundleQueue.Peek() : null;

    public IReadOnlyList<BadgeMachineBadgeController> Badges => _badgeList;

    public Node Slot => _rtItems;

    public Node? CurBadge => _rtCurBadge;

    /// <summary>Badges put together so far.</summary>
    public int Made => 3 - _bundleQueue.Count;

    /// <summary>Badges put together so far, and pressed so far: each is a step the girl cheers.</summary>
    public int Steps => Made + _badgeList.Count(badge => !badge.Node.Active);

    protected override void OnStart() => StartRoutine(StageRoutine());

    IEnumerator StageRoutine()
    {
        _rtScreen = Node;
        InitCutPaper();
        InitPress();
        while (true)
        {
            if (_bundleQueue.Count == 0)
            {
                yield return 0.8f;
                break;
            }
            if (_bundleQueue.Peek().IsOk)
            {
                var done = _bundleQueue.Dequeue();
                SendAway(done.badgeShellItem);
                if (_bundleQueue.Count > 0)
                {
                    yield return 0.6f;
                    var next = _bundleQueue.Peek();
                    next.badgeQuadImage.Init();
                    next.badgeQuadImage.EnterScene();
                    _cutter.ResetMessage();
                    _cutter.EnterScene();
                }
            }
            yield return null;
        }
        StartPress();
        yield return Wait.Until(() => _badgeList.All(badge => !badge.Node.Active));
        yield return 0.3f;
        _rtGame2.Hide();
        DropWinPanel();
    }

    /// <summary>The made badge squashes and jumps away to the right.</summary>
    void SendAway(BadgeMachineItemController shell)
    {
        var rt = shell.Node;
        rt.KillTweens();
        Squash(rt, 0.25f).OnComplete(() =>
        {
            rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
            rt.LocalJumpTo((_rtScreen.Width * 0.5f + 600, rt.LocalPosition.y, 0), 500, 1, 0.4f).Link(Node).OnComplete(() => rt.Hide());
            _PlaySFX("so");
        });
        rt.LeavesTheScreen();
        rt.Get<Canvas>().ReceivesHits = false;
        rt.Get<UISingleItemPointerLocker>().TryFreeControl();
    }

    bool _cutterShown;

    /// <summary>The first time a picture lies in the middle, a hand shows the cutter going onto it if the player waits.</summary>
    public void PictureCentred(Node picture)
    {
        if (_cutterShown)
            return;
        _cutterShown = true;
        Node.FirstMoveHint(_cutter.Node, to: picture, delay: 0.8f, again: 2.5f, until: () => _cutter.State != 0);
    }

    static Tween Squash(Node rt, float delay = 0) => rt.ScaleTo(1.1f, 0.9090909f, 0.15f).Ease(Ease.InOutSine).Delay(delay);

    void InitCutPaper()
    {
        _cutter = Node["paperCutter"].Get<BadgeMachineCutterController>();
        foreach (var name in new[] { "badge1", "badge2", "badge3" })
            _bundleQueue.Enqueue(new BadgeBundle(Node[name]));
    }

    void InitPress()
    {
        _rtGame2 = Node["game2"];
        _rtMachine = _rtGame2["machine"];
        _rtItems = _rtMachine["items"];
        _rtCompleteVfx = _rtMachine["completeVfx"];
        _machine = _rtMachine.Get<BadgeMachineController>();
        foreach (var name in new[] { "badge1", "badge2", "badge3" })
            _badgeList.Add(_rtGame2[name].Get<BadgeMachineBadgeController>());
        _lightLineAnchorPos = null;
    }

    /// <summary>The cutting table goes; the press comes up and the first badge jumps in from the left.</summary>
    void StartPress()
    {
        Node["paperCutter"].Hide();
        _rtGame2.Show();
        var first = _badgeList[0].Node;
        var target = first.LocalPosition;
        first.LocalPosition = (-_rtScreen.Width * 0.5f - 600, target.y, 0);
        first.KillTweens();
        Squash(first).OnComplete(() =>
        {
            first.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
            first.LocalJumpTo(target, 500, 1, 0.4f).Link(Node).OnComplete(() =>
            {
                _PlaySFX("jinshuding").SetPitch(0.8f).SetVolume(0.5f);
                first.LocalMoveYTo(first.LocalPosition.y + 30, 0.1f).Ease(Ease.InOutSine).Yoyo(2);
                Node.After(0.1f, () => _PlaySFX("jinshuding").SetPitch(0.8f).SetVolume(0.2f));
            });
        });
        foreach (var badge in _badgeList)
            badge.Node.Show();
        // The girl is amazed at the press.
        Node["kid"].Sprite = Art["girlWow"];
        // A hand shows where the badges go.
        Node.FirstMoveHint([.. _badgeList.Select(badge => badge.Node)], to: _rtItems, delay: 1);
    }

    /// <summary>The badges drop onto the jacket one after another, each landing with a wobble and a jingle; the jacket is then
    /// taken off its peg and held up in the middle for the girl to see.</summary>
    void DropWinPanel()
    {
        var panel = Node["winPanel"].Show();
        for (int i = 0; i < panel.ChildCount; i++)
        {
            var child = panel[i];
            child.Scale = Vector3.One * (i + 3);
            child.Show();
            child.ScaleTo(1, 0.28f + 0.06f * i).Ease(Ease.InQuad).OnComplete(() =>
            {
                child.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).Yoyo(2);
                float turn = (Rand.Float(0, 1) >= 0.5f ? 1 : -1) * Rand.Float(30, 40);
                child.LocalTurnTo(child.LocalAngle + turn, 0.25f).Ease(Ease.InOutSine);
                float pitch = Rand.Float(0.8f, 1);
                _CheckSFX("jinshuhuala", pitch, Rand.Float(0.8f, 1));
            });
        }
        this.Present([Node["jacket"], panel], to: (0, -160), scale: 1.7f);
        Win();
    }

    bool Near(Vector3 worldPos, Node target, float reach) => Vector2.Distance(worldPos, target.Position) < _ConvertUILocalToWorldLength(reach);

    public bool TryPlaceBadgeQuadImage(Vector3 worldPos, out Vector2 absWorldPos)
    {
        absWorldPos = Vector2.Zero;
        if (!Near(worldPos, Node, CentreReach))
            return false;
        absWorldPos = Node.Position;
        return true;
    }

    public bool TryPlacePaperCutter(Vector3 worldPos, out Vector2 absWorldPos, out BadgeMachineImageController? img)
    {
        absWorldPos = Vector2.Zero;
        img = null;
        if (Front is not { badgeQuadImage.IsOK1: true } front || !TryPlaceBadgeQuadImage(worldPos, out absWorldPos))
            return false;
        img = front.badgeQuadImage;
        return true;
    }

    public void FilmAndShellEnterScene()
    {
        if (Front is not { } front)
            return;
        front.badgeFilmItem.Init();
        front.badgeShellItem.Init();
        front.badgeFilmItem.EnterScene();
        front.badgeShellItem.EnterScene();
        curImageSortingOrder = 15;
    }

    public bool TryPlaceBadgeSlot(Vector3 worldPos, out Node? badge)
    {
        badge = null;
        if (_rtCurBadge is not null || _machine.GetRatio() >= LeverBlocksSlot || !Near(worldPos, _rtItems, SlotReach))
            return false;
        badge = _rtItems;
        return true;
    }

    public void SetCurBadge(Node badge) => _rtCurBadge = badge;

    /// <summary>Fires the press on the badge in the slot: light bursts, and half a second later the pressed badge jumps out.</summary>
    public bool PressBadge(Action? machineBackCallback)
    {
        if (_rtCurBadge is not { } badge)
            return false;
        CompleteBadage();
        Node.After(0.5f, () =>
        {
            badge[0].Hide();
            badge[1].Show();
            badge.Get<Canvas>().OverrideSorting = true;
            badge.KillTweens();
            badge.SetParent(_rtGame2, keepWorldPose: true);
            Squash(badge).OnComplete(() =>
            {
                badge.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
                badge.LocalJumpTo((_rtScreen.Width * 0.5f + 500, badge.LocalPosition.y, 0), 350, 1, 0.5f).Linear().OnComplete(() => badge.Hide());
            });
            badge.LeavesTheScreen();
            _rtCurBadge = null;
            machineBackCallback?.Invoke();
        });
        return true;
    }

    /// <summary>The rays round the slot shoot out and fade.</summary>
    void CompleteBadage()
    {
        _lightLineAnchorPos ??= [.. _rtCompleteVfx.Children.Select(ray => ray.Anchored)];
        for (int i = 0; i < _rtCompleteVfx.ChildCount; i++)
        {
            var ray = _rtCompleteVfx[i];
            ray.KillTweens();
            var d = Vector2.FromAngle(ray.LocalAngle + 90);
            ray.Anchored = _lightLineAnchorPos[i] - d * 50;
            ray.AnchorTo(ray.Anchored + d * 100, 0.3f).Ease(Ease.InOutSine);
            ray.Scale = new Vector3(1, 0, 0);
            ray.ScaleYTo(1, 0.2f).Ease(Ease.InOutSine);
            ray.After(0.2f, () => ray.ScaleYTo(0, 0.1f).Ease(Ease.InOutSine));
        }
    }

    public void PlayPickSfx(string? kind)
    {
        switch (kind)
        {
            case "paper": _CheckSFX("zhi", 1, 1); break;
            case "paper_fall": _CheckSFX("zhi", 0.8f, 0.5f); break;
            case "cutter": _CheckSFX("suliaokala", 1, 1); break;
        }
        VibrateClick();
    }

    public void PlayPutSfx(string? kind)
    {
        switch (kind)
        {
            case "film_shell_in": _CheckSFX("kala", 1, 1); break;
            case "cover_on": _CheckSFX("bo01", 1, 1); break;
            case "onto_machine": _CheckSFX("jinshukala2", 1, 1); break;
        }
        VibrateClick();
    }

    public void PlayPressDown() => _CheckSFX("jinshuka", 1, 1);

    public void PlayPressLocked()
    {
        _CheckSFX("jinshubeizi", 1, 1);
        VibrateStrong();
    }

    public void PlayBadgeFly() => _CheckSFX("so", 1, 1);

    public void VibrateClick() => Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

    public void VibrateStrong() => Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);

    public void VibrateContinuous() => Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
}
