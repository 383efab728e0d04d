namespace Plinkaroo.Levels.Tangram;

sealed class TangramController : BuzzingPiece
{
    /// <summary>Canvas units from its place within which a piece snaps.</summary>
    const float SnapDistance = 120;

    protected override string DownSfx => "suliao1";

    protected override string UpSfx => "suliaoka";

    protected override string? OkSfx => null;

    protected override void OnStart()
    {
        base.OnStart();
        colliderCheckDistance = _ConvertUILocalToWorldLength(SnapDistance);
    }
}
