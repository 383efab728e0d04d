namespace Plinkaroo.Engine;

/// <summary>The order in which drivers write, so that each sees the results of those before it.</summary>
enum DriveStage
{
    Clips,
    Constraints,
    Cameras,
    Views,
}

/// <summary>A component that moves other things at a fixed point of the frame, after the game's own code has had its turn.</summary>
public abstract class Driver : Component
{
    [field: Transient] internal bool IsListed { get; set; }

    internal abstract DriveStage Stage { get; }

    internal abstract void Drive();

    protected override void OnEnable() => Game.Current.Service<DriverRunner>().Add(this);
}
