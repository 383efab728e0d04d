namespace Plinkaroo.Levels.FerrisWheel;

/// <summary>A cabin on the wheel. It hangs upright however the wheel stands, and turns the wheel once both its seats hold their own faces.</summary>
sealed class FerrisWheelSiteController : Controller<FerrisWheelPage>
{
    /// <summary>The cabin has made the wheel turn.</summary>
    public bool isOk;

    public bool isPos01Ok, isPos02Ok;

    protected override void OnFrame()
    {
        Node.Angle = 0;
        if (!isOk && isPos01Ok && isPos02Ok)
        {
            isOk = true;
            page.FerrisWheelRotate();
        }
    }
}
