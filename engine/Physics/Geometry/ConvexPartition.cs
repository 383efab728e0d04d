/*
 * Turns an outline of either winding into counter-clockwise convex pieces of at most
 * Convex.MostPoints corners. Of works on a copy of the outline, takes off one corner per pass as
 * BestEar chooses, and hands each triangle to AddJoined, which merges it with earlier pieces where
 * Join allows. Corners are copied and never recomputed, so shared sides can be found by exact
 * equality.
 */
namespace Plinkaroo.Engine;

/// <summary>Cuts a polygon into convex pieces: ears are clipped, then neighbours joined while they stay convex. Any input ends.</summary>
static class ConvexPartition
{
    public static List<Vector2[]> Of(Vector2[] polygon)
    {
        var ring = polygon.ToList();
        if (AreaMoments.Of(polygon).Area < 0)
            ring.Reverse();
        var pieces = new List<Vector2[]>();
        while (ring.Count >= 3)
        {
            int tip = BestEar(ring);
            var ear = Corner(ring, tip);
            if (Turn(ear) > 0)
                AddJoined(pieces, ear);
            // Removed even if the corner gave no piece, so n corners take n - 2 passes whatever
            // their shape.
            ring.RemoveAt(tip);
        }
        return pieces;
    }

    /// <summary>A corner without area if there is one, else the ear with the shortest cut, which avoids slivers.</summary>
    static int BestEar(List<Vector2> ring)
    {
        (int best, float shortest) = (0, float.PositiveInfinity);
        for (int i = 0; i < ring.Count; i++)
        {
            var ear = Corner(ring, i);
            float cut = (ear[2] - ear[0]).SqrLength;
            // Both values grow with the square of the size, so the test is the same at any scale:
            // the tip stands off the cut by at most a millionth of its length. Repeated points and
            // spikes end here too.
            if (MathF.Abs(Turn(ear)) <= cut * 1e-6f)
                return i;
            if (Turn(ear) > 0 && cut < shortest && !ring.Exists(point => Encloses(ear, point)))
                (best, shortest) = (i, cut);
        }
        // Corner 0 if no ear was found, as can happen when the outline crosses itself.
        return best;
    }

    static void AddJoined(List<Vector2[]> pieces, Vector2[] piece)
    {
        // Going backwards keeps the indexes still to be visited valid after a removal, and lets
        // the grown piece join further ones.
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            if (Join(piece, pieces[i]) is not { } joined)
                continue;
            piece = joined;
            pieces.RemoveAt(i);
        }
        pieces.Add(piece);
    }

    static Vector2[]? Join(Vector2[] a, Vector2[] b)
    {
        if (a.Length + b.Length - 2 > Convex.MostPoints)
            return null;
        for (int i = 0; i < a.Length; i++)
        {
            int j = Array.IndexOf(b, a[i]);
            // Both pieces run counter-clockwise, so a shared side appears in opposite directions.
            if (j < 0 || !b[(j + b.Length - 1) % b.Length].Equals(a[(i + 1) % a.Length]))
                continue;
            // Each part leaves out the corner that the other begins with. ABC and ACD share CA and
            // give A, B, then C, D.
            Vector2[] joined = [.. Around(a, i + 1), .. Around(b, j)];
            return Enumerable.Range(0, joined.Length).All(k => Turn(Corner(joined, k)) > 0) ? joined : null;
        }
        return null;
    }

    /// <summary>All corners but the last, starting from one of them.</summary>
    static IEnumerable<Vector2> Around(Vector2[] piece, int first) => Enumerable.Range(first, piece.Length - 1).Select(i => piece[i % piece.Length]);

    static Vector2[] Corner(IReadOnlyList<Vector2> ring, int i) => [ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]];

    static float Turn(Vector2[] corner) => Side(corner[0], corner[1], corner[2]);

    /// <summary>
    /// Twice the triangle's signed area, positive when the point lies left of the line.
    /// </summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    /// <summary>
    /// A point on the border counts as enclosed, but one that coincides with a corner of the ear
    /// does not.
    /// </summary>
    static bool Encloses(Vector2[] ear, Vector2 point) =>
        Side(ear[0], ear[1], point) >= 0 && Side(ear[1], ear[2], point) >= 0 && Side(ear[2], ear[0], point) >= 0 && Array.IndexOf(ear, point) < 0;
}
