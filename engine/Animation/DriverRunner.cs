/*
 * Keeps enabled drivers in one list per stage, running clips in the Animation phase and the other
 * stages, in order, in the Constraints phase.
 */
namespace Plinkaroo.Engine;

/// <summary>Runs the live drivers stage by stage, each stage in the order in which they were enabled.</summary>
sealed class DriverRunner : IFrameService
{
    readonly List<Driver>[] stages = [[], [], [], []];

    public void Add(Driver driver)
    {
        if (!driver.IsListed)
            stages[(int)driver.Stage].Add(driver);
        driver.IsListed = true;
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Animation)
            Run(DriveStage.Clips);
        if (phase != FramePhase.Constraints)
            return;
        Run(DriveStage.Constraints);
        Run(DriveStage.Cameras);
        Run(DriveStage.Views);
    }

    void Run(DriveStage stage)
    {
        var drivers = stages[(int)stage];
        // Clearing IsListed along with the removal lets a driver be added again when it is next
        // enabled.
        drivers.RemoveAll(static driver => !(driver.IsListed = driver.IsLive));
        // The count is fixed first, so a driver added during the pass waits for the stage's next
        // run.
        for (int i = 0, count = drivers.Count; i < count; i++)
        {
            try
            {
                if (drivers[i].IsLive)
                    drivers[i].Drive();
            }
            catch (Exception error)
            {
                Log.Exception(error, drivers[i]);
            }
        }
    }
}
