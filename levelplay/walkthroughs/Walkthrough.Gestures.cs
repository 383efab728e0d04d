using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

// Distances are canvas units, which are screen pixels; speeds are the same a second.
public abstract partial class Walkthrough
{
    const float DragSpeed = 1800;
    const float ReachSpeed = 5000;

    /// <summary>About as fast as a hand can flick a mouse.</summary>
    const float TopSpeed = 10000;

    /// <summary>The pointer's place in canvas units.</summary>
    protected Vector2 Pointer => pose.Position - Screen.Center;

    /// <summary>Lets go, goes to the spot and presses there.</summary>
    protected void Press(Spot at)
    {
        Release();
        Glide(at.PressPoint(), ReachSpeed);
        // The target may have moved meanwhile.
        for (int tries = 0; tries < 60 && at.PressPoint() is var point && point != pose.Position; tries++)
        {
            bool inReach = Vector2.Distance(pose.Position, point) <= TopSpeed * Game.FrameSeconds;
            Nudge(point, TopSpeed);
            if (inReach)
                break;
            Step();
        }
        if (Vector2.Distance(pose.Position, at.PressPoint()) > 100)
            throw new InvalidOperationException($"{at.Node?.Name} at {at.OnScreen - Screen.Center} is out of reach");
        lastPress = $"{Pointer} for {at.Node?.Name ?? "a point"}, on {Input.HitAt(pose.Position)?.Path ?? "no graphic"}";
        pose = pose with { Finger = pose.Pinned is null ? 0 : 1 };
        Wait(0.05f);
    }

    protected void Release()
    {
        if (!pose.IsDown)
            return;
        pose = pose with { Finger = HandPose.NoFinger };
        Wait(0.07f);
    }

    protected void Tap(Spot at, int times = 1, float pause = 0.1f)
    {
        for (int i = 0; i < times; i++)
        {
            Press(at);
            Release();
            if (pause > 0)
                Wait(pause);
        }
    }

    protected void Hold(Spot at, float seconds)
    {
        Press(at);
        Wait(seconds);
        Release();
    }

    protected void Hold(Spot at, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        Press(at);
        Until(until, what: what);
        Release();
    }

    /// <summary>Moves the pointer to a spot; with a <paramref name="tip"/>, moves it until that point of the held thing is there.</summary>
    protected void MoveTo(Spot to, Spot? tip = null, float speed = DragSpeed)
    {
        if (tip is not { } point)
        {
            Glide(to.OnScreen, speed);
            return;
        }
        // A held thing may lag, jump to the finger or be held back, so aim again while that brings it nearer.
        for (float miss = float.MaxValue; to.OnScreen - point.OnScreen is var gap && gap.Length > 2 && gap.Length < miss * 0.8f;)
        {
            miss = gap.Length;
            Glide(pose.Position + gap, speed);
            for (int frames = 0; frames < 30 && Vector2.Distance(to.OnScreen, point.OnScreen) > 2 && HasMovedInAStep(point); frames++) { }
        }
    }

    protected void MoveBy(Vector2 by, float speed = DragSpeed) => Glide(pose.Position + by, speed);

    /// <summary>One frame's movement towards a spot, for chasing something inside <see cref="Repeat"/>.</summary>
    protected void Steer(Spot to, Spot? tip = null, float speed = DragSpeed)
    {
        Nudge(to.OnScreen + pose.Position - (tip?.OnScreen ?? pose.Position), speed);
        Step();
    }

    /// <summary>Presses at one spot and lets go with the pointer at another.</summary>
    protected void Drag(Spot from, Spot to, float speed = DragSpeed)
    {
        Press(from);
        MoveTo(to, speed: speed);
        Settle();
    }

    protected void DragBy(Spot from, Vector2 by, float speed = DragSpeed)
    {
        Press(from);
        MoveBy(by, speed);
        Settle();
    }

    /// <summary>Picks a thing up wherever it can be held, and lets go when its pivot, or its tip, is on the spot.</summary>
    protected void Carry(Spot thing, Spot to, Spot? tip = null, float speed = DragSpeed)
    {
        Press(thing);
        MoveTo(to, tip ?? thing, speed);
        Settle();
    }

    /// <summary>A quick swipe that lets go while moving.</summary>
    protected void Flick(Spot from, Vector2 by, float speed = 6000)
    {
        Press(from);
        MoveBy(by, speed);
        Release();
    }

    /// <summary>Moves through the spots in turn.</summary>
    protected void Trace(IEnumerable<Spot> spots, Spot? tip = null, float speed = DragSpeed)
    {
        foreach (var spot in spots)
            MoveTo(spot, tip, speed);
    }

