namespace Plinkaroo.Levels.StepOnLeaves;

/// <summary>
/// Walk up the leafy path: lift one boot at a time by dragging it up, and it stamps down on the dry leaves ahead on its
/// side with a crunch. The boots take turns; after every second step the path moves on by a stride. Won once every leaf
/// has been crushed.
/// </summary>
sealed class StepOnLeavesPage : UILevel
{
    /// <summary>Leaves this far or further above a landing boot are out of its reach.</summary>
    const float CrushReach = 400;

    /// <summary>Intact leaves come out this far above the top of the screen.</summary>
    const float ShowAhead = 800;

    /// <summary>Crushed leaves this far below the screen go back to their pools.</summary>
    const float RecycleBelow = 150;

    /// <summary>Where the doorstep at the path's end waits above the screen, and where it comes to rest at the win.</summary>
    public static readonly Vector2 DoorstepOut = (0, 1700), DoorstepIn = (0, 260);

    /// <summary>Crushed copies kept ready for each kind of leaf.</summary>
    const int PoolSize = 4;

    public float stepDistance = 500;
    public float minStepDistance = 250;
    public Node _leaves = null!;
    public List<Node> _leavesList = [];
    public List<StepOnLeavesFootController> _upMoveList = [];
    public Node _rtScreen = null!;
    public Dictionary<string, Node> _leafPool = [];
    public HashSet<Node> _leafSet = [];
    public Queue<Node> _removeLeafQueue = [];

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        _rtScreen = Node;
        _leaves = Node["leaves"];
        _leavesList = [.. _leaves.Children.OrderByDescending(leaf => leaf.Position.y)];
        InitLeavePool();
        ShowLeaf();
        yield return Wait.Until(() => _leavesList.Count == 0);
        Win();
        // The way is clear up to the doorstep: it comes into view, and the walker is cheered at the door.
        var doorstep = Node["doorstep"];
        doorstep.AnchorTo(DoorstepIn, 0.5f).Ease(Ease.OutSine);
        Node.After(0.5f, () => this.Celebrate(Rect.Between((-600, -200), (600, 960)), kind: Celebration.Party));
    }

    /// <summary>Where the crushed template of each kind of leaf lies.</summary>
    static readonly string[] PoolTemplates =
        ["leaf1Pool/leaf1", "leaf2Pool/leaf2", "leaf3Pool/leaf3", "leaf4Pool/leaf4", "leaf5Pool/leaf5", "leaf6Pool/leaf6", "leaf7Pool/leaf7", "leaf8Pool/leaf8"];

    public void InitLeavePool()
    {
        foreach (var path in PoolTemplates)
            RigisterPool(Node[path]);
    }

    public void RigisterPool(Node template)
    {
        Pool.Create(template, PoolSize, parent: template.Parent);
        _leafPool[Kind(template)] = template;
    }

    static string Kind(Node leaf) => leaf.Name[..5];

    public Node GetLeave(string kind) => Pool.Get(_leafPool[kind].Parent!);

    public void ReleaseLeave(string kind, Node leaf) => Pool.Release(_leafPool[kind].Parent!, leaf);

    public bool TryLiftFoot(StepOnLeavesFootController foot) => !_upMoveList.Contains(foot);

    /// <summary>Records a step; true when it is the second of a stride, and the path moves on.</summary>
    public bool FallFoot(StepOnLeavesFootController foot)
    {
        if (_upMoveList.Contains(foot))
            return false;
        _upMoveList.Add(foot);
        if (_upMoveList.Count == 1)
            return false;
        _upMoveList[0].BackOriginAnchorPos();
        ShowLeaf();
        RemoveOutScreenPos();
        _leaves.LocalMoveTo(new Vector3(0, -stepDistance, 0), 0.3f).Relative().Linear();
        _upMoveList.Clear();
        return true;
    }

    /// <summary>Crushes the leaves in reach of a boot that has landed, on its side of the path.</summary>
    public void StepOnLeaves(Vector3 footWorldPos)
    {
        var p = (Vector2)_leaves.ToLocal(footWorldPos);
        int crushed = 0;
        for (int i = _leavesList.Count - 1; i >= 0; i--)
        {
            var leaf = _leavesList[i];
            if (p.x * leaf.Position.x < 0)
                continue;
            if (leaf.LocalPosition.y - p.y >= CrushReach)
                break;
            LeavesBroken(leaf);
            _leavesList.RemoveAt(i);
            crushed++;
        }
        if (crushed == 0)
            return;
        _PlaySFX(string.Format("caishuye0{0}", Rand.Int(1, 5)));
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }

    /// <summary>The leaf gives way to a crushed copy whose bits scatter.</summary>
    public void LeavesBroken(Node leaf)
    {
        leaf.Hide();
        string kind = Kind(leaf);
        var template = _leafPool[kind];
        var copy = GetLeave(kind);
        copy.SetParent(leaf.Parent!, keepWorldPose: false);
        copy.LocalPosition = leaf.LocalPosition;
        copy.LocalRotation = leaf.LocalRotation;
        copy.Scale = leaf.Scale;
        for (int i = 0; i < copy.ChildCount; i++)
        {
            copy[i].KillTweens();
            copy[i].LocalPosition = template[i].LocalPosition;
            copy[i].LocalRotation = template[i].LocalRotation;
        }
        copy.Active = true;
        _leafSet.Add(copy);
        copy.GetOrAdd<SortingGroup>().SortingOrder = Rand.Int(11, 15);
        foreach (var piece in copy.Children)
        {
            float d = Rand.Float(0.2f, 0.3f);
            if (piece.Name == "branch")
            {
                piece.ShakeRotation(d, new Vector3(0, 0, 8), 10, 90, fadeOut: true);
                piece.LocalMoveTo(Rand.InUnitCircle * Rand.Float(0.2f, 0.3f), d);
            }
            else
            {
                piece.LocalMoveTo(((Vector2)piece.LocalPosition).Normalized * Rand.Float(1, 3), d);
                piece.ShakeRotation(d, new Vector3(0, 0, 90), 1, 90, fadeOut: true);
            }
        }
        float rest = leaf.Scale.x;
        copy.ScaleTo(Rand.Float(102, 110), Rand.Float(0.07f, 0.1f)).Delay(Rand.Float(0, 0.1f))
            .Then(copy.ScaleTo(rest, Rand.Float(0.07f, 0.1f)));
        ShakeScreen();
    }

    /// <summary>Leaves that come within reach above the screen come out.</summary>
    public void ShowLeaf()
    {
        float threshold = _rtScreen.ToWorld(new Vector2(0, _rtScreen.Height / 2 + ShowAhead)).y;
        foreach (var leaf in _leavesList)
            if (!leaf.Active && leaf.Position.y < threshold)
                leaf.Active = true;
    }

    /// <summary>Crushed leaves wholly below the screen go back to their pools.</summary>
    public void RemoveOutScreenPos()
    {
        float threshold = _rtScreen.ToWorld(new Vector2(0, -_rtScreen.Height / 2 - RecycleBelow)).y;
        foreach (var leaf in _leafSet)
            if (leaf.Position.y < threshold && leaf.Children.All(piece => piece.Position.y <= threshold))
                _removeLeafQueue.Enqueue(leaf);
        while (_removeLeafQueue.TryDequeue(out var leaf))
        {
            _leafSet.Remove(leaf);
            ReleaseLeave(Kind(leaf), leaf);
        }
    }

    public void ShakeScreen()
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.ShakePosition(0.15f, new Vector3(10, 10), 10, 90, fadeOut: true);
    }

    /// <summary>The path's paving follows the leaves as they move down.</summary>
    protected override void OnFrame()
    {
        if (Node.Find("path") is { } path && _leaves != null)
        {
            var raw = path.Get<RawImage>();
            raw.UvRect = raw.UvRect with { y = -_leaves.LocalPosition.y / StepOnLeavesScene.PavingHeight };
        }
    }
}
