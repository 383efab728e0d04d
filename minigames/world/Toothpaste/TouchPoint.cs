namespace Plinkaroo.Levels.Toothpaste;

/// <summary>A place on the tube's side. It gives way while the finger rests on it, and is gone once it is pressed flat.</summary>
sealed class TouchPoint : Controller
{
    /// <summary>World units that it gives way in one physics step.</summary>
    public const float Give = 0.025f;

    public int pointIndex;

    /// <summary>It moves to the left, so it is on the right side.</summary>
    public bool isLeft;

    public bool isTop, isBottom;
    public ToothpasteController toothpaste = null!;
    public Skeleton paste = null!;

    public float Inwards => isLeft ? -1 : 1;

    /// <summary>The x, in the tube's units, past which it is flat.</summary>
    public float Limit => isLeft
        ? isTop ? 7.7f : 7.2f - (22 - pointIndex) * 0.1f
        : isTop ? 2 : 3 + (6 - pointIndex) * 0.1f;

    protected override void OnTriggerStay(Collider other)
    {
        if ((Node.LocalPosition.x - Limit) * Inwards > 0)
        {
            paste.TimeScale = 0;
            Node.Destroy();
            return;
        }
        toothpaste.count++;
        Node.Position += (Give * Inwards, 0);
        if (isTop)
            Dent(pointIndex + 1, 0.07f);
        if (isBottom)
            Dent(pointIndex - 1, 0.05f);
        Dent(pointIndex, 0.1f);
        Vibrate();
    }

    void Dent(int point, float depth) => toothpaste.vertices[point].x += depth * Inwards;
}
