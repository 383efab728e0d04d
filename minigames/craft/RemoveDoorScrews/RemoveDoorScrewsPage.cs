namespace Plinkaroo.Levels.RemoveDoorScrews;

/// <summary>
/// The playhouse door is boarded shut. Press and hold a screw to turn it out; a plank falls once its last screw is out, but a
/// screw under the edge of a plank lying on top will not turn until that plank is gone. Won when every plank is down: the door
/// opens and a photo is taken of the one who was waiting inside.
/// </summary>
sealed class RemoveDoorScrewsPage : UILevel
{
    /// <summary>The most planks that the check round a screw looks at.</summary>
    const int MaxHits = 10;

    /// <summary>Which planks' screws each plank knocks against as it swings or falls; every other pair passes through.</summary>
    static readonly Dictionary<string, string[]> Contacts = new()
    {
        ["board1"] = ["board5", "board7", "board3", "board6", "board8"],
        ["board2"] = ["board6", "board8"],
        ["board3"] = ["board8", "board6"],
        ["board4"] = ["board2", "board3", "board9"],
        ["board5"] = ["board9"],
        ["board6"] = ["board8"],
        ["board7"] = ["board9"],
    };

    public Layers _boardLayerMask = "Board";

    Node _boradCollection = null!;
    readonly HashSet<Node> _woodBoardList = [];
    readonly Collider[] colls = new Collider[MaxHits];

    public Node Borad => _boradCollection;

    public Layers BoardLayerMask => _boardLayerMask;

    /// <summary>The planks still held by a screw.</summary>
    public int BoardsLeft => _woodBoardList.Count;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Planks pass over each other; what they knock against is the contact table's.
        Physics.IgnoreLayers("Board", "Board");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _boradCollection = Node["boardCollection"];
        foreach (var board in _boradCollection.Children)
            _woodBoardList.Add(board);
        InitCollider();
    }

    /// <summary>Lets each plank knock only against the screws of the planks its entry lists.</summary>
    public void InitCollider()
    {
        var boards = _boradCollection.Children.ToList();
        foreach (var a in boards)
        {
            var own = a.Get<Collider>();
            var listed = Contacts.GetValueOrDefault(a.Name, []);
            foreach (var b in boards)
            {
                if (a == b)
                    continue;
                foreach (var child in b.Children)
                {
                    if (child.TryGet(out Collider? other))
                        SetColliderIgnore(own, other!, !listed.Contains(b.Name));
                }
            }
        }
    }

    public static void SetColliderIgnore(Collider a, Collider b, bool isIgnore) => Physics.IgnorePair(a, b, isIgnore);

    /// <summary>Whether a screw of a plank may turn: not while a plank above it, still held up, covers the circle round it.</summary>
    public bool CanDrag(float radius, Vector2 center, Node ignoreTran, out Node? blockTran)
    {
        blockTran = null;
        float worldRadius = (Node.ToWorld((0, radius)) - Node.ToWorld(Vector2.Zero)).y;
        int n = 0;
        foreach (var hit in Physics.OverlapCircle(center, worldRadius, _boardLayerMask))
        {
            if (n == MaxHits)
                break;
            colls[n++] = hit;
        }
        for (int i = 0; i < n; i++)
        {
            var board = colls[i].Node;
            if (board == ignoreTran)
                continue;
            if (board.SiblingIndex > ignoreTran.SiblingIndex && _woodBoardList.Contains(board))
            {
                blockTran = board;
                return false;
            }
        }
        return true;
    }

    /// <summary>A plank has lost its last screw and falls; with the last one down the door opens.</summary>
    public void RemoveBoard(Node board)
    {
        _woodBoardList.Remove(board);
        board.LeavesTheScreen();
        Node.After(0.15f, () => _PlaySFX("mubanxialuo"));
        if (_woodBoardList.Count == 0)
            Node.After(1.2f, Ending);
    }

    /// <summary>The door swings open, the scene gives way to the picture of the doorway, and the waiting friend steps in for a photo.</summary>
    void Ending()
    {
        _PlaySFX("buskaiguanmen");
        Node["door"].ScaleXTo(0.3f, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            var winPanel = Node["winPanel"];
            foreach (var child in Node.Children)
            {
                if (child != winPanel && child.Name != "boardCollection" && !child.Name.Contains("bottom"))
                    child.Hide();
            }
            winPanel.Show();
            var people = winPanel["people"];
            people.AnchorXTo(-495, 0.3f).OnComplete(() =>
            {
                var flash = people[0];
                flash.KillFades();
                flash.FadeTo(1, 0.1f).Delay(0.2f).OnComplete(() => flash.FadeTo(0, 0.2f));
                _PlaySFX("paizhao");
                Win();
            });
        });
    }
}

/// <summary>Lets a touch count on its object only inside the object's collider.</summary>
sealed class RemoveDoorScrewsRaycastFilter : Component, IHitFilter
{
    Collider _coll2d = null!;

    protected override void OnStart() => _coll2d = Node.Get<Collider>();

    public bool AdmitsHit(Vector2 screenPoint) => (_coll2d ?? Node.Get<Collider>()).Contains(Camera.Main.ScreenToWorld(screenPoint));
}
