namespace Plinkaroo.Engine;

/// <summary>
/// What one finger has done since the last picture, dealt out over the frames that run before the next. Rules that add something
/// per drag event then play alike on a slow display and a fast one.
/// </summary>
sealed class FingerTrack(int id)
{
    readonly List<(TouchPhase Phase, Vector2 Point)> steps = [];

    /// <summary>The point of the last step that was dealt out whole.</summary>
    Vector2 reached;

    /// <summary>The share of the first waiting move that has been dealt out.</summary>
    float progress;

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    public void Press(Vector2 point) => Add(TouchPhase.Began, point);

    public void Move(Vector2 point)
    {
        if (IsDown && point != Position)
            Add(TouchPhase.Moved, point);
    }

    public void Release()
    {
        if (IsDown)
            Add(TouchPhase.Ended, Position);
    }

    /// <summary>Gives the game the next frame's share. <paramref name="framesLeft"/> counts that frame.</summary>
    public void Feed(InputQueue input, int framesLeft)
    {
        if (steps.Count == 0)
            return;
        if (steps[0].Phase == TouchPhase.Moved)
        {
            input.Move(id, Advance(framesLeft));
            return;
        }
        reached = steps[0].Point;
        if (steps[0].Phase == TouchPhase.Began)
            input.Press(id, reached);
        else
            input.Release(id);
        steps.RemoveAt(0);
    }

    void Add(TouchPhase phase, Vector2 point)
    {
        steps.Add((phase, point));
        Position = point;
        IsDown = phase != TouchPhase.Ended;
    }

    Vector2 Advance(int framesLeft)
    {
        int moves = 1;
        while (moves < steps.Count && steps[moves].Phase == TouchPhase.Moved)
            moves++;
        // What follows the moves needs a frame for each of its steps.
        int frames = framesLeft - (steps.Count - moves);
        progress = frames <= 1 ? moves : progress + (moves - progress) / frames;
        int passed = (int)progress;
        if (passed > 0)
            reached = steps[passed - 1].Point;
        steps.RemoveRange(0, passed);
        progress -= passed;
        return progress > 0 ? Vector2.Lerp(reached, steps[0].Point, progress) : reached;
    }
}
