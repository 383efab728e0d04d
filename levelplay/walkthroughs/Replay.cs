namespace Plinkaroo.LevelPlay;

/// <summary>Plays a recording into a level that has just been entered, with no script, and can show a hand that does it.</summary>
public sealed class Replay(Recording recording)
{
    /// <summary>Where the fingertip is in the hand's pictures.</summary>
    static readonly Vector2 Fingertip = (0.5f, 0.92f);

    /// <summary>Seconds that the hand takes, after a lift, to drift to where the next press will be.</summary>
    const float Drift = 0.6f;

    /// <summary>Seconds that the hand stays where the last lift left it, and then takes to fade, when no press follows: a quick fade, so that no
    /// picture catches a pale hand left pointing at nothing.</summary>
    const float Linger = 0.2f, Fade = 0.12f;

    /// <summary>Degrees a second, at most, that a shown hand turns to a new lean: it swings over where it must change sides, rather than jump.</summary>
    const float Swing = 3600;

    /// <summary>A lean, in degrees, small enough that the hand need not yet choose its side by the room it has.</summary>
    const float SmallLean = 30;

    /// <summary>Degrees of an outward lean over which the hand hands over to leaning the other way, rather than lie on its back.</summary>
    const float LyingDown = 100, UpsideDown = 160;

    /// <summary>Seconds of the press over which a moving hand's trail is found, and that it takes to fade once the finger lifts.</summary>
    const float TrailSeconds = 0.45f, TrailFade = 0.2f;

    /// <summary>Seconds of the press that the trail shows: only the last moment of a drag, so that a long one leaves nothing hanging from
    /// the hand.</summary>
    const float TrailRecent = 0.25f;

    /// <summary>How far, in screen units, a press must have moved over the trail's time before it shows one: about a fingertip.</summary>
    const float TrailLeast = 60;

    /// <summary>Screen units about the fingertip that the trail never comes within, so that it never covers what the hand points at.</summary>
    const float TrailGap = 44;

    /// <summary>The shortest trail worth showing, in screen units: less would be a blob.</summary>
    const float TrailShortest = 40;

    /// <summary>The longest trail, in screen units back from its head: a fast fling shows only its last stretch.</summary>
    const float TrailLongest = 300;

    /// <summary>Screen units that a trail reaches back past <see cref="TrailRecent"/> where it would be shorter, so that a slow drag
    /// still shows a few dots rather than one.</summary>
    const float TrailAtLeast = 200;

    /// <summary>Degrees from a stroke's last way at which the path before it counts as another stroke: a finger scrubbing to and fro, or
    /// circling, leaves the trail of one stroke, not a knot of all of them.</summary>
    const float TrailTurnsBack = 120;

    /// <summary>The most dots along a trail: a few puffs that the finger left behind, never so many that they join into a line.</summary>
    const int TrailDots = 3;

    /// <summary>Screen units between two dots at their full size, over twice the largest across, and the least between two: dots
    /// closer than that are as much smaller, and a shorter trail has fewer, so that they never read as beads on a string.</summary>
    const float TrailSpacing = 140, TrailSpacingLeast = 40;

    /// <summary>Screen units across a dot's white, the newest (just behind the fingertip) and the oldest: they shrink towards the tail.</summary>
    const float NewestDot = 64, OldestDot = 28;

    /// <summary>The dots' opacities, the newest and the oldest: they fade towards the tail, so that the level shows through them.</summary>
    const float NewestAlpha = 0.95f, OldestAlpha = 0.5f;

    /// <summary>Screen units of dark rim round a dot's white: thinner than a prop's outline, so that the dots stay light.</summary>
    const float TrailInk = 5;

    /// <summary>
    /// White, as the glove is, on a slightly larger disc in the art's outline colour: they read as the hand's on a light backdrop, a
    /// dark one and a coloured prop alike, where dots in a colour of their own read as paint or beads on whatever they lie over.
    /// </summary>
    static readonly Color TrailColor = Color.White, TrailInkColor = Hue.Ink;

    /// <summary>Seconds from a press that its tap mark shows whole, and then takes to fade: a blink, so that a hold shows it only at
    /// its start.</summary>
    const float TapSeconds = 0.3f, TapFade = 0.15f;

    /// <summary>The short strokes of a tap mark, as a cartoon draws a tap: a few, so that they read as lines and not as a ring.</summary>
    const int TapDashes = 3;

