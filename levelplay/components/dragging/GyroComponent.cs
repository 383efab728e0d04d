namespace Plinkaroo.LevelPlay;

/// <summary>Reads how the device is held at every fixed step, for derived types.</summary>
public class GyroComponent : Controller
{
    protected Quaternion rotation = Quaternion.Identity;

    /// <summary>The way down in the device's own axes, in g.</summary>
    protected Vector3 gravity;

    /// <summary>Radians a second.</summary>
    protected Vector3 rotationRate;

    /// <summary>The platform reports only turning, so the device is taken to stay in one place.</summary>
    protected static Vector3 userAcceleration => Vector3.Zero;

    protected static float updateInterval => Tilt.UpdateInterval;

    protected override void OnFixedStep()
    {
        var gyro = Game.Current.Platform.Tilt;
        rotation = Quaternion.Euler(new Vector3(gyro.X, gyro.Y, gyro.Z));
        gravity = rotation.Inverse * new Vector3(0, 0, -1);
        rotationRate = new Vector3(gyro.RateX, gyro.RateY, gyro.RateZ) * Maths.Deg2Rad;
    }
}
