namespace Plinkaroo.Levels.LonghairPrincess;

/// <summary>
/// A princess with short hair looks out of her tower; the prince below has a spray bottle of hair-growing potion. Take
/// the bottle and spray her hair from below and to its left: it grows down the tower, a length at a time. Once it is
/// full the bottle drops, the hair hangs straight, the prince climbs up it, they both smile, and the level is won.
/// </summary>
sealed class LonghairPrincessPage : UILevel
{
    /// <summary>Spray drops made in advance.</summary>
    const int Drops = 5;

    public Node parPrefab = null!;
    public Node prince = null!;
    public Node princess = null!;
    public Node heart = null!;

    /// <summary>The prince is squashing.</summary>
    public bool isinAnim;

    Node parPool = null!;

    protected override void OnStart()
    {
        base.OnStart();
        parPool = Pool.Create(parPrefab, Drops, ParReset, parPrefab.Parent);
    }

    static void ParReset(Node par) { }

    /// <summary>One burst of spray: drops shoot from the nozzle to land about the aim.</summary>
    public void SparyLizi(Vector2 worldPosFrom, Vector2 worldPosTo, float radius, int count)
    {
        float r = Node.ConvertLocalToWorldLength(radius);
        for (int i = 0; i < count; i++)
        {
            var par = Pool.Get(parPool);
            par.Position = worldPosFrom.WithZ(0);
            par.Size = parPrefab.Size * Rand.Float(0.3f, 1.3f);
            par.Scale = Vector3.Zero;
            var goal = parPool.ToLocal((worldPosTo + r * Rand.Float(0.3f, 1) * Rand.InUnitCircle).WithZ(0)).WithZ(0);
            float seconds = Rand.Float(0.05f, 0.06f);
            par.ScaleTo(1, seconds);
            par.LocalMoveTo(goal, seconds)
                .OnStart(() => par.Show())
                .OnComplete(() =>
                {
                    par.Hide();
                    Pool.Release(parPool, par);
                });
        }
    }

    /// <summary>The prince squashes, at most once at a time.</summary>
    public void princessAnim()
    {
        if (isinAnim)
            return;
        isinAnim = true;
        prince.ScaleTo(1.05f, 0.95f, 0.2f).Link(Node);
        prince.ScaleTo(1, 1, 0.15f).Delay(0.4f).Link(Node).OnComplete(() => isinAnim = false);
    }

    /// <summary>Hearts rise from between them for as long as the level is shown.</summary>
    public void StartHearts() => StartRoutine(nameof(HeartAnimCoroutine));

    IEnumerator HeartAnimCoroutine()
    {
        while (Node.Active)
        {
            HeartAnim();
            yield return Rand.Float(0.2f, 0.5f);
        }
    }

    public void HeartAnim()
    {
        var one = heart.Clone(Node, heart.Position);
        one.Scale = (0.5f, 0.5f, 1);
        one.Show();
        one.ScaleTo(0.8f, 0.5f);
        one.LocalTurnTo(Rand.Int(-100, 100), 0.6f).Additive();
        var drift = Rand.InUnitCircle * 60 + new Vector2(Rand.Int(-150, 150), 200);
        one.LocalMoveTo(drift.WithZ(0), 0.5f).Additive().OnComplete(() =>
            one.ScaleTo(0, 0.1f).OnComplete(() => one.Destroy()));
    }
}