    /// <summary>Degrees between two of a tap mark's strokes, which fan out about the way the finger points, beyond its tip and away
    /// from the palm; so spread, they keep clear of the little lines that the pressed glove draws at the sides of its fingertip.</summary>
    const float TapSpread = 50;

    /// <summary>Screen units of a stroke's white, ends and all: its length and its width, bold enough to read at a film's size.</summary>
    const float TapLength = 52, TapWidth = 18;

    /// <summary>Screen units from the point of contact to a stroke's near end, inside its rim: the rim keeps the trail's gap clear,
    /// so that the mark never covers what the fingertip points at.</summary>
    const float TapNear = TrailGap + TrailInk;

    Node? hand, pinnedHand;

    /// <summary>The dots drawn behind a moving finger: their white, and the dark rims under them.</summary>
    Node[] trail = [], trailInk = [];
    List<(int First, int Last)>? gestures;

    /// <summary>The strokes of the tap mark: their white, and the dark rims under them.</summary>
    Line[] tap = [], tapInk = [];

    /// <summary>The hand's lean while the last press was down, which the tap mark keeps once the finger lifts.</summary>
    float tapTurn;

    /// <summary>The outermost painted points of either picture of the hand, in the overlay's units about the fingertip, upright and unmirrored.</summary>
    Vector2[] rim = [];

    /// <summary>The overlay's rectangle, which is the whole screen.</summary>
    Rect screen;

    /// <summary>The number of frames fed so far.</summary>
    public int Frame { get; private set; }

    public bool IsOver => Frame >= recording.Poses.Count;

    /// <summary>Queues the next frame's input, for a host that steps the game itself.</summary>
    public void Feed()
    {
        if (IsOver)
            return;
        recording.Feed(Frame, Game.Current.Input);
        Frame++;
        if (hand is not null)
            PlaceHands();
    }

    public void RunTo(int frame)
    {
        while (Frame < frame && !IsOver)
        {
            Feed();
            Game.Current.Step();
        }
    }

    /// <summary>Takes the hand and the win page out of the picture, and lets the last motion run on for a while.</summary>
    public void RevealResult(float seconds = 0.4f)
    {
        hand?.Parent!.Hide();
        MainScene.Current.GlobalUI.Enabled = false;
        if (seconds > 0)
            Game.Current.Run(seconds);
    }

    public Replay WithHand()
    {
        var overlay = Canvas.CreateScreen("Hand", SortingLayer.GlobalUI, short.MaxValue).Node;
        // Under both hands, all the rims under all the whites, so that dots that touch on a tight bend run together.
        trailInk = TrailDiscs(overlay, "trailInk", TrailInkColor);
        trail = TrailDiscs(overlay, "trail", TrailColor);
        tapInk = TapStrokes(overlay, "tapInk", TrailInkColor, TapWidth + 2 * TrailInk);
        tap = TapStrokes(overlay, "tap", TrailColor, TapWidth);
        pinnedHand = overlay.Image("handPressed").Pivoted(Fingertip.x, Fingertip.y).Mirrored().NoHit().Hide();
        hand = overlay.Image("handUp").Pivoted(Fingertip.x, Fingertip.y).NoHit().Hide();
        screen = new Rect(Vector2.Zero, overlay.Size);
        rim = HandRim(hand);
        return this;
    }

    /// <summary>
    /// The outermost painted points of either picture of the pointing hand, as an image of it shows them: in the image's units
    /// about its pivot, which is the fingertip, upright and unmirrored.
    /// </summary>
    public static Vector2[] HandRim(Node image) => Rim([.. new[] { "handUp", "handPressed" }.SelectMany(name => Painted(image, image.Art[name]))]);

    /// <summary>The edge of what is painted of a picture, as an image the size of <paramref name="image"/> shows it.</summary>
    static IEnumerable<Vector2> Painted(Node image, Sprite picture) =>
        picture.Outline().SelectMany(island => island).Select(point => image.Rect.PointAt(picture.Rect.UvOf(point)));

    /// <summary>The corners of the convex hull of the points: all that needs to be on the screen for the rest to be.</summary>
    static Vector2[] Rim(Vector2[] points)
    {
        var sorted = points.Distinct().OrderBy(point => point.x).ThenBy(point => point.y).ToList();
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return [.. hull];
    }

