namespace Plinkaroo.Core;

/// <summary>Shuffles in place.</summary>
public static class ListExtensions
{
    /// <summary>Shuffles with the game's random source.</summary>
    public static void Shuffle<T>(this IList<T>? list) => Shuffle(list, count => Rand.Int(0, count));

    /// <summary>Shuffles with a generator of the caller's, so that a seed repeats the order.</summary>
    public static void Shuffle<T>(this IList<T>? list, Random? rng)
    {
        if (rng is not null)
            Shuffle(list, rng.Next);
    }

    static void Shuffle<T>(IList<T>? list, Func<int, int> nextBelow)
    {
        if (list is null)
            return;
        for (var count = list.Count; count > 1; count--)
        {
            var other = nextBelow(count);
            (list[count - 1], list[other]) = (list[other], list[count - 1]);
        }
    }
}
