/*
 * Runs the bridge-mending level from the man's arrival to his crossing. At the start it collects
 * the gaps, walks the man to his waiting place and sets the waves drifting. Each tapped board is
 * handed to FixBridge, which claims the next gap at once and animates the board there; Landed then
 * reacts to the impact and, for the last gap, starts HumanLeave, which declares the win. The
 * current gap index, the two rotten plank fields and the walk tween are the state these steps
 * share. Tree code can call ScreenShake and LeafVfx for the effects of chopping.
 */
namespace Plinkaroo.Levels.ClickTreeMakeBridge;

/// <summary>Tap the trees on the bank until they fall into boards, then tap the boards: each jumps into the next gap of the
/// broken bridge. Won as the man starts across, a moment after the last gap is filled.</summary>
sealed class ClickTreeMakeBridgePage : UILevel
{
    /// <summary>How high a board arcs on its way to the bridge, and for how long.</summary>
    const float BoardJump = 600, BoardFlight = 0.6f;

    /// <summary>
    /// Each is the time for a whole path, however many points it has, so adding points makes him
    /// walk faster rather than longer.
    /// </summary>
    const float EnterSeconds = 1.4f, CrossSeconds = 3;

    /// <summary>How far the man's body sits below his feet' point at rest; his walk lifts it to <see cref="StepHeight"/>.</summary>
    const float RestHeight = -94.2f, StepHeight = -60;

    /// <summary>How fast the waves drift downstream, in canvas units a second.</summary>
    const float WaveSpeed = 300;

    Node _rtLeafTemp = null!;
    Node _leafPool = null!;
    Node _rtBridge = null!;
    List<Node> _rtBridgeList = [];
    Node? _rtDamageBridge1;
    Node? _rtDamageBridge2;
    Node _rtHuman = null!;
    Node _rtHumanStartPoint = null!;
    Node _rtHumanEndPoint = null!;
    Node _rtBridgePath = null!;
    Node _rtHumanModel = null!;
    Node _rtHumanState1 = null!;
    Node _rtHumanState2 = null!;
    Node _rtBubble = null!;
    Node _rtWaveCollection = null!;

    /// <summary>The last gap given a board.</summary>
    int _currentBridgeIndex = -1;

    /// <summary>
    /// Scratch space for LeafVfx, overwritten on each call; delayed leaves must use the corners
    /// taken out of it, not the array.
    /// </summary>
    readonly Vector3[] _worldPosConor = new Vector3[4];

    /// <summary>
    /// The looping hop, null while he stands. It repeats until killed, so it must go through
    /// StopWalk.
    /// </summary>
    Tween? _walk;

    public int SlotCount => _rtBridgeList.Count;

    /// <summary>
    /// Counts boards already sent, including those still in the air: it rises at the tap, not at
    /// the landing.
    /// </summary>
    public int FilledSlots => _currentBridgeIndex + 1;

    protected override void OnStart()
    {
        _rtLeafTemp = Node["leaveCollection/leafTemp"];
        _leafPool = Pool.Create(_rtLeafTemp, 20, parent: _rtLeafTemp.Parent);
        _rtBridge = Node["river/bridge"];
        // A snapshot taken before any board is moved under the bridge, so sent boards never count
        // as gaps. Child order is the filling order.
        _rtBridgeList = [.. _rtBridge.Children.Where(child => child.Name.Contains("board", StringComparison.Ordinal))];
        InitHuman();
        StartWaterFlow();
        InitDamageBridge();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (e.Hit is not { } hit || !hit.Name.Contains("damage", StringComparison.Ordinal))
            return;
        // Clearing the field below tells Landed that this plank is already gone, so it isn't
        // knocked off a second time.
        HideDamageBridge(hit);
        if (hit.Name.Contains("damage1", StringComparison.Ordinal))
            _rtDamageBridge1 = null;
        else if (hit.Name.Contains("damage2", StringComparison.Ordinal))
            _rtDamageBridge2 = null;
    }

    /// <summary>Sends a tapped board to the next free gap of the bridge.</summary>
    public void FixBridge(Node rtBoard)
    {
        // With five gaps this stops at index 4; with no gaps, -1 >= -1 stops it too.
        if (_currentBridgeIndex >= SlotCount - 1)
            return;
        // Under the bridge, the board's anchor and size are in the same units as the gap's, which
        // the tweens below rely on.
        rtBoard.SetParent(_rtBridge, keepWorldPose: true);
        // The gap is claimed before any animation, so two quick taps get different gaps. The
        // callbacks use this local copy, as the field may have moved on by then.
        int index = ++_currentBridgeIndex;
        var slot = _rtBridgeList[index];
        bool isLast = index >= SlotCount - 1;
        // Ends a fall or bounce still running from the tree, which would fight the flight.
        rtBoard.KillTweens();
        var scale = rtBoard.Scale;
        // 0.7407407 is 1 / 1.35, so the squash keeps the board's area.
        rtBoard.ScaleTo(scale.x * 1.35f, scale.y * 0.7407407f, 0.07f).OnComplete(() =>
        {
            rtBoard.ScaleTo(1, 0.1f);
            rtBoard.LocalTurnTo(0, BoardFlight);
            rtBoard.SizeTo(slot.SizeDelta, BoardFlight);
            rtBoard.AnchorJumpTo(slot.Anchored, BoardJump, 1, BoardFlight).Linear().Link(Node).OnComplete(() =>
            {
                // The board covers its gap: the gap's dashed outline goes.
                slot.Hide();
                // All boards take the same time to fly, so the one sent last also lands last.
                Landed(index, isLast);
            });
            _PlaySFX("ding");
        });
    }