    void PlaceHands()
    {
        var pose = recording.Poses[Frame - 1];
        var (at, alpha) = HandShown(Frame - 1);
        Place(hand!, at, Lean(at), alpha > 0).Sprite = hand!.Art[pose.IsDown ? "handPressed" : "handUp"];
        hand.Alpha = alpha;
        var pinned = pose.Pinned ?? Screen.Center;
        Place(pinnedHand!, pinned, Lean(pinned, mirrored: true), pose.Pinned is not null);
        var (path, faded) = TrailShown(Frame - 1);
        var dots = TrailDotsAlong(path);
        float scale = screen.Size.x / Screen.Width;
        for (int i = 0; i < TrailDots; i++)
        {
            bool shown = i < dots.Length && faded > 0;
            trail[i].Show(shown);
            trailInk[i].Show(shown);
            if (!shown)
                continue;
            var (point, size, opacity) = dots[i];
            var place = (point - Screen.Center) * screen.Size / Screen.Size;
            trail[i].At(place).Sized(size * scale, size * scale).Alpha = opacity * faded;
            // A dot shrunk on a short trail has a thinner rim too, so that it stays a white puff and not a dark speck.
            float rimmed = (size + 2 * TrailInk * MathF.Min(1, 2 * size / NewestDot)) * scale;
            // The rim fades sooner than the white, so that the oldest dots are pale puffs rather than grey ones.
            trailInk[i].At(place).Sized(rimmed, rimmed).Alpha = opacity * opacity * faded;
        }
        var (tapped, tapAlpha) = TapShown(Frame - 1);
        if (pose.IsDown)
            tapTurn = hand.LocalAngle;
        var contact = (tapped - Screen.Center) * screen.Size / Screen.Size;
        for (int i = 0; i < TapDashes; i++)
        {
            bool shown = tapAlpha > 0;
            tap[i].Node.Show(shown);
            tapInk[i].Node.Show(shown);
            if (!shown)
                continue;
            // Round ended, so each end's centre lies half the white's width in from where its white ends.
            var way = Vector2.FromAngle(tapTurn + 90 + (i - (TapDashes - 1) / 2f) * TapSpread, scale);
            var (near, far) = (contact + way * (TapNear + TapWidth / 2), contact + way * (TapNear + TapLength - TapWidth / 2));
            (tap[i][0], tap[i][1]) = (near.WithZ(0), far.WithZ(0));
            (tapInk[i][0], tapInk[i][1]) = (near.WithZ(0), far.WithZ(0));
            tap[i].Alpha = tapAlpha;
            // The rim fades sooner than the white, as the trail's does.
            tapInk[i].Alpha = tapAlpha * tapAlpha;
        }
    }

    /// <summary>The strokes of one colour for the tap mark, <paramref name="width"/> screen units across, hidden until a tap shows them.</summary>
    static Line[] TapStrokes(Node overlay, string name, Color color, float width) =>
        [.. Enumerable.Range(0, TapDashes).Select(i => overlay.Child($"{name}{i}").Line(color, width, Vector2.Zero, Vector2.Zero).NoHit().Hide().Get<Line>())];

    /// <summary>
    /// The tap mark that a press shows in a frame, so that a still picture of a tap tells it from a finger resting on the thing:
    /// where the fingertip touches, in screen pixels, and how opaque the mark is. It shows whole for <see cref="TapSeconds"/> from the
    /// press, lifted or not, then fades over <see cref="TapFade"/>; where the finger lifts sooner, it stays where it lifted. A press
    /// that has moved <see cref="TrailLeast"/> since it came down is a drag, whose trail takes over: it shows none from then on.
    /// </summary>
    public (Vector2 At, float Alpha) TapShown(int frame)
    {
        var poses = recording.Poses;
        gestures ??= recording.Gestures();
        int gesture = gestures.FindLastIndex(press => press.First <= frame);
        if (gesture < 0)
            return (Vector2.Zero, 0);
        var (first, last) = gestures[gesture];
        float alpha = 1 - Maths.Clamp01(((frame - first) * Game.FrameSeconds - TapSeconds) / TapFade);
        if (alpha <= 0)
            return (Vector2.Zero, 0);
        int upTo = Math.Min(frame, last);
        float moved = 0;
        for (int at = first + 1; at <= upTo; at++)
            moved += Vector2.Distance(poses[at - 1].Position, poses[at].Position);
        return moved < TrailLeast ? (poses[upTo].Position, alpha) : (Vector2.Zero, 0);
    }

