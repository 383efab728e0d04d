using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>
/// Shows a player who has not yet touched the level what to do first: from the opening (or after a delay with no finger down),
/// a hand presses on one thing, tapping twice, holding it down while a ring round the fingertip fills (<see cref="holds"/>), or
/// drags it to another if one is given, again and again until the first
/// press anywhere, or, with <see cref="until"/>, until that holds: then a finger down only sends it away, and it comes back
/// once the finger has been up for <see cref="again"/> seconds, so as not to nag a player who is trying.
/// At the end, or the win, it goes for good. It takes no presses and changes nothing but its own hand.
/// Given a set (<see cref="among"/>), it presses on the first of them that is ready, shown and switched on, when a showing
/// begins, waiting while none is: for a first target that comes up later or in a random place. It follows what it presses as
/// that moves. Near an edge of the screen its hand leans about its fingertip, as the hand of a tip does, so as to stay whole.
/// With <see cref="when"/>, a showing starts only while that holds, and the hand shows on its fingertip already pressing, taps
/// once and is gone, for a move that must be timed to something that comes and goes (a bottle swept over an eye).
/// </summary>
public sealed class FirstMoveHint : Component
{
    /// <summary>Above every picture a level draws itself, so that a piece lifted high never hides the hand.</summary>
    const int HandOrder = 5000;

    /// <summary>Seconds without a press before the hand first shows (0: from the opening), and between its showings.</summary>
    public float delay, again = 3.5f;

    /// <summary>What the hand presses, and where it drags it; null for a tap.</summary>
    public Node from = null!;
    public Node? to;

    /// <summary>Things that may be the first to press, in order of preference; the hand takes the first one ready.</summary>
    public IReadOnlyList<Node>? among;

    /// <summary>A drag by this much on the canvas from what is pressed, where there is no <see cref="to"/>.</summary>
    public Vector2? by;

    /// <summary>When the player has made the move; null for the first press anywhere.</summary>
    public Func<bool>? until;

    /// <summary>
    /// When the moment for the move has come; null for any time. A showing waits for it, and then presses at once, with no
    /// way in, one tap and no fading out, so that the press falls in that moment and the hand is not left behind it.
    /// </summary>
    public Func<bool>? when;

    /// <summary>Seconds that the hand keeps pressing, with a ring filling round its fingertip, for a move that is a hold; 0 for a tap.</summary>
    public float holds;

    /// <summary>Whether the hand takes <see cref="from"/> along on its drag, as a glove leans a stick's knob; it springs back after.</summary>
    public bool carries;

    /// <summary>Where the carried object belongs, while the hand has moved it.</summary>
    Vector2? home;

    Node hand = null!;
    /// <summary>The outermost painted points of the hand's pictures, in its own units about the fingertip.</summary>
    Vector2[] rim = [];
    /// <summary>Where the hand is to be in this frame, kept up in the late hook, so that it follows what it presses.</summary>
    Func<Vector3>? place;

    /// <summary>The last lean worked out, and the fingertip and scale it was worked out for: a hand at rest keeps it.</summary>
    (Vector2 At, float Pixels, float Lean)? leaned;

    float waited;
    bool done;
    Routine? showing;

    public bool IsShowing => showing is not null;

    protected override void OnStart()
    {
        hand = Node.Image("handUp").Named("hint").Pivoted(0.5f, 0.92f).NoHit().Depth(HandOrder);
        hand.Get<Image>().Alpha = 0;
        rim = Replay.HandRim(hand);
        if (holds > 0)
        {
            // Round the fingertip, which is 0.42 of the hand's height above its middle.
            // A dark track under a white ring, so that it reads on pale and bright ground alike.
            hand.Image("ring").Named("holdTrack").At(0, 168).Sized(240, 240).Tinted(Hue.Ink.WithAlpha(0.35f)).NoHit();
            var ring = hand.Image("ring").Named("holdRing").At(0, 168).Sized(240, 240).Tinted(Color.White).NoHit();
            var image = ring.Get<Image>();
            image.Fill = Fill.RadialFromTop;
            image.FillAmount = 0;
        }
    }

    protected override void OnFrame()
    {
        if (done)
            return;
        bool made = until is null ? Input.TouchCount > 0 : until();
        bool gone = among is null ? !from.IsAlive() : !among.Any(one => one.IsAlive());
        if (made || gone || Node.InParentsOrNull<Level>() is { IsWin: true })
        {
            Stop();
            return;
        }
        if (Input.TouchCount > 0)
        {
            StandAside();
            return;
        }
        if (showing is null && (waited += Time.Delta) >= delay && (when is null || when()) && Pick())
            showing = StartRoutine(Show());
    }

    protected override void OnLateFrame()
    {
        if (place is not null && hand.IsAlive())
            Follow(swing: true);
    }

    /// <summary>
    /// Puts the hand where it is to be in this frame, turned about its fingertip so that it is whole on the screen: towards that
    /// lean by a shown hand's swing, or at once at the start of a showing.
    /// </summary>
    void Follow(bool swing)
    {
        hand.Position = place!();
        var camera = Camera.Main;
        var fingertip = camera.WorldToScreen(hand.Position).XY;
        // Screen pixels in one of the hand's own units, as it stands unpressed: the lean is found in those units.
        float pixels = Vector2.Distance(fingertip, camera.WorldToScreen(hand.Parent!.ToWorld(hand.LocalPosition + Vector3.Right)).XY);
        if (pixels <= 0)
            return;
        // Finding the lean tries every turn; a hand that has not moved, a paused level's for one, keeps the one it has.
        if (leaned is not { } last || last.At != fingertip || last.Pixels != pixels)
            leaned = last = (fingertip, pixels, Replay.Lean(fingertip / pixels, rim, new Rect(Vector2.Zero, Screen.Size / pixels)));
        Replay.TurnTowards(hand, last.Lean, seen: swing);
    }

