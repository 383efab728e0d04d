using Plinkaroo.App;

namespace Plinkaroo.Tests;

/// <summary>Gestures for tests that play a level by hand.</summary>
static class Mouse
{
    static Game Game => Game.Current;

    /// <summary>Lets the level's opening run for a moment and gives its page.</summary>
    public static TPage Opened<TPage>(this Rehearsal rehearsal, float settle = 0.5f) where TPage : Level
    {
        rehearsal.Game.Run(settle);
        return (TPage)Services.Levels.CurrentPage!;
    }

    /// <summary>The one controller of this kind on the page whose object has this name.</summary>
    public static TController Named<TController>(this Level page, string name) where TController : Component =>
        page.Node.InChildrenAll<TController>().Single(controller => controller.Node.Name == name);

    /// <summary>
    /// Takes a thing and lifts it a little, then the window loses the focus and gets it back while the finger is still down;
    /// the finger stays down, for the caller to see what the level let go of and then to release it. <paramref name="held"/>
    /// says whether the level took the thing, which must hold before the focus goes.
    /// </summary>
    public static void HoldThroughFocusLoss(Node thing, Func<bool> held)
    {
        Drag(thing.ScreenPosition, thing.ScreenPosition + new Vector2(0, -80), 10, release: false);
        Assert.True(held(), "the thing was not taken");
        Game.SetFocus(false);
        Game.Step();
        Game.SetFocus(true);
        Game.Run(0.4f);
    }

    /// <summary>Presses on a thing, drags it to a screen point in half a second, lets go and lets it settle.</summary>
    public static void Carry(Node thing, Vector2 screenPoint)
    {
        Game.Input.Press(0, thing.ScreenPosition);
        foreach (var point in Layout.Row(60, thing.ScreenPosition, screenPoint))
        {
            Game.Step();
            Game.Input.Move(0, point);
        }
        Game.Run(0.1f);
        Game.Input.Release(0);
        Game.Run(0.4f);
    }

    /// <summary>Presses at a screen point for one frame and lets go there.</summary>
    public static void Tap(Vector2 at)
    {
        Game.Input.Press(0, at);
        Game.Step();
        Game.Input.Release(0, at);
    }

    /// <summary>Taps at a screen point and lets the level run so many seconds after it.</summary>
    public static void Tap(Vector2 at, float then)
    {
        Tap(at);
        Game.Run(then);
    }

    /// <summary>
    /// Presses at a screen point and moves the finger to another in so many frames, one step a frame; lets go there unless told
    /// to hold on. Returns where the finger ended.
    /// </summary>
    public static Vector2 Drag(Vector2 from, Vector2 to, int steps, bool release = true)
    {
        Game.Input.Press(0, from);
        Game.Step();
        Slide(from, to, steps);
        if (release)
            Game.Input.Release(0, to);
        return to;
    }

    /// <summary>Drags from one screen point to another in so many frames, holds there for so many seconds, and lets go.</summary>
    public static void DragAndHold(Vector2 from, Vector2 to, int steps, float seconds)
    {
        Drag(from, to, steps, release: false);
        Game.Run(seconds);
        Game.Input.Release(0, to);
        Game.Step();
    }

    /// <summary>Moves a finger that is already down from one screen point to another in so many frames.</summary>
    public static void Slide(Vector2 from, Vector2 to, int steps, int finger = 0)
    {
        foreach (var point in Layout.Row(steps, from, to))
            Move(point, finger);
    }

    /// <summary>Moves a finger that is already down to a screen point, for one frame.</summary>
    public static void Move(Vector2 to, int finger = 0)
    {
        Game.Input.Move(finger, to);
        Game.Step();
    }

    /// <summary>While the first finger stays down, a second one presses at a screen point, drags to another and lifts.</summary>
    public static void OtherFinger(Vector2 from, Vector2 to, int steps = 15)
    {
        Game.Input.Press(1, from);
        Game.Step();
        foreach (var point in Layout.Row(steps, from, to))
        {
            Game.Input.Move(1, point);
            Game.Step();
        }
        Game.Input.Release(1);
        Game.Run(0.2f);
    }
}