    /// <summary>The discs of one colour for the trail's dots, hidden until a drag shows them.</summary>
    static Node[] TrailDiscs(Node overlay, string name, Color color) =>
        [.. Enumerable.Range(0, TrailDots).Select(i => overlay.Image("circle").Named($"{name}{i}").Tinted(color).NoHit().Hide())];

    /// <summary>
    /// The dots that show a trail, from its head (just behind the fingertip) back to its tail: where each lies on the path, in screen
    /// pixels, how many screen units across its white is, and how opaque. Two to <see cref="TrailDots"/>, the newest about its own
    /// radius back from the head and the rest spread evenly to the tail, no more than fit <see cref="TrailSpacingLeast"/> apart, each
    /// smaller and fainter than the one before it, and all smaller where they are closer than <see cref="TrailSpacing"/>.
    /// </summary>
    public static (Vector2 At, float Size, float Alpha)[] TrailDotsAlong(Vector2[] path)
    {
        if (path.Length < 2)
            return [];
        var steps = path.Zip(path.Skip(1), Vector2.Distance).ToList();
        float length = steps.Sum();
        // The newest about half of itself back from the head, so that it keeps clear of the fingertip as the path does; and never one
        // alone, which would read as a bead rather than a way.
        float first = MathF.Min(NewestDot / 2, length / 3);
        int count = Math.Clamp((int)((length - first) / TrailSpacingLeast) + 1, 2, TrailDots);
        float spacing = (length - first) / (count - 1);
        float shrunk = MathF.Min(1, spacing / TrailSpacing);
        var dots = new List<(Vector2, float, float)>();
        // Walked back from the head, a step of the path at a time.
        float walked = 0;
        for (int i = path.Length - 1; i > 0 && dots.Count < count; i--)
        {
            float step = steps[i - 1];
            while (dots.Count < count && walked + step >= first + dots.Count * spacing - 0.001f)
            {
                float share = dots.Count / (count - 1f);
                var at = step > 0 ? Vector2.Lerp(path[i], path[i - 1], Maths.Clamp01((first + dots.Count * spacing - walked) / step)) : path[i];
                dots.Add((at, shrunk * Maths.Lerp(NewestDot, OldestDot, share), Maths.Lerp(NewestAlpha, OldestAlpha, share)));
            }
            walked += step;
        }
        return [.. dots];
    }

    /// <summary>
    /// The trail that a held, moving pointer leaves in a frame, so that a still picture of a drag shows the path the finger has just
    /// moved along, and which way: in screen pixels from its tail to its head, and how far it has faded. It is a stroke of the last
    /// <see cref="TrailSeconds"/> of the press (never from before it began), up to where it first comes within <see cref="TrailGap"/>
    /// of the fingertip: its part of the last <see cref="TrailRecent"/>, reaching back to <see cref="TrailAtLeast"/> where the stroke
    /// is that long, and no longer than <see cref="TrailLongest"/>. The stroke is the one under way, back
    /// to where the path turned back against it, or, where too little of that one lies clear of the fingertip (just after a finger
    /// turns), the one before it. A tap, or a press that has not moved a fingertip's width in that time, shows none. Once the finger
    /// lifts, the last press's trail stays and fades.
    /// </summary>
    public (Vector2[] Path, float Alpha) TrailShown(int frame)
    {
        var poses = recording.Poses;
        gestures ??= recording.Gestures();
        int gesture = gestures.FindLastIndex(press => press.First <= frame);
        if (gesture < 0)
            return ([], 0);
        var (first, last) = gestures[gesture];
        float alpha = 1;
        if (last < frame)
        {
            alpha = 1 - (frame - last) * Game.FrameSeconds / TrailFade;
            if (alpha <= 0)
                return ([], 0);
            frame = last;
        }
        int from = Math.Max(first, frame - (int)MathF.Round(TrailSeconds * Game.FrameRate));
        float moved = 0;
        for (int at = from + 1; at <= frame; at++)
            moved += Vector2.Distance(poses[at - 1].Position, poses[at].Position);
        if (moved < TrailLeast)
            return ([], 0);
        var tip = poses[frame].Position;
        float turnedBack = MathF.Cos(TrailTurnsBack * Maths.Deg2Rad);
        // The strokes, newest first: each from where the path turned back against its last way to where the next began.
        for (int end = frame; end > from;)
        {
            int start = end;
            var heading = Vector2.Zero;
            for (; start > from; start--)
            {
                var way = (poses[start].Position - poses[start - 1].Position).Normalized;
                if (heading == Vector2.Zero)
                    heading = way;
                else if (way != Vector2.Zero && Vector2.Dot(way, heading) < turnedBack)
                    break;
            }
            var trail = ClearOf(tip, start, end);
            if (trail.Zip(trail.Skip(1), Vector2.Distance).Sum() < TrailShortest)
            {
                end = start;
                continue;
            }
            int recent = Math.Clamp(frame - (int)MathF.Round(TrailRecent * Game.FrameRate) - start, 0, trail.Count - 1);
            float length = trail.Skip(recent).Zip(trail.Skip(recent + 1), Vector2.Distance).Sum();
            return (Latest(trail, Math.Clamp(length, TrailAtLeast, TrailLongest)), alpha);
        }
        return ([], 0);
    }