    void Landed(int index, bool isLast)
    {
        // Boards can land in quick succession; the earlier bump is dropped and the new one still
        // ends at scale 1.
        _rtBridge.KillTweens();
        _rtBridge.ScaleTo(1.015f, 0.1f).Then(_rtBridge.ScaleTo(1, 0.1f));
        if (index == 0 && _rtDamageBridge1 is { } first)
        {
            HideDamageBridge(first);
            _rtDamageBridge1 = null;
        }
        else if (index == SlotCount - 1 && _rtDamageBridge2 is { } last)
        {
            HideDamageBridge(last);
            _rtDamageBridge2 = null;
        }
        if (isLast)
            HumanLeave();
    }

    public void ScreenShake(float force)
    {
        Node.KillTweens();
        // A shake cut short may leave the page off centre, so it is put back before the next.
        Node.Anchored = Vector2.Zero;
        Node.ShakePosition(0.1f, new Vector3(force, force), 15, 90, snapping: false, fadeOut: true);
    }

    /// <summary>Scatters a few leaves from the crown, each tumbling down to a height within <paramref name="yRange"/> (world).</summary>
    public void LeafVfx(Node rtLeafRange, Vector2 yRange, int depth)
    {
        rtLeafRange.WorldCorners().CopyTo(_worldPosConor, 0);
        var (low, high) = (_worldPosConor[0], _worldPosConor[2]);
        // The upper bound is exclusive, so this gives 2 to 4 leaves.
        for (int left = Rand.Int(2, 5); left > 0; left--)
            Node.After(Rand.Float(0, 0.1f), () => Leaf(low, high, yRange, depth));
    }

    void Leaf(Vector3 low, Vector3 high, Vector2 yRange, int depth)
    {
        var leaf = Pool.Get(_leafPool).Show();
        leaf.SizeDelta = (Rand.Float(40, 60), Rand.Float(50, 77));
        leaf.Position = new Vector3(Rand.Float(low.x, high.x), Rand.Float(low.y, high.y), 0);
        float stopAt = Rand.Float(yRange.x, yRange.y);
        // A pooled leaf returns with the scale, angle and depth of its last use, so each is set
        // again here.
        leaf.Scale = Vector3.Zero;
        leaf.ScaleTo(1, 0.05f);
        leaf.LocalAngle = Rand.Float(0, 359);
        float seconds = Rand.Float(0.5f, 1);
        // Negative when the stop lies below the leaf: from world height 3 to -1, a length of -4 is
        // converted to local units.
        float drop = _ConvertWorldToUILocalLength(stopAt - leaf.Position.y);
        leaf.Get<Canvas>().SortingOrder = depth;
        leaf.LocalMoveTo(leaf.LocalPosition + new Vector3(0, drop, 0), seconds).OnComplete(() =>
            leaf.ScaleTo(0, 0.05f).OnComplete(() => Pool.Release(_leafPool, leaf)));
        // Lasts as long as the fall, so the turn is over before the leaf has shrunk and gone back
        // to the pool.
        leaf.LocalTurnTo(leaf.LocalAngle + Rand.Float(240, 359) * Rand.Sign, seconds, beyond360: true).Ease(Ease.InOutSine);
    }

    void InitHuman()
    {
        _rtHuman = Node["human"];
        _rtHumanStartPoint = Node["humanStartPoint"];
        _rtHumanEndPoint = Node["humanEndPoint"];
        _rtBridgePath = Node["bridgePath"];
        _rtHumanModel = _rtHuman["model"];
        _rtHumanState1 = _rtHuman["model/state1"];
        _rtHumanState2 = _rtHuman["model/state2"];
        _rtBubble = _rtHuman["bubble"];
        HumanEnter();
    }

