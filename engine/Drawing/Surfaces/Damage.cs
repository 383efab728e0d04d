using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// Compares what a frame draws with what the surface shows, and finds the pixels that must be drawn again: wherever something appeared,
/// went, changed or moved in the order, as it was and as it is. A blur over everything carries that further.
/// </summary>
sealed class Damage
{
    /// <summary>Drawing more than this share of the picture in pieces costs about as much as drawing it whole.</summary>
    const float MostInPieces = 0.5f;

    const int MostPieces = 24;

    readonly Dictionary<Key, int> earlier = new(KeyComparer.Instance);
    readonly Dictionary<Key, int> repeats = new(KeyComparer.Instance);
    readonly List<int> kept = [];
    readonly List<int> keptAt = [];
    readonly List<int> tails = [];
    readonly List<int> previous = [];
    readonly List<Drawn> shown = [];
    bool[] matched = [];
    bool[] stays = [];
    ulong shownFrame;
    SKSizeI shownSize;
    int shownCut;
    bool valid;

    /// <summary>After <see cref="Compare"/>, the rectangles to draw again, apart from each other; all of the picture if <see cref="Whole"/>.</summary>
    public List<SKRectI> Rects { get; } = [];

    public bool Whole { get; private set; }

    /// <summary>After <see cref="Compare"/>, what each change reaches, within the picture, before it is grown to whole bands.</summary>
    public List<SKRectI> Reaches { get; } = [];

    /// <summary>Whether the last <see cref="Compare"/> looked at the things one by one, rather than take the whole picture as new.</summary>
    public bool Compared { get; private set; }

    /// <summary>After <see cref="Compare"/>, the first of the things now drawn that is new, changed or moved; their count if none is.</summary>
    public int FirstChange { get; private set; }

    /// <summary>
    /// After <see cref="Compare"/>, whether anything before the cut changed, came or went, or crossed it, as the cut lay in each frame:
    /// if not, what is drawn before the cut shows just what it showed. Always so when the cut lay nowhere in either frame.
    /// </summary>
    public bool ChangedUnderCut { get; private set; }

    /// <summary>Whether the next frame is drawn whole, as after the surface's pixels were lost.</summary>
    public void Forget() => valid = false;

    /// <summary>Takes the frame as the one shown from now on. False when it draws just what is shown already.</summary>
    /// <param name="cut">Where in <paramref name="now"/> the picture is cut in two, or -1.</param>
    public bool Compare(IReadOnlyList<Drawn> now, ulong frameLook, SKSizeI size, int reach, int cut = -1)
    {
        Rects.Clear();
        Reaches.Clear();
        Whole = !valid || frameLook != shownFrame || size != shownSize;
        (FirstChange, ChangedUnderCut, Compared) = (0, true, !Whole);
        if (!Whole)
            FindChanges(now, size, reach, cut);
        shown.Clear();
        shown.AddRange(now);
        (shownFrame, shownSize, shownCut, valid) = (frameLook, size, cut, true);
        if (Whole)
            Rects.Clear();
        return Whole || Rects.Count > 0;
    }

