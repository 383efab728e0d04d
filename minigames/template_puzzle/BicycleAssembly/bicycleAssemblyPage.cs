namespace Plinkaroo.Levels.BicycleAssembly;

/// <summary>Build the bicycle from the parts on the floor and the shelves; one let go beside its place falls. Won with the last.</summary>
sealed class bicycleAssemblyPage : NormalPuzzlePageTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        // Parts fall past each other, so that none lodges in the half-built bicycle.
        Physics.IgnoreLayers(PieceShape.ShapeLayer, PieceShape.ShapeLayer);
    }

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node[1]))
            return;
        _PlaySFX("zixingcheling");
        Vibrate();
        // The finished bicycle comes up a little on its stand, clear of the rider who comes to see it.
        if (!IsWin)
            this.Present([Node["parts"], Node["target"], Node["stand"]], (0, 230), 1.1f, from: (0, 100));
        Win();
    }
}
