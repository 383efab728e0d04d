/*
 * Starts the game in level 1 for each derived test and turns finger calls into input followed by
 * one frame, so the game has seen the input when the call returns.
 */
using Plinkaroo.Tests.Core;

namespace Plinkaroo.Tests.Kit;

/// <summary>An open, empty level to put shared components on. Points are canvas points.</summary>
public abstract class ComponentGame : CoreGame
{
    protected ComponentGame()
    {
        Start();
        Page = Enter(1);
    }

    protected Node Page { get; }

    protected void Press(Vector2 point, int finger = 0)
    {
        Game.Step();
        // Points count from the middle of the screen.
        Game.Input.Press(finger, Screen.Center + point);
        Game.Step();
    }

    protected void Move(Vector2 point, int finger = 0)
    {
        Game.Input.Move(finger, Screen.Center + point);
        Game.Step();
    }

    protected void Release(int finger = 0)
    {
        Game.Input.Release(finger);
        Game.Step();
    }
}
