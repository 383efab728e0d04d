namespace Plinkaroo.Levels.CleanBlindPath;

/// <summary>Verov feels his way down the tactile path: tap away the litter and shut the manholes before he gets there. Won with the last.</summary>
sealed class CleanBlindPathPage : GameLevel
{
    public CleanBlindPathVerovController verovCol = null!;

    List<CleanBlindObjController> objs = [];

    /// <summary>False from a mishap until he sets out again.</summary>
    public bool canClick { get; set; } = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        objs = Node["objs"].InChildrenAll<CleanBlindObjController>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        verovCol.Init();
        verovCol.StartMove();
    }

    public void CheckWin()
    {
        if (!objs.TrueForAll(thing => thing.isok))
            return;
        Node.After(1, () =>
        {
            verovCol.Cheer();
            Win();
            verovCol.HandleStopCor();
        });
    }

    public void ReStartGame() => StartRoutine(Restart());

    IEnumerator Restart()
    {
        yield return 0.5f;
        verovCol.Init();
        objs.ForEach(thing => thing.Reset());
        yield return 1f;
        canClick = true;
        verovCol.StartMove();
    }
}
