namespace Plinkaroo.LevelPlay;

public enum JoystickType
{
    /// <summary>The background stays where it was put.</summary>
    Fixed,

    /// <summary>The background appears under the finger and is dragged along.</summary>
    Floating,
}