    /// <summary>What this showing presses: the one thing, or the first of the set that is ready; false while none is.</summary>
    bool Pick()
    {
        if (among is null)
            return true;
        if (among.FirstOrDefault(IsReady) is not { } ready)
            return false;
        from = ready;
        return true;
    }

    /// <summary>Whether a thing can be pressed now: alive, switched on and to be seen.</summary>
    public static bool IsReady(Node thing) =>
        thing.IsAlive() && thing.ActiveInTree && thing.WorldScale.x != 0 && thing.WorldScale.y != 0 && (thing.GetOrNull<Image>() is not { } image || image.Alpha > 0.05f);

    /// <summary>Moves the hand between two points that may themselves move, as a tween would.</summary>
    IEnumerator Glide(Func<Vector3> start, Func<Vector3> end, float seconds, Ease ease = Ease.OutQuad)
    {
        float share = 0;
        place = () => Vector3.Lerp(start(), end(), ease.At(share));
        for (float t = 0; t < seconds; t += Time.Delta)
        {
            share = t / seconds;
            yield return null;
        }
        place = end;
    }

    IEnumerator Show()
    {
        var image = hand.Get<Image>();
        var target = from;
        if (when is null)
        {
            place = () => OnCanvas(target, (90, -150));
            Follow(swing: false);
            yield return image.FadeTo(1, 0.25f);
            yield return Glide(place, () => OnCanvas(target), 0.35f);
            image.Sprite = Art["handPressed"];
            yield return hand.ScaleTo(0.9f, 0.12f);
        }
        else
        {
            // The moment is now: a hand that came in first would press after it.
            place = () => OnCanvas(target);
            Follow(swing: false);
            image.Alpha = 1;
            image.Sprite = Art["handPressed"];
            hand.Scale = (0.9f, 0.9f, 1);
            yield return 0.15f;
        }
        if (to is not null && to.IsAlive())
        {
            if (carries)
            {
                home ??= from.Anchored;
                from.MoveTo(to.Position, 0.9f).Ease(Ease.InOutSine);
            }
            var goal = to;
            yield return Glide(place, () => OnCanvas(goal), 0.9f, Ease.InOutSine);
        }
        else if (by is { } shift)
        {
            yield return Glide(place, () => OnCanvas(target, shift), 0.9f, Ease.InOutSine);
        }
        if (holds > 0 && hand.Find("holdRing") is { } ring)
        {
            // A hold is told by the ring that fills while the finger stays down (after the drag, for a squeeze that is held).
            var fill = ring.Get<Image>();
            for (float t = 0; t < holds; t += Time.Delta)
            {
                fill.FillAmount = t / holds;
                yield return null;
            }
            fill.FillAmount = 1;
            yield return 0.15f;
            fill.FillAmount = 0;
        }
        else if ((to is null || !to.IsAlive()) && by is null && when is null)
        {
            // A tap is told by its rhythm: two of them. A timed one is told by its moment, which a second tap would miss.
            image.Sprite = Art["handUp"];
            yield return hand.ScaleTo(1, 0.12f);
            yield return 0.12f;
            image.Sprite = Art["handPressed"];
            yield return hand.ScaleTo(0.9f, 0.12f);
        }
        image.Sprite = Art["handUp"];
        if (home is { } rest)
            from.AnchorTo(rest, 0.25f).Ease(Ease.OutBack);
        yield return hand.ScaleTo(1, 0.12f);
        if (when is null)
            yield return image.FadeTo(0, 0.3f);
        else
            image.Alpha = 0;
        place = null;
        PutBack();
        waited = delay - again;
        showing = null;
    }

    /// <summary>Where on the hand's canvas an object shows, for objects on a canvas and in the world alike.</summary>
    Vector3 OnCanvas(Node target, Vector2 shift = default)
    {
        var camera = Camera.Main;
        var screen = camera.WorldToScreen(target.Position).XY + shift;
        return camera.ScreenToWorld(screen, camera.WorldToScreen(hand.Position).z);
    }

    /// <summary>Out of the way of the player's finger, to come back a showing's pause after it is lifted.</summary>
    void StandAside()
    {
        if (showing is not null)
            StopRoutine(showing);
        showing = null;
        place = null;
        waited = delay - MathF.Max(delay, again);
        hand.KillTweens();
        hand.KillFades();
        hand.Scale = Vector3.One;
        hand.Get<Image>().Alpha = 0;
        PutBack();
    }

    /// <summary>The carried object back where it belongs, before a finger takes it.</summary>
    void PutBack()
    {
        if (home is not { } rest)
            return;
        home = null;
        if (!from.IsAlive())
            return;
        from.KillTweens();
        from.Anchored = rest;
    }

    void Stop()
    {
        done = true;
        if (showing is not null)
            StopRoutine(showing);
        showing = null;
        PutBack();
        hand.Destroy();
    }
}
