namespace Plinkaroo.Levels;

/// <summary>Plays a level with its stick, which is taken low on the screen at the first push and then held.</summary>
abstract class JoystickWalkthrough<TPage> : Walkthrough<TPage> where TPage : JoystickLevel
{
    static readonly Vector2 Grip = (0, -800);

    /// <summary>One frame of leaning the stick in a direction, by a share of its range.</summary>
    protected void Push(Vector2 direction, float strength = 1)
    {
        var stick = page.joystickCol;
        if (!stick.isVisible)
            Press(Grip);
        Steer(stick.bg.Anchored + direction.Normalized * (stick.moveRange * strength), speed: 3000);
    }

    /// <summary>Steers straight for a world point until the hero is within so many world units of it.</summary>
    protected void DriveTo(Node hero, Vector2 goal, float within = 0.5f) =>
        Repeat(() => Push(goal - hero.Position.XY), () => Vector2.Distance(goal, hero.Position) < within);
}
