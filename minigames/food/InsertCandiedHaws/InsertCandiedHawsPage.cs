namespace Plinkaroo.Levels.InsertCandiedHaws;

/// <summary>
/// Drag each candied haw from the cooling slab onto the skewer: let go near a free hole and it snaps on. Won when every haw
/// sits on the skewer; then the slab slides away.
/// </summary>
sealed class InsertCandiedHawsPage : UILevel
{
    /// <summary>How near, in canvas units, a haw's check point must come to a free hole to snap onto it.</summary>
    const float HoleReach = 300;

    const float WinDelay = 0.1f;
    const float TableSlideSeconds = 0.6f;

    public int sortId = 20;
    public float BottomY { get; private set; }
    public List<InsertCandiedHawsController> _hawsControler = [];
    public List<InsertCandiedHawsHoleInfo> _holeList = [];
    public Node _rtSkewerPole = null!;
    public Node CandiedHawsCollection { get; private set; } = null!;

    protected override void OnStart() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        BottomY = CaculateBottmY("barriers/bottom");
        _rtSkewerPole = Node["skewerPole"];
        foreach (var child in _rtSkewerPole.Children)
            if (child.Name.StartsWith("hole"))
                _holeList.Add(new InsertCandiedHawsHoleInfo(child));
        CandiedHawsCollection = Node["candiedHawsCollection"];
        foreach (var child in CandiedHawsCollection.Children)
            if (child.TryGet(out InsertCandiedHawsController? haw))
                _hawsControler.Add(haw!);

        yield return null;
        yield return Wait.Until(() => _hawsControler.All(h => h.IsOk));
        CallAfter(WinDelay, Win);
        yield return 0.2f;
        var table = Node["table"];
        table.LocalMoveTo(table.LocalPosition + (0, -Node.Height, 0), TableSlideSeconds).Ease(Ease.InOutSine);
    }

    /// <summary>The floor barrier's top edge, measured up from the page's bottom edge.</summary>
    public float CaculateBottmY(string bottomColliderName)
    {
        var barrier = Node[bottomColliderName];
        var box = barrier.Get<BoxCollider>();
        var top = barrier.ToWorld(new Vector2(0, box.Size.y / 2 + box.Offset.y));
        return Node.ToLocal(top).y + Node.Height * 0.5f;
    }

    /// <summary>The nearest free hole strictly within reach of <paramref name="checkHole"/>; the earlier hole wins a tie.</summary>
    public bool TryGetCloseHole(Node checkHole, out InsertCandiedHawsHoleInfo? hole)
    {
        float reach = _ConvertUILocalToWorldLength(HoleReach);
        hole = null;
        foreach (var info in _holeList)
        {
            if (info.connectItem != null)
                continue;
            float distance = Vector2.Distance(info.hole.Position.XY, checkHole.Position.XY);
            if (distance < reach)
            {
                hole = info;
                reach = distance;
            }
        }
        return hole != null;
    }

    public void PoleShake()
    {
        _rtSkewerPole.KillTweens();
        _rtSkewerPole.LocalRotation = Quaternion.Identity;
        _rtSkewerPole.ShakeRotation(0.15f, (0, 0, 2), 10, 90, fadeOut: true);
    }
}

/// <summary>One hole of the skewer, and the haw that sits on it.</summary>
sealed class InsertCandiedHawsHoleInfo(Node hole)
{
    public readonly Node hole = hole;
    public Node? connectItem;
}
