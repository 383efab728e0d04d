namespace Plinkaroo.Levels.MakeSteamedBuns;

/// <summary>
/// Tap the dough on the board again and again to knead it into a bun; then tap the rattling steamer to lift its lid. Won 0.7 s
/// after the lid comes off, as the buns swell into their steamed look.
/// </summary>
sealed class MakeSteamedBunsPage : UILevel
{
    /// <summary>Puffs made ready in the pool at the start.</summary>
    const int PoolSize = 5;

    public Node parPrefab = null!;
    Node _pool = null!;

    protected override void OnCreate() => parPrefab = Node["parPool/par"];

    protected override void OnStart() => _pool = Pool.Create(parPrefab, PoolSize, ParReset, Node["parPool"]);

    public void ParReset(Node par)
    {
        par[0].KillFades();
        par[0].Alpha = 1;
        par[0].Scale = Vector3.One;
        par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 100);
    }

    /// <summary>A puff of flour that bursts from a tap on the dough.</summary>
    public void BornPar01(Vector2 bornPos)
    {
        var par = Pool.Get(_pool);
        par.Position = new Vector3(bornPos.x, bornPos.y, 0);
        par.Scale = Vector3.One * 0.2f;
        par.ScaleTo(0.8f, Rand.Float(0.3f, 0.5f));
        par[0].Scale = new Vector3(Rand.Float(1.2f, 1.8f), Rand.Float(1.2f, 1.8f), 1);
        par.Show();
        float d = Rand.Float(0.3f, 0.5f);
        par[0].FadeTo(0, d).Delay(0.1f).OnComplete(() => Pool.Release(_pool, par));
        par.LocalMoveTo((Rand.Int(-500, 500), Rand.Int(-500, 500), 0), d).Relative();
    }

    /// <summary>A puff of steam that rises; a last one rises narrow and straight up.</summary>
    public void BornPar02(Vector2 bornPos, bool isLast, int order)
    {
        var par = Pool.Get(_pool);
        if (isLast)
            par[0].Scale = new Vector3(0.7f, 1.3f, 1);
        par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
        par.Position = new Vector3(bornPos.x, bornPos.y, 0);
        par.Scale = Vector3.One * 0.3f;
        par.Show();
        par.ScaleTo(Rand.Float(1, 1.3f), Rand.Float(0.2f, 1));
        float d = Rand.Float(1, 2);
        par[0].FadeTo(0, d).Delay(0.1f).OnComplete(() => Pool.Release(_pool, par));
        par.LocalMoveTo((isLast ? 0 : Rand.Int(-500, 500), Rand.Int(400, 800), 0), d).Relative();
    }
}
