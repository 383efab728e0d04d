namespace Plinkaroo.Levels.DiamondCrown;

/// <summary>A gem. Only its landing is heard or felt.</summary>
sealed class DiamondCrownController : SilentItem
{
    /// <summary>The setting "Item06" is on the sceptre, which leans by this angle.</summary>
    public const float SceptreAngle = -33;

    protected override int[][] Groups => [[3, 6], [7, 10, 13, 14, 15]];

    protected override void AdsorptionAnim()
    {
        var setting = targetTrans!;
        float basicRotate = setting.Name == "Item06" ? SceptreAngle : 0;
        BounceToTarget(page, onImpact: () => ((DiamondCrownPage)page).StarFlashAnim(setting), basicRotate: basicRotate);
    }
}