    /// <summary>The part of a path that runs up to its end over its last <paramref name="length"/> screen units.</summary>
    static Vector2[] Latest(List<Vector2> path, float length)
    {
        float left = length;
        for (int i = path.Count - 1; i > 0; i--)
        {
            float step = Vector2.Distance(path[i - 1], path[i]);
            if (step >= left)
                return [Vector2.Lerp(path[i], path[i - 1], left / step), .. path[i..]];
            left -= step;
        }
        return [.. path];
    }

    /// <summary>The recorded path from one frame on towards another, up to where it first comes within the gap of the fingertip.</summary>
    List<Vector2> ClearOf(Vector2 tip, int start, int end) => Clear([.. Enumerable.Range(start, end - start + 1).Select(at => recording.Poses[at].Position)], tip);

    /// <summary>A path up to where it first comes within the gap of the fingertip.</summary>
    static List<Vector2> Clear(List<Vector2> points, Vector2 tip)
    {
        var path = new List<Vector2>();
        foreach (var point in points)
        {
            if (Vector2.Distance(point, tip) >= TrailGap)
            {
                path.Add(point);
                continue;
            }
            if (path.Count > 0)
            {
                // Where the step crosses the rim of the gap: the nearer root of |before + t (point - before) - tip| = gap.
                var (before, step) = (path[^1], point - path[^1]);
                var off = before - tip;
                float a = step.SqrLength, b = Vector2.Dot(off, step), c = off.SqrLength - TrailGap * TrailGap;
                path.Add(before + step * Maths.Clamp01((-b - MathF.Sqrt(MathF.Max(0, b * b - a * c))) / a));
            }
            break;
        }
        return path;
    }

    /// <summary>Puts a hand's fingertip on a screen point and turns it towards a lean, at once if it was not shown.</summary>
    static Node Place(Node image, Vector2 fingertip, float lean, bool shown)
    {
        TurnTowards(image, lean, seen: image.Active);
        return image.At(fingertip - Screen.Center).Show(shown);
    }

    /// <summary>Turns a hand towards a lean: by a frame's swing at most while it is to be seen, and at once while it is not.</summary>
    public static void TurnTowards(Node image, float lean, bool seen) =>
        image.LocalAngle = seen ? Maths.MoveTowardsAngle(image.LocalAngle, lean, Swing * Game.FrameSeconds) : lean;

    /// <summary>The lean of this replay's hands, at a screen point: see <see cref="Lean(Vector2, Vector2[], Rect, bool)"/>.</summary>
    public float Lean(Vector2 fingertip, bool mirrored = false) => Lean(fingertip * screen.Size / Screen.Size, rim, screen, mirrored);

