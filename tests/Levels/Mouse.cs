namespace Plinkaroo.Tests;

/// <summary>Gestures for tests that play a level by hand.</summary>
static class Mouse
{
    /// <summary>Presses on a thing, drags it to a screen point in half a second, lets go and lets it settle.</summary>
    public static void Carry(Node thing, Vector2 screenPoint)
    {
        var game = Game.Current;
        game.Input.Press(0, thing.ScreenPosition);
        foreach (var point in Layout.Row(60, thing.ScreenPosition, screenPoint))
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(0.4f);
    }
}
