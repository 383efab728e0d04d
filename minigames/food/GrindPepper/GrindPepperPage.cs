namespace Plinkaroo.Levels.GrindPepper;

/// <summary>
/// Season the steak: drag across the pepper mill's head to twist it. Each step of the grind drops a shower of pepper from the
/// mill; one grain of each shower settles on the nearest bare spot of the meat. Won when every spot is peppered: the mill and
/// the table go, and the seasoned steak is served.
/// </summary>
sealed class GrindPepperPage : UILevel
{
    /// <summary>Grains kept ready in the pool.</summary>
    const int PoolSize = 20;
    /// <summary>The grain's size as it leaves the pool.</summary>
    public const float GrainScale = 0.1353846f;

    public Node parPrefab = null!;
    public Node poolParent = null!;
    public int spawnBatchCount = 10;
    public Vector2 fallTimeRange = (0.6f, 1);
    public float thresholdYOffset;
    public Node bornArea = null!;
    public List<Node> targetPoses = [];
    public readonly HashSet<int> occupied = [];
    public int maxOccupy = 90;
    public Node pos01 = null!, pos02 = null!;
    public bool targetsFull;

    Node pool = null!;

    public bool TargetsFull => targetsFull;
    public int OccupiedCount => occupied.Count;
    public int TargetCount => targetPoses.Count;
    public int MaxOccupy => maxOccupy;
    public int SpawnBatchCount => spawnBatchCount;
    /// <summary>How many spots must be peppered.</summary>
    public int Cap => Math.Min(maxOccupy, TargetCount);

    protected override void OnCreate()
    {
        base.OnCreate();
        parPrefab ??= Node["parPool/par"];
        poolParent = parPrefab.Parent!;
        bornArea ??= Node["tool/bornArea"];
        targetPoses = [.. Node["table/meat"].Children];
        pos01 = Node["pos01"];
        pos02 = Node["pos02"];
    }

    protected override void OnStart() => pool = Pool.Create(parPrefab, PoolSize, ParReset, poolParent);

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            BornPar();
    }

    public void BornPar() => SpawnBatch(Math.Clamp(Rand.Int(1, 4), 0, Math.Min(spawnBatchCount, Math.Max(0, Cap - OccupiedCount))));

    public void BornPar(int desiredRealCount) =>
        SpawnBatch(Math.Clamp(desiredRealCount, 0, Math.Max(0, Math.Min(spawnBatchCount, Cap - OccupiedCount))));

    /// <summary>A shower of grains from the mill's mouth, <paramref name="realCount"/> of them real.</summary>
    public void SpawnBatch(int realCount)
    {
        var real = new HashSet<int>();
        while (real.Count < realCount)
            real.Add(Rand.Int(0, spawnBatchCount));
        for (int i = 0; i < spawnBatchCount; i++)
        {
            var grain = Pool.Get(pool);
            grain.Active = true;
            var at = Services.Geometry.GetRandomPosOnRect(bornArea, 1, 1);
            bool isReal = real.Contains(i) && OccupiedCount < Cap;
            float fallTime = Rand.Float(fallTimeRange.x, fallTimeRange.y);
            grain.Get<GrindPepperParticleController>().Init(this, at, isReal, fallTime, pos01.Position.y, pos02.Position.y + thresholdYOffset);
        }
    }

    public void ParReset(Node obj)
    {
        obj.KillTweens();
        obj.KillFades();
        obj.Active = false;
        obj.Scale = (GrainScale, GrainScale, 1);
        obj.GetOrNull<GrindPepperParticleController>()?.ResetRuntime();
    }

    public void ReleasePar(Node par) => Pool.Release(pool, par);

    /// <summary>Gives a real grain the nearest bare spot, or none once enough are peppered.</summary>
    public bool RentNearestTarget(Vector3 worldPos, out int idx, out Node? target)
    {
        idx = -1;
        target = null;
        if (OccupiedCount >= Cap)
            return false;
        float best = float.MaxValue;
        for (int i = 0; i < targetPoses.Count; i++)
        {
            if (occupied.Contains(i))
                continue;
            float d = (targetPoses[i].Position - worldPos).SqrLength;
            if (d < best)
            {
                best = d;
                idx = i;
            }
        }
        if (idx < 0)
            return false;
        occupied.Add(idx);
        target = targetPoses[idx];
        CheckTargetsFull();
        return true;
    }

    public void CheckTargetsFull()
    {
        bool full = OccupiedCount >= Cap;
        if (full && !targetsFull)
            OnTargetsFull();
        targetsFull = full;
    }

    public void OnTargetsFull()
    {
        Log.Info("Targets are full!");
        var tool = Node["tool"].Get<GrindPepperToolController>();
        tool.HandleOK();
        Node.After(0.4f, () => WinChain(tool));
    }

    /// <summary>The mill rises away, the table sinks away, and the seasoned steak is served.</summary>
    void WinChain(GrindPepperToolController toolCol)
    {
        var table = Node["table"];
        toolCol.Node.AnchorTo((0, Node.Height / 2 + toolCol.Node.Height / 2 + 500), 0.5f).Link(Node);
        toolCol.Node.LeavesTheScreen();
        table.LeavesTheScreen();
        table.AnchorTo((0, -(Node.Height / 2) - table.Height / 2 - 1000), 0.5f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("caipan");
            var winPage = Node["winPage"];
            winPage.Scale = (0, 0, 0);
            winPage.Active = true;
            winPage["circle"].ScaleTo(10, 3).Link(Node);
            winPage.ScaleTo(1.2f, 0.3f).Link(Node).OnComplete(() =>
            {
                _PlaySFX("xingxing");
                winPage.ScaleTo(1, 0.2f).Link(Node).OnComplete(Win);
            });
        });
    }
}