    /// <summary>
    /// The turn about the fingertip, in degrees counter-clockwise, that keeps the whole hand (of which <see cref="HandRim"/> gives the
    /// rim) on the screen with its fingertip at a point, the point and the screen in the rim's units: none where it fits upright.
    /// Otherwise the right hand swings its body out to the right, the least that keeps it in, while there is room for that, and to
    /// the left where the right edge is in the way; from one to the other, near a bottom corner, it comes round from above, so that
    /// it never jumps as the point moves. The left hand does the same, mirrored.
    /// A fingertip closer to an edge than the finger is thick keeps as much of the hand as can be kept.
    /// </summary>
    public static float Lean(Vector2 point, Vector2[] rim, Rect screen, bool mirrored = false)
    {
        if (mirrored)
            return -Lean((screen.xMin + screen.xMax - point.x, point.y), rim, screen);
        float overflow(float turn) => Overflow(point, turn, rim, screen);
        float upright = overflow(0);
        float least = upright == 0 ? 0 : Enumerable.Range(0, 360).Min(degrees => overflow(degrees));
        if (upright <= least)
            return 0;
        float outward = LeastTurn(overflow, 1, least), inward = LeastTurn(overflow, -1, least);
        // It goes round the other way once the outward lean would bring it against the right edge, or have it nearly upside down,
        // but not while a small lean either way would do: just below where it fits upright.
        float reach = rim.Max(corner => corner.Length);
        float room = screen.xMax - rim.Max(corner => point.x + corner.Rotated(outward).x);
        float crowded = Maths.InverseLerp(reach / 2, 0, room) * Maths.InverseLerp(0, SmallLean, MathF.Min(outward, inward));
        float share = Maths.SmoothStep(0, 1, MathF.Max(crowded, Maths.InverseLerp(LyingDown, UpsideDown, outward)));
        return Maths.Wrap180(outward + share * (360 - inward - outward));
    }

    /// <summary>The least turn one way (+1 counter-clockwise, -1 clockwise) at which the hand sticks out no more than it must.</summary>
    static float LeastTurn(Func<float, float> overflow, int way, float least)
    {
        bool fits(float degrees) => overflow(way * degrees) <= least + 0.01f;
        int first = Enumerable.Range(1, 359).First(degrees => fits(degrees));
        // Down to a small share of a degree, so that the lean follows the point smoothly.
        float outside = first - 1, inside = first;
        for (int step = 0; step < 12; step++)
        {
            float middle = (outside + inside) / 2;
            if (fits(middle))
                inside = middle;
            else
                outside = middle;
        }
        return inside;
    }

    /// <summary>How far the hand, turned about its fingertip at a point, sticks out of the screen at most.</summary>
    static float Overflow(Vector2 point, float turn, Vector2[] rim, Rect screen) => rim.Max(corner =>
    {
        var at = point + corner.Rotated(turn);
        return Math.Max(Math.Max(screen.xMin - at.x, at.x - screen.xMax), Math.Max(Math.Max(screen.yMin - at.y, at.y - screen.yMax), 0));
    });

    /// <summary>
    /// Where the shown hand is in a frame, in screen pixels, and how opaque. It follows the recorded pointer, but once a finger
    /// has lifted (a pull that ended in a pop or a launch) it does not hang where it let go: it drifts to where the next press
    /// will be, in time for it, or, with no press to come, stays a moment and fades, unless the pointer itself moves on.
    /// The play is untouched: only the picture of the hand changes.
    /// </summary>
    public (Vector2 At, float Alpha) HandShown(int frame)
    {
        var poses = recording.Poses;
        var pose = poses[frame];
        gestures ??= recording.Gestures();
        int before = gestures.FindLastIndex(gesture => gesture.Last < frame);
        if (pose.IsDown || before < 0)
            return (pose.Position, pose == HandPose.Resting ? 0 : 1);
        var lifted = gestures[before].Last;
        if (before + 1 < gestures.Count)
        {
            // In time for the next press, however soon it comes.
            int next = gestures[before + 1].First;
            float seconds = MathF.Min(Drift, Math.Max(1, next - lifted - 1) * Game.FrameSeconds);
            float share = Maths.Clamp01((frame - lifted) * Game.FrameSeconds / seconds);
            return (Vector2.Lerp(poses[lifted].Position, poses[next].Position, Ease.InOutSine.At(share)), 1);
        }
        // The last lift: a pointer that moves on after it is followed, and the hand fades once it has been still a while.
        int still = frame;
        while (still > lifted && poses[still - 1].Position == pose.Position)
            still--;
        float idle = (frame - still) * Game.FrameSeconds;
        return (pose.Position, 1 - Maths.Clamp01((idle - Linger) / Fade));
    }
}
