namespace Plinkaroo.Engine;

/// <summary>A ribbon that its object leaves behind in the world. It starts at the object and ends at the oldest point.</summary>
public sealed class Trail : Ribbon
{
    [Transient] readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>The seconds for which a point lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>The travel, in world units, after which a new point is laid.</summary>
    public float MinDistance { get; set; } = 0.1f;

    /// <summary>While false, nothing is added and what is there runs out.</summary>
    public bool Emitting { get; set; } = true;

    public int Count => marks.Count;

    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        // The oldest point is kept until the next has expired too, so that the tail can slide between them.
        while (marks.Count > 0 && marks[Math.Min(1, marks.Count - 1)].Time < Time.Now - Lifetime)
            marks.RemoveAt(0);
        if (Emitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Node.Position) >= MinDistance))
            marks.Add((Node.Position, Time.Now));
    }

    private protected override void Trace(RibbonBrush brush)
    {
        if (Emitting)
            brush.Add(Node.Position);
        for (int i = marks.Count - 1; i > 0; i--)
            brush.Add(marks[i].Position);
        if (marks.Count > 1)
            brush.Add(Vector3.Lerp(marks[0].Position, marks[1].Position, Maths.InverseLerp(marks[0].Time, marks[1].Time, Time.Now - Lifetime)));
    }
}
