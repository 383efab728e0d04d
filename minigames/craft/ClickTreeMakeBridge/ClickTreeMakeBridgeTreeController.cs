namespace Plinkaroo.Levels.ClickTreeMakeBridge;

/// <summary>A tree on the bank. Each tap shakes it and knocks leaves off; after its own number of taps it falls into boards.</summary>
sealed class ClickTreeMakeBridgeTreeController : Controller<ClickTreeMakeBridgePage>
{
    const int NoFinger = -1000;

    /// <summary>The fewest and one past the most taps that a tree takes to fall.</summary>
    const int FewestTaps = 9, TapsBound = 15;

    /// <summary>How far up from the tree's foot its first board lands, and how far apart the boards are stacked.</summary>
    const float FirstBoardUp = 100, BoardStack = 50;

    const float ShakeSeconds = 0.13f;

    /// <summary>The most the tree leans in its shake, in degrees, reached on the felling tap.</summary>
    const float MostLean = 10;

    Node _rtTreeModel = null!;
    Node _imgTreeFlash = null!;
    Node _rtLeafRange = null!;
    readonly List<ClickTreeMakeBridgeBoardController> _boardList = [];
    Vector2 _treeModelOriginAnchorPos;

    public int needClickCount = 6;
    int _clickCount;
    int _pointerId = NoFinger;

    public bool HasFallen => _clickCount >= needClickCount;

    public IReadOnlyList<ClickTreeMakeBridgeBoardController> Boards => _boardList;

    protected override void OnStart()
    {
        _rtTreeModel = Node["treeModel"];
        _imgTreeFlash = _rtTreeModel["flash"];
        _rtLeafRange = Node["leafRange"];
        _treeModelOriginAnchorPos = _rtTreeModel.Anchored;
        needClickCount = Rand.Int(FewestTaps, TapsBound);
        _clickCount = 0;
        foreach (var child in Node.Children.Where(child => child.Name.Contains("board", StringComparison.Ordinal)).ToList())
        {
            var board = child.Add<ClickTreeMakeBridgeBoardController>();
            board.Init();
            _boardList.Add(board);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        if (HasFallen)
            return;
        bool felling = ++_clickCount == needClickCount;
        Shake();
        _rtTreeModel["notch"].Scale = Vector3.One * (0.4f + 0.6f * _clickCount / needClickCount);
        _imgTreeFlash.Show();
        _imgTreeFlash.Alpha = 0;
        _imgTreeFlash.FadeTo(1, 0.05f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            _imgTreeFlash.Hide();
            if (felling)
                Fall();
        });
        if (!felling)
            page.ScreenShake(5);
        float y = Node.Position.y;
        page.LeafVfx(_rtLeafRange, (y - 1.2f, y), Node.Get<Canvas>().SortingOrder);
        _PlaySFX($"dameng{Rand.Int(1, 4)}");
        Vibrate(15);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId == e.Id)
            _pointerId = NoFinger;
    }

    void Shake()
    {
        _rtTreeModel.KillTweens();
        _rtTreeModel.ShakeScale(ShakeSeconds, new Vector3(0.02f, 0.05f, 0), 25, 90, fadeOut: true);
        _rtTreeModel.LocalAngle = 0;
        _rtTreeModel.ShakeRotation(ShakeSeconds, new Vector3(0, 0, _clickCount * MostLean / needClickCount), 30, 90, fadeOut: true);
        _rtTreeModel.Anchored = _treeModelOriginAnchorPos;
        _rtTreeModel.ShakePosition(ShakeSeconds, Rand.Float(-10, 10), 30, 90, snapping: false, fadeOut: true);
    }

    /// <summary>The tree is gone but for its stump, and its boards drop in a stack where it stood.</summary>
    void Fall()
    {
        _rtTreeModel.Hide();
        Node["stump"].Show();
        float h = Node.Height;
        for (int i = 0; i < _boardList.Count; i++)
            _boardList[i].Fall(h / 2 - FirstBoardUp - BoardStack * i);
        page.ScreenShake(10);
    }
}
