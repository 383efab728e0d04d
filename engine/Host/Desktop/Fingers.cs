namespace Plinkaroo.Engine;

/// <summary>
/// Gives the mouse and each touch the lowest free finger id, and keeps the fingers that the mouse has left pinned. The wheel's travel
/// is dealt out over the frames as a finger's path is.
/// </summary>
sealed class Fingers
{
    /// <summary>The mouse's place among the system's touch ids.</summary>
    public const ulong Mouse = ulong.MaxValue;

    readonly List<FingerTrack> tracks = [];
    readonly Dictionary<ulong, FingerTrack> held = [];

    Vector2 wheelPoint;
    Vector2 wheelTravel;

    public List<FingerTrack> Pinned { get; } = [];

    public void Press(ulong source, Vector2 point)
    {
        Release(source);
        if (tracks.TrueForAll(track => track.IsDown))
            tracks.Add(new FingerTrack(tracks.Count));
        held[source] = tracks.First(track => !track.IsDown);
        held[source].Press(point);
    }

    public void Move(ulong source, Vector2 point) => held.GetValueOrDefault(source)?.Move(point);

    public void Release(ulong source)
    {
        if (held.Remove(source, out var track))
            track.Release();
    }

    /// <summary>Leaves the finger down where it is, so that the next press is another finger.</summary>
    public void Pin(ulong source)
    {
        if (held.Remove(source, out var track))
            Pinned.Add(track);
    }

    public void ReleasePinned()
    {
        Pinned.ForEach(track => track.Release());
        Pinned.Clear();
    }

    public void ReleaseAll()
    {
        tracks.ForEach(track => track.Release());
        held.Clear();
        Pinned.Clear();
    }

    /// <summary>In screen pixels, the way a finger would drag the view.</summary>
    public void Scroll(Vector2 point, Vector2 travel) => (wheelPoint, wheelTravel) = (point, wheelTravel + travel);

    public void Feed(InputQueue input, int framesLeft)
    {
        foreach (var track in tracks)
            track.Feed(input, framesLeft);
        if (wheelTravel == Vector2.Zero)
            return;
        var share = wheelTravel / Math.Max(framesLeft, 1);
        input.Scroll(wheelPoint, share);
        wheelTravel -= share;
    }
}