    void HumanEnter()
    {
        SetHumanState(1);
        _rtHuman.Position = _rtHumanStartPoint.Position;
        StartHumamJump();
        _rtHuman.KillTweens();
        // The point is local to bridgePath but used as the man's local position, so bridgePath
        // must share the origin and scale of his parent.
        _rtHuman.FollowPath([_rtBridgePath[0].LocalPosition], EnterSeconds, PathKind.CatmullRom, local: true, resolution: 10).Linear().Link(Node)
            .OnComplete(() =>
            {
                _rtBubble.Scale = Vector3.Zero;
                _rtBubble.Show();
                _rtBubble.KillTweens();
                SetHumanState(0);
                _PlaySFX("nanhuh");
                _rtBubble.ScaleTo(1.1f, 0.1f).Then(_rtBubble.ScaleTo(1, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
                StopHumanJump();
            });
    }

    /// <summary>0: waiting for help; 1: walking.</summary>
    void SetHumanState(int stateId)
    {
        _rtHumanState1.Show(stateId == 0);
        _rtBubble[0].Show(stateId == 0);
        _rtHumanState2.Show(stateId == 1);
        _rtBubble[1].Show(stateId == 1);
    }

    /// <summary>The walk: a squash, a hop with a stretch and a landing, again and again, with a footstep after each.</summary>
    void StartHumamJump()
    {
        StopWalk();
        // One hop takes 0.3 seconds, as each Join runs alongside the Append before it; a 3 second
        // crossing is ten hops.
        _walk = Tween.Sequence()
            .Append(_rtHumanModel.ScaleTo(1.1f, 0.9090909f, 0.1f).Ease(Ease.InOutSine))
            .Append(_rtHumanModel.ScaleTo(0.9090909f, 1.1f, 0.1f).Ease(Ease.InOutSine))
            .Join(_rtHumanModel.AnchorYTo(StepHeight, 0.1f).Ease(Ease.InOutSine))
            .Append(_rtHumanModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
            .Join(_rtHumanModel.AnchorYTo(RestHeight, 0.1f).Ease(Ease.InOutSine));
        _walk.Link(Node).Loops(-1).OnLoop(() => _PlayRandomSFX("zoulu3", "zoulu4"));
    }

    void StopWalk()
    {
        _walk?.Kill();
        _walk = null;
        _rtHumanModel.KillTweens();
    }

    void StopHumanJump()
    {
        // The walk may be cut in mid-hop, so scale and height are eased back to rest from wherever
        // they are.
        StopWalk();
        _rtHumanModel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        _rtHumanModel.AnchorYTo(RestHeight, 0.1f).Ease(Ease.InOutSine);
    }

    void HumanLeave()
    {
        // The waiting pulse loops without end and would fight the shrinking below.
        _rtBubble.KillTweens();
        _PlaySFX("verovyin03");
        // The bubble's picture is swapped in the callback, while its scale is 0, so the change
        // isn't seen.
        _rtBubble.ScaleTo(0, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Tween.Sequence()
                .Append(_rtBubble.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine))
                .Append(_rtBubble.ScaleTo(1, 0.2f).Ease(Ease.InOutSine))
                .Append(_rtBubble.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine))
                .Append(_rtBubble.ScaleTo(1, 0.2f).Ease(Ease.InOutSine))
                .Append(_rtBubble.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine))
                .Append(_rtBubble.ScaleTo(0, 0.1f).Ease(Ease.InOutSine))
                .Link(_rtBubble);
            StartHumamJump();
            // The first point is where he already stands, so the crossing starts from the second
            // and ends at the far point.
            var path = _rtBridgePath.Children.Skip(1).Select(point => point.LocalPosition).Append(_rtHumanEndPoint.LocalPosition).ToList();
            _rtHuman.FollowPath(path, CrossSeconds, PathKind.CatmullRom, local: true, resolution: 10).Linear().Link(Node).OnComplete(StopHumanJump);
            SetHumanState(1);
            Win();
        });
    }

    void StartWaterFlow()
    {
        _rtWaveCollection = Node["waveCollection"];
        StartRoutine(WaterFlow());
    }

    IEnumerator WaterFlow()
    {
        yield return null;
        float rightX = _rtWaveCollection.Width / 2, leftX = -rightX;
        var waves = _rtWaveCollection.Children.ToList();
        foreach (var wave in waves)
        {
            wave.KillTweens();
            // Each wave swings between its own random height and trough, 0.4 seconds each way.
            wave.ScaleYTo(Rand.Float(1.1f, 1.4f), 0.4f).Then(wave.ScaleYTo(Rand.Float(0.8f, 0.9f), 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo));
        }
        while (true)
        {
            foreach (var wave in waves)
            {
                wave.X += WaveSpeed * Time.Delta;
                // A width of 1840 gives edges at 920 and -920, so a wave takes about 6 seconds to
                // cross before it starts again at the left.
                if (wave.X > rightX)
                    wave.X = leftX;
            }
            yield return null;
        }
    }

    void InitDamageBridge()
    {
        _rtDamageBridge1 = _rtBridge["damage1"];
        _rtDamageBridge2 = _rtBridge["damage2"];
    }

    /// <summary>A rotten plank is knocked off the bridge: it jumps, then drops into the river with a splash.</summary>
    void HideDamageBridge(Node rtDamageBridge)
    {
        var group = rtDamageBridge.Get<CanvasGroup>();
        // Hits are off before the animation starts, so a second tap can't set it going again.
        group.BlocksHits = false;
        rtDamageBridge.ScaleTo(1.1f, 0.1f).Ease(Ease.InSine).OnComplete(() =>
        {
            rtDamageBridge.ScaleTo(0.7f, 0.1f).Ease(Ease.InSine);
            group.FadeTo(0, 0.1f).Ease(Ease.InSine).OnComplete(() =>
            {
                rtDamageBridge.Hide();
                // It splashes into the river under the bridge.
                Node.Ripple(Node.ToLocal(rtDamageBridge.Position).XY).Node.Ordered(11);
            });
        });
    }
}
