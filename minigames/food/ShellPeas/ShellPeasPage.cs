namespace Plinkaroo.Levels.ShellPeas;

/// <summary>Press and hold a pea in its pod: it is squeezed along the pod and shoots out into the bowl. Won from the twelfth pea shot.</summary>
sealed class ShellPeasPage : UILevel
{
    /// <summary>Peas shot that win the level.</summary>
    public const int PeasToShoot = 12;

    /// <summary>The layer of the peas that have been shot: they meet each other and the bowl, but no longer the pods.</summary>
    public const string ShotLayer = "UI";

    public const string WallLayer = "Wall";

    public int shootCount;

    protected override void OnStart() => Physics.CollideOnly(ShotLayer, Layers.Of(ShotLayer, WallLayer));

    protected override void OnFrame()
    {
        if (!IsWin && shootCount > PeasToShoot - 1)
            Win();
    }
}