    /// <summary>Sweeps an object's rectangle in rows, then in columns, and so on, until the condition holds. Presses on it if nothing is held.</summary>
    protected void Rub(
        Node area, Func<bool> until, Spot? tip = null, float step = 90, float speed = 3200, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        if (!pose.IsDown)
            Press(area);
        using var turns = Sweeps(area, step).GetEnumerator();
        Repeat(() => GlideTip(turns.MoveNext() ? turns.Current : default, tip, speed, until), until, seconds: 150, what);
    }

    /// <summary>Goes back and forth about where the pointer is, this far each way, until the condition holds.</summary>
    protected void Scrub(Vector2 swing, Func<bool> until, float speed = 2400, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var middle = pose.Position;
        Repeat(() => Glide(middle - (swing = -swing), speed, until), until, what: what);
    }

    /// <summary>Goes round a spot at the pointer's present distance from it; positive degrees are counter-clockwise.</summary>
    protected void Turn(Spot around, float degrees, float speed = DragSpeed)
    {
        var arm = pose.Position - around.OnScreen;
        int frames = Math.Max(1, Maths.CeilToInt(MathF.Abs(degrees) * Maths.Deg2Rad * arm.Length / (speed * Game.FrameSeconds)));
        for (int frame = 1; frame <= frames; frame++)
        {
            Nudge(around.OnScreen + arm.Rotated(degrees * frame / frames), TopSpeed);
            Step();
        }
    }

    /// <summary>Circles a spot until the condition holds. Presses on the circle if nothing is held.</summary>
    protected void Circle(
        Spot around, float radius, Func<bool> until, bool clockwise = true, float speed = DragSpeed, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var start = around.Offset(Vector2.FromAngle((pose.Position - around.OnScreen).Angle, radius));
        if (pose.IsDown)
            MoveTo(start, speed: speed);
        else
            Press(start);
        Repeat(() => Turn(around, clockwise ? -15 : 15, speed), until, what: what);
    }

    /// <summary>Leaves the finger standing where it is, as a player can; the mouse is then a second finger.</summary>
    protected void Pin()
    {
        pose = pose with { Finger = HandPose.NoFinger, Pinned = pose.Position };
        Wait(0.1f);
    }

    protected void Unpin()
    {
        pose = pose with { Pinned = null };
        Wait(0.1f);
    }

    static IEnumerable<Vector2> Sweeps(Node area, float step)
    {
        for (int pass = 0; ; pass++)
        {
            var box = Rect.Between(Camera.Main.WorldToScreen(area.WorldRect.Min), Camera.Main.WorldToScreen(area.WorldRect.Max));
            bool inRows = pass % 2 == 0;
            int lanes = Math.Max(1, Maths.CeilToInt((inRows ? box.height : box.width) / step));
            for (int turn = 0; turn < 2 * lanes; turn++)
            {
                // Later passes run between the lanes of the earlier ones.
                float across = 1 - (turn / 2 + Maths.Repeat(0.5f + pass / 2 * 0.4f, 1)) / lanes;
                float along = (turn + 1) / 2 % 2;
                yield return box.PointAt(inRows ? (along, across) : (across, along));
            }
        }
    }

    bool HasMovedInAStep(Spot spot)
    {
        var before = spot.OnScreen;
        Wait(0.025f);
        return Vector2.Distance(before, spot.OnScreen) > 0.5f;
    }

    /// <summary>Rests for a moment, so that a fixed step sees the end of the drag, and lets go.</summary>
    void Settle()
    {
        Wait(0.06f);
        Release();
    }

    void GlideTip(Vector2 to, Spot? tip, float speed, Func<bool> stop)
    {
        // Capped, so that a tool that is held back at its limits does not drive the pointer away.
        var reach = tip is { } point ? (pose.Position - point.OnScreen).ClampLength(700) : Vector2.Zero;
        Glide(to + reach, speed, stop);
    }

    void Glide(Vector2 to, float speed, Func<bool>? stop = null)
    {
        to = WithinScreen(to);
        while (pose.Position != to && stop?.Invoke() != true)
        {
            Nudge(to, speed);
            Step();
        }
    }

    void Nudge(Vector2 to, float speed) =>
        pose = pose with { Position = Vector2.MoveTowards(pose.Position, WithinScreen(to), MathF.Min(speed, TopSpeed) * Game.FrameSeconds) };

    static Vector2 WithinScreen(Vector2 point) => Screen.Rect.Grown(-2).Clamp(point);
}
