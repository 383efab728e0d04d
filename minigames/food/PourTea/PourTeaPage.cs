namespace Plinkaroo.Levels.PourTea;

/// <summary>
/// Drag the teapot over each cup: held there a moment it tips and pours a stream of tea, and the cup fills. A full cup steams
/// and is done. With every cup full the pot goes home and a picture of tea time grows over the table before the win.
/// The level plays no sound and no vibration.
/// </summary>
sealed class PourTeaPage : UILevel
{
    public Node parPrefab = null!;
    public UIChildLoopTool loopTool = null!;
    Node parPool = null!;

    protected override void OnCreate()
    {
        parPrefab = Node["parPool/par"];
        loopTool = Node["winpage/clouds"].Get<UIChildLoopTool>();
    }

    protected override void OnStart() => parPool = Pool.Create(parPrefab, size: 5, reset: ParReset);

    static void ParReset(Node par)
    {
        par.Scale = (1, 1);
        par.Get<Body>().Type = BodyType.Dynamic;
        par.Alpha = 1;
    }

    protected override void OnFrame() => loopTool.LoopValue -= 100 * Time.Delta;

    /// <summary>One puff of steam rising from a full cup.</summary>
    public void BornPar(Vector3 position)
    {
        var par = Pool.Get(parPool);
        par.Position = position.WithZ(0);
        par.Scale = (0.2f, 0.2f);
        float grown = Rand.Float(1, 1.5f);
        par.ScaleTo(grown, 3);
        par.Active = true;
        par.Get<Body>().Type = BodyType.Kinematic;
        par.FadeTo(0, 5).Delay(0.1f).OnComplete(() => Pool.Release(parPool, par));
        par.LocalMoveTo((Rand.Int(-100, 100), Rand.Int(300, 400), 0), 5).Relative();
    }

    /// <summary>Every cup is full: the tea-time picture grows over the table, then the level is won.</summary>
    public void HandleOK()
    {
        var winpage = Node["winpage"];
        winpage.Active = true;
        winpage["circle"].ScaleTo(5, 2).Link(Node).OnComplete(Win);
        winpage.ScaleTo(1.1f, 0.5f).Then(winpage.ScaleTo(1, 0.5f)).Link(Node);
    }
}
