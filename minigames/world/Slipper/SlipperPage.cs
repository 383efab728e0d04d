namespace Plinkaroo.Levels.Slipper;

/// <summary>Slide each slipper onto the foot that it fits. Won when both are on.</summary>
sealed class SlipperPage : GameLevel
{
    public const string LeftFoot = "左脚", RightFoot = "右脚";

    public SlipperController slipper1 = null!;
    public SlipperController slipper2 = null!;

    /// <summary>The cat in its basket, who wakes up pleased once both feet are warm.</summary>
    public Node cat = null!;

    public override void Win()
    {
        if (!IsWin)
        {
            cat.ShowOnly("catJoy");
            cat.Squash(1.1f, 0.1f, 0.2f);
            cat.Sparkle();
        }
        base.Win();
    }

    public void CheckWin()
    {
        if (slipper1.isOk && slipper2.isOk)
            Win();
    }
}
