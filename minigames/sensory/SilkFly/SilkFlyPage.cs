namespace Plinkaroo.Levels.SilkFly;

/// <summary>
/// Little bugs are caught in a spider's web, crying. Pull them off one at a time: a bug follows the finger and drags its bit
/// of thread along; let go too soon and it springs back. Pulled beyond its breaking distance it tears free with a pop, the
/// web shakes, and it tumbles away. Won when the eleventh bug is free.
/// </summary>
sealed class SilkFlyPage : UILevel
{
    /// <summary>Bugs to free.</summary>
    public const int Bugs = 11;
    const int CryPoolSize = 15;

    public Node alignDownRt = null!;
    public Node? currentObj;
    public Node cryObj = null!;
    public Node cryParent = null!;
    public int count;

    protected override void OnCreate()
    {
        base.OnCreate();
        alignDownRt = Node["AlignDown"];
        cryObj = alignDownRt["CryPool/Cry"];
        cryParent = alignDownRt["CryPool"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Create(cryObj, CryPoolSize, OnResetAction, cryParent);
    }

    public void AddCount()
    {
        count++;
        alignDownRt.ShakePosition(0.1f, 20, 50, 90).Link(alignDownRt);
        if (count == Bugs)
            Win();
    }

    public Node GetCry() => Pool.Get(cryParent);

    public void ReleaseCry(Node obj) => Pool.Release(cryParent, obj);

    /// <summary>A tear comes home to the pool where it was.</summary>
    public void OnResetAction(Node obj) => obj.SetParent(cryParent, keepWorldPose: true);

    public Vector2 TransfromToAlignDown(Vector2 pos) => alignDownRt.ToLocal(pos).XY;
}
