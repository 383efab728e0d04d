namespace Plinkaroo.Levels.Slipper;

/// <summary>Slide each slipper onto the foot that it fits. Won when both are on.</summary>
sealed class SlipperPage : GameLevel
{
    public const string LeftFoot = "左脚", RightFoot = "右脚";

    public SlipperController slipper1 = null!;
    public SlipperController slipper2 = null!;

    public void CheckWin()
    {
        if (slipper1.isOk && slipper2.isOk)
            Win();
    }
}
