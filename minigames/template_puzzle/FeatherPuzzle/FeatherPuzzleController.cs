namespace Plinkaroo.Levels.FeatherPuzzle;

sealed class FeatherPuzzleController : NormalPuzzlePieceControllerTemplate
{
    /// <summary>Shifts of the drag area's lower (x) and upper (y) bound on each axis, in canvas units.</summary>
    public Vector2 limitX;
    public Vector2 limitY;

    protected override void OnStart()
    {
        base.OnStart();
        SetMoveLimitOffset(limitX.x, limitX.y, limitY.x, limitY.y);
    }

    protected override void OnDown()
    {
        _CheckSFX("ca");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
    }

    protected override void OnOk()
    {
        _CheckSFX("ding");
        Vibrate();
    }
}
