namespace Plinkaroo.Levels.SqueezeNoodles;

/// <summary>A link of a noodle.</summary>
sealed class SqueezeNoodleSection : Component
{
    public Body Rb2d => Node.Get<Body>();

    /// <summary>The top link hangs from nothing.</summary>
    public void HangFrom(SqueezeNoodleSection? previous)
    {
        foreach (var joint in Node.GetAll<Joint>())
        {
            joint.Connected = previous?.Rb2d;
            joint.Enabled = previous is not null;
        }
    }
}
