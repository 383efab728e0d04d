namespace Plinkaroo.Levels.Tangram;

sealed class TangramController : NormalPuzzlePieceControllerTemplate
{
    /// <summary>Canvas units from its place within which a piece snaps.</summary>
    const float SnapDistance = 120;

    protected override void OnStart()
    {
        base.OnStart();
        colliderCheckDistance = _ConvertUILocalToWorldLength(SnapDistance);
    }

    protected override void OnDown()
    {
        _PlaySFX("suliao1");
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        _PlaySFX("suliaoka");
        Vibrate();
    }

    protected override void OnOk() => Vibrate();
}
