namespace Plinkaroo.Levels.FerrisWheel;

/// <summary>
/// Faces wait on the grass to ride the big wheel. Drag each onto a free seat of the cabin at the boarding point: its own
/// two faces settle in and hop, any other face is sprung out. A full cabin turns the wheel one step and the next cabin's
/// seats appear. Won with the twelfth cabin; the wheel then goes off into the distance on a slow last turn.
/// </summary>
sealed class FerrisWheelPage : UILevel
{
    public const int Cabins = 12;

    /// <summary>One step of the wheel, in degrees: clockwise, so the next cabin comes round to the boarding point.</summary>
    const float Step = -30;

    Node ferrisWheelRt = null!;

    /// <summary>The cabin to fill next, counting from 1.</summary>
    public int siteIndex = 1;

    /// <summary>The wheel is at rest and may turn.</summary>
    public bool isRotateOk = true;

    /// <summary>The face held now, if any.</summary>
    public Node? currentObj;

    protected override void OnCreate()
    {
        base.OnCreate();
        ferrisWheelRt = Node["Fence/FerrisWheel"];
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            FerrisWheelRotate();
    }

    public static string SiteName(int index) => $"Site{index:00}";

    /// <summary>Turns the wheel one step and shows the next cabin's seats; after the last cabin, wins.</summary>
    public void FerrisWheelRotate()
    {
        if (!isRotateOk || IsWin)
            return;
        isRotateOk = false;
        siteIndex++;
        Services.Sounds.PlayEFF("ding", 1, 1);
        if (siteIndex < Cabins + 1)
        {
            ferrisWheelRt.TurnBy(Step, 0.5f).OnComplete(() =>
            {
                isRotateOk = true;
                ferrisWheelRt[SiteName(siteIndex) + "/Pos01"].Show(true);
                ferrisWheelRt[SiteName(siteIndex) + "/Pos02"].Show(true);
            });
            return;
        }
        Win();
        var fence = Node["Fence"];
        fence.ScaleTo(0.5f, 3).Ease(Ease.OutExpo);
        fence.AnchorTo(fence.Anchored + new Vector2(0, -800), 3).Ease(Ease.OutExpo);
        // Read in [0, 360), so the last turn runs on past a full round to the angle -360.
        float from = ferrisWheelRt.LocalAngle;
        Tween.Value(from, -360, 20, angle => ferrisWheelRt.LocalAngle = angle).Delay(0.5f).Link(ferrisWheelRt);
    }
}
