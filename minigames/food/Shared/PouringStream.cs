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
/// A stream poured from a tilted vessel: a line on its own object from its tail (child "point1", at the lip) to its head
/// (child "point2"), in the object's units. Started, the head falls to where the stream lands and from then on follows it
/// and pours while it flows; stopped, the tail falls after the head, still pouring at half the rate until it lands.
/// </summary>
public class PouringStream : Controller
{
    public Line stream = null!;
    public Node tail = null!, head = null!;

    /// <summary>Amount poured a second while the stream flows.</summary>
    public float rate = 60;

    /// <summary>Speed of the stream's ends as they fall, in the object's units a second.</summary>
    public float fallSpeed = 4000;

    /// <summary>Where the head has landed or is falling to.</summary>
    public Vector2 landedAt;

    public bool isStopping;

    protected override void OnCreate()
    {
        stream = Node.Get<Line>();
        tail = Node["point1"];
        head = Node["point2"];
    }

    protected override void OnLateFrame()
    {
        stream.SetPoints(tail.LocalPosition, head.LocalPosition);
    }

    /// <summary>Both ends back on the lip.</summary>
    public void ResetStream()
    {
        tail.LocalPosition = Vector3.Zero;
        head.LocalPosition = Vector3.Zero;
        stream.SetPoints(Vector3.Zero, Vector3.Zero);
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
