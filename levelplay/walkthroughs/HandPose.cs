namespace Plinkaroo.LevelPlay;

/// <summary>What the mouse does in one frame of a recorded play, in screen pixels.</summary>
/// <param name="Finger">The touch that the held button is, or <see cref="NoFinger"/>.</param>
/// <param name="Pinned">Where touch 0 has been left standing, so that the mouse can be a second finger.</param>
public readonly record struct HandPose(Vector2 Position, int Finger = HandPose.NoFinger, Vector2? Pinned = null)
{
    public const int NoFinger = -1;

    /// <summary>Where the hand waits before a play.</summary>
    public static HandPose Resting => new((Screen.Width * 0.75f, Screen.Height * 0.15f));

    public bool IsDown => Finger != NoFinger;

    /// <summary>Feeds the game the input that leads from the pose before to this one.</summary>
    public void Apply(HandPose before, InputQueue input)
    {
        if (before.Pinned is not null && Pinned is null)
            input.Release(0);
        if (IsDown && !before.IsDown)
            input.Press(Finger, Position);
        else if (IsDown)
            input.Move(Finger, Position);
        else if (before.IsDown && (Pinned is null || before.Pinned is not null))
            input.Release(before.Finger);
    }
}
