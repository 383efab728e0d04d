using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>Finds trigger overlaps by sweeping along x. The solver's own sensors miss pairs without a dynamic body, and sleepers.</summary>
sealed class TriggerSweep
{
    /// <summary>World units: shapes that just touch count as overlapping.</summary>
    const float Skin = 0.005f;

    readonly List<Entry> entries = [];

    public void Find(List<Collider> colliders, CollisionRules rules, ContactTracker found)
    {
        if (!colliders.Exists(static collider => collider.IsTrigger))
            return;
        foreach (var collider in colliders)
        {
            if (collider.IsInPlay && collider.InWorld is { Count: > 0 } figure)
                entries.Add(new Entry(collider, collider.Body, collider.IsTrigger, figure, figure.Min.x));
        }
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        for (int i = 0; i < sorted.Length; i++)
        {
            ref var a = ref sorted[i];
            for (int j = i + 1; j < sorted.Length && sorted[j].Left <= a.Figure.Max.x + Skin; j++)
            {
                ref var b = ref sorted[j];
                // The cheap tests first: the rules hash layer names, and the shapes are only compared where their boxes meet.
                if ((a.IsTrigger || b.IsTrigger) && a.Body != b.Body && Figure.BoxesMeet(a.Figure.Min, a.Figure.Max, b.Figure.Min, b.Figure.Max, Skin)
                    && rules.Allow(a.Collider, b.Collider) && a.Figure.Overlaps(b.Figure, Skin))
                    found.Add(new Collision(a.Collider, b.Collider, default, default, default, 0));
            }
        }
        entries.Clear();
    }

    readonly record struct Entry(Collider Collider, Body? Body, bool IsTrigger, Figure Figure, float Left) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Left.CompareTo(other.Left);
    }
}
