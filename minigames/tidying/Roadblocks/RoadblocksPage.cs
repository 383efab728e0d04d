namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// After the road works the striped barrier boards lie scattered over the yard. Carry each to the stand and push it down
/// onto the stack: over the top of the stack it can only slide straight down, centring itself, and it settles one board's
/// edge above the last. A board let go anywhere else lies down where it is. Won half a second after every board is stacked.
/// </summary>
sealed class RoadblocksPage : UILevel
{
    /// <summary>How far each stacked board rests above the one below it, in canvas units.</summary>
    public const float ROADBLOCK_THINKNESS = 45;

    /// <summary>The entry point lies this share of the target's height above a board's rest point.</summary>
    public const float EntryRise = 0.85f;

    /// <summary>How near the entry point, in canvas units up and down and to the side, a board moving down is taken in.</summary>
    public const float EntryReachY = 200, EntryReachX = 100;

    /// <summary>The drawing order of the board in hand, above all others.</summary>
    const int HeldDepth = 70;

    public int pointerId = -1000;
    public List<RoadblocksController> _roadblocks = [];
    public List<RoadblocksController> _allRoadblocks = [];
    public Node _rtShelf = null!;
    public Node _rtRoadblockTargetPoint = null!;
    public int _targetRoadblockCount;
    public List<RoadblocksController> _completeRoadblockList = [];

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        InitRoadblockInputAndDepth();
        InitRoadblock();
        yield return Wait.Until(() => _allRoadblocks.All(r => r.IsOk));
        yield return 0.5f;
        Win();
    }

    public void InitRoadblockInputAndDepth()
    {
        _roadblocks = [];
        foreach (var child in Node.Children)
        {
            if (child.GetOrNull<RoadblocksController>() is { } board)
            {
                _roadblocks.Add(board);
                _allRoadblocks.Add(board);
            }
        }
        UpdateDepth(null);
    }

    public void InitRoadblock()
    {
        _rtShelf = Node["shelf"];
        _rtRoadblockTargetPoint = _rtShelf["targetPoint"];
        _targetRoadblockCount = _roadblocks.Count;
    }

    /// <summary>Stacked members bottom-up; boards on the ground with the lower ones in front.</summary>
    public static int SortRoadblock(RoadblocksController a, RoadblocksController b)
    {
        float ay = a.Rt.Anchored.y, by = b.Rt.Anchored.y;
        if (a.IsOk && b.IsOk)
            return ay >= by ? 1 : -1;
        return ay <= by ? 1 : -1;
    }

    /// <summary>
    /// Renumbers the drawing orders from 10 in sorted order; the board in hand, if any, goes on top. The comparison mixes two
    /// rules, so it is no true order: a plain insertion sort takes it as it comes without failing.
    /// </summary>
    public void UpdateDepth(RoadblocksController? ignore)
    {
        for (int i = 1; i < _roadblocks.Count; i++)
        {
            var item = _roadblocks[i];
            int j = i - 1;
            while (j >= 0 && SortRoadblock(_roadblocks[j], item) > 0)
            {
                _roadblocks[j + 1] = _roadblocks[j];
                j--;
            }
            _roadblocks[j + 1] = item;
        }
        int depthId = 10;
        foreach (var board in _roadblocks)
        {
            if (board != ignore)
                board.UpdateDepthId(ref depthId);
        }
        if (ignore != null)
        {
            int held = HeldDepth;
            ignore.UpdateDepthId(ref held);
        }
    }

    /// <summary>Whether a board at this anchored position is at the stack's entry point; gives its rest point and the entry point.</summary>
    public bool TryAbs(Vector2 nextAnchorPos, out Vector2 toAnchorPos, out Vector2 topPoint)
    {
        var p = Node.ToLocal(_rtRoadblockTargetPoint.Position);
        toAnchorPos = (p.x, p.y + ROADBLOCK_THINKNESS * _completeRoadblockList.Count);
        topPoint = toAnchorPos + new Vector2(0, EntryRise * _rtRoadblockTargetPoint.Height);
        return MathF.Abs(nextAnchorPos.y - topPoint.y) < EntryReachY && MathF.Abs(nextAnchorPos.x - topPoint.x) < EntryReachX;
    }

    public void Completeroadblock(RoadblocksController roadblock)
    {
        if (!_completeRoadblockList.Contains(roadblock))
            _completeRoadblockList.Add(roadblock);
    }
}
