namespace Plinkaroo.Levels;

/// <summary>Something that takes one kind of piece (a pen its cap, a paw its share) and is done once it has it.</summary>
interface IReceiver<TKind>
{
    bool IsOk { get; set; }

    TKind CandyType { get; }

    /// <summary>Whether the dropped piece touches this receiver, and the point it is taken at.</summary>
    bool TryCheck(Collider coll, TKind kind, out Node point);
}

static class Receivers
{
    /// <summary>
    /// Which receiver takes a piece let go: 2 when one of its kind touches it and its point lies within
    /// <paramref name="near"/> (or it is the only empty receiver touched), 1 when it touches only empty receivers of other
    /// kinds, 0 when it touches none. The receiver that takes it is marked done.
    /// </summary>
    public static int Take<T, TKind>(IEnumerable<T> receivers, Collider coll, TKind kind, float near, out T? taker)
        where T : class, IReceiver<TKind>
    {
        taker = null;
        int counted = 0;
        T? remembered = null;
        foreach (var receiver in receivers)
        {
            if (receiver.IsOk || !receiver.TryCheck(coll, kind, out var point))
                continue;
            counted++;
            if (!EqualityComparer<TKind>.Default.Equals(receiver.CandyType, kind))
                continue;
            if (Vector2.Distance(point.Position.XY, coll.Node.Position.XY) < near)
            {
                taker = receiver;
                break;
            }
            remembered = receiver;
        }
        if (taker is null && counted == 1 && remembered is not null)
            taker = remembered;
        if (taker is null)
            return counted > 0 ? 1 : 0;
        taker.IsOk = true;
        return 2;
    }
}