    void FindChanges(IReadOnlyList<Drawn> now, SKSizeI size, int reach, int cut)
    {
        var old = shown;
        FirstChange = now.Count;
        ChangedUnderCut = cut < 0 || shownCut < 0;
        // Under either frame's cut: where no cut lay, nothing is.
        bool UnderNow(int i) => i < cut;
        bool UnderThen(int i) => i < shownCut;
        void Changed(int i, int before)
        {
            FirstChange = Math.Min(FirstChange, i);
            if ((i >= 0 && UnderNow(i)) || (before >= 0 && UnderThen(before)))
                ChangedUnderCut = true;
        }
        earlier.Clear();
        repeats.Clear();
        for (int i = 0; i < old.Count; i++)
            earlier[KeyOf(old[i])] = i;
        if (matched.Length < old.Count)
            matched = new bool[old.Count * 2];
        Array.Clear(matched);
        kept.Clear();
        keptAt.Clear();
        repeats.Clear();
        for (int i = 0; i < now.Count; i++)
        {
            var thing = now[i];
            if (!earlier.TryGetValue(KeyOf(thing), out int before))
            {
                Changed(i, -1);
                Add(thing.Bounds, size, reach);
                continue;
            }
            matched[before] = true;
            if (old[before].Look == thing.Look && old[before].Bounds == thing.Bounds)
            {
                kept.Add(before);
                keptAt.Add(i);
                // A thing that crosses the cut leaves what is drawn under it, or joins it: it is drawn again where it lies, though it
                // has not changed.
                if (cut >= 0 && shownCut >= 0 && UnderNow(i) != UnderThen(before))
                {
                    ChangedUnderCut = true;
                    Add(thing.Bounds, size, reach);
                }
            }
            else
            {
                Changed(i, before);
                Add(old[before].Bounds, size, reach);
                Add(thing.Bounds, size, reach);
            }
        }
        for (int i = 0; i < old.Count; i++)
        {
            if (!matched[i])
            {
                Changed(now.Count, i);
                Add(old[i].Bounds, size, reach);
            }
        }
        // Of the unchanged things, the most that keep their order stay; the others have moved among the rest.
        MarkLongestRising(kept);
        for (int k = 0; k < kept.Count; k++)
        {
            if (!stays[k])
            {
                Changed(keptAt[k], kept[k]);
                Add(old[kept[k]].Bounds, size, reach);
                Add(now[keptAt[k]].Bounds, size, reach);
            }
        }
    }

    /// <summary>A thing's key: what it is, and how many times it came before in the same frame, as a mask may open more than once.</summary>
    Key KeyOf(in Drawn thing)
    {
        var key = new Key(thing.Key, thing.Kind, 0);
        repeats.TryGetValue(key, out int before);
        repeats[key] = before + 1;
        return key with { Repeat = before };
    }

    /// <summary>Marks in <see cref="stays"/> a longest run of values, not necessarily side by side, that rises.</summary>
    void MarkLongestRising(List<int> values)
    {
        if (stays.Length < values.Count)
            stays = new bool[values.Count * 2];
        Array.Clear(stays);
        if (values.Count == 0)
            return;
        tails.Clear();
        previous.Clear();
        for (int i = 0; i < values.Count; i++)
        {
            int low = 0, high = tails.Count;
            while (low < high)
            {
                int middle = (low + high) / 2;
                if (values[tails[middle]] < values[i])
                    low = middle + 1;
                else
                    high = middle;
            }
            previous.Add(low > 0 ? tails[low - 1] : -1);
            if (low == tails.Count)
                tails.Add(i);
            else
                tails[low] = i;
        }
        for (int i = tails[^1]; i >= 0; i = previous[i])
            stays[i] = true;
    }

    void Add(SKRectI bounds, SKSizeI size, int reach)
    {
        if (Whole || bounds.IsEmpty)
            return;
        bounds.Inflate(reach, reach);
        if (!bounds.IntersectsWith(SKRectI.Create(size)))
            return;
        bounds.Intersect(SKRectI.Create(size));
        Reaches.Add(bounds);
        bounds = Bands.ToBands(bounds, size.Width, size.Height);
        // Overlapping rectangles merge, so that none is drawn twice.
        for (int i = Rects.Count - 1; i >= 0; i--)
        {
            if (Rects[i].IntersectsWith(bounds))
            {
                bounds = SKRectI.Union(bounds, Rects[i]);
                Rects.RemoveAt(i);
                i = Rects.Count;
            }
        }
        Rects.Add(bounds);
        long area = 0;
        foreach (var rect in Rects)
            area += (long)rect.Width * rect.Height;
        if (area > MostInPieces * size.Width * size.Height || Rects.Count > MostPieces)
            Whole = true;
    }

    readonly record struct Key(object Thing, DrawnKind Kind, int Repeat);

    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public static readonly KeyComparer Instance = new();

        public bool Equals(Key a, Key b) => ReferenceEquals(a.Thing, b.Thing) && a.Kind == b.Kind && a.Repeat == b.Repeat;

        public int GetHashCode(Key key) => HashCode.Combine(RuntimeHelpers.GetHashCode(key.Thing), key.Kind, key.Repeat);
    }
}
