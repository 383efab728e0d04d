using System.Collections;

namespace Plinkaroo.Levels;

/// <summary>Where a poured stream lands and what it fills.</summary>
public interface IPourTarget
{
    /// <summary>The point the stream's head lands on, in the local space of <paramref name="frame"/>.</summary>
    Vector2 LandingIn(Node frame);

    /// <summary>Takes <paramref name="amount"/> more of what is poured.</summary>
    void Pour(float amount);
}

/// <summary>
/// A stream poured from a tilted vessel: a sticky line on its own object whose ends are its tail (child "point1", at the
/// lip) and its head (child "point2"), in the object's units. Started, the head falls to where the stream lands and from
/// then on follows it and pours while it flows; stopped, the tail falls after the head, still pouring at half the rate
/// until it lands.
/// </summary>
public class PouringStream : Controller
{
    public VodoStickyLineTool stream = null!;

    /// <summary>The stream's ends: the line runs from the tail to the head.</summary>
    public Node tail => stream.pos01;

    public Node head => stream.pos02;

    /// <summary>Amount poured a second while the stream flows.</summary>
    public float rate = 60;

    /// <summary>Speed of the stream's ends as they fall, in the object's units a second.</summary>
    public float fallSpeed = 4000;

    /// <summary>Where the head has landed or is falling to.</summary>
    public Vector2 landedAt;

    public bool isStopping;

    protected override void OnCreate() => stream = Node["line"].Get<VodoStickyLineTool>();

    /// <summary>Both ends back on the lip, and the line with them at once.</summary>
    public void ResetStream()
    {
        tail.LocalPosition = Vector3.Zero;
        head.LocalPosition = Vector3.Zero;
        stream.InitLineRenderer();
        if (stream.upPositions.Count + stream.downPositions.Count == stream.tailSegments + 1)
            stream.UpdateUpAndDownLines();
    }

    public void StartPouring(IPourTarget target)
    {
        isStopping = false;
        StartRoutine(Pour(target));
    }

    public IEnumerator Pour(IPourTarget target)
    {
        var to = target.LandingIn(Node);
        landedAt = to;
        var from = (Vector2)head.LocalPosition;
        float fallTime = MathF.Abs(to.y - from.y) / fallSpeed, timer = 0;
        head.KillTweens();
        // Nothing is poured while the head is still falling.
        while (timer < fallTime)
        {
            timer += Time.Delta;
            head.LocalPosition = Vector2.Lerp(from, to, Maths.Clamp01(timer / fallTime));
            yield return null;
        }
        while (true)
        {
            head.LocalPosition = target.LandingIn(Node);
            landedAt = head.LocalPosition;
            target.Pour(rate * Time.Delta * (isStopping ? 0.5f : 1));
            yield return null;
        }
    }

    /// <summary>Lets the tail fall onto the head; <paramref name="onComplete"/> runs once it has landed.</summary>
    public void StopPouring(Action? onComplete)
    {
        isStopping = true;
        head.LocalPosition = landedAt;
        tail.KillTweens();
        head.KillTweens();
        float distance = Vector2.Distance(tail.LocalPosition, head.LocalPosition);
        tail.LocalMoveTo(head.LocalPosition, distance / fallSpeed).Ease(Ease.InQuad).OnComplete(() =>
        {
            StopAllRoutines();
            ResetStream();
            onComplete?.Invoke();
        });
    }
}

/// <summary>Builds the stream objects that <see cref="PouringStream"/> pours with.</summary>
public static class PouringStreams
{
    /// <summary>
    /// Adds a hidden stream: children "point1" and "point2", the ends, and "line", a sticky line between them that joins at
    /// once, never tears or thins, and is drawn as an outlined rope with round ends; its two halves meet square, so that it shows no seam.
    /// </summary>
    public static Node PouringLine(this Node parent, string name, Color color, float width)
    {
        var node = parent.Child(name);
        var tail = node.Child("point1");
        var head = node.Child("point2");
        var line = node.StickyRope("line", tail, head, color, join: float.MaxValue, tear: float.MaxValue, width, thinnest: width);
        line.smoothing = 600;
        foreach (var half in new[] { line.Node["up"], line.Node["down"] })
            half.Inked(MathF.Min(10, 3 + width / 4)).Styled(l => (l.RoundCaps, l.SquareEnd, l.Shine) = (true, true, width >= 14));
        return node.NoHit().Hide();
    }
}
