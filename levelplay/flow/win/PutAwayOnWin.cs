namespace Plinkaroo.LevelPlay;

/// <summary>Waits for the level's win, then does its part of the ending once.</summary>
public abstract class OnWinOnce : Component
{
    public bool HasActed { get; private set; }

    protected override void OnLateFrame()
    {
        if (HasActed || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        HasActed = true;
        Act();
    }

    protected abstract void Act();
}

/// <summary>Puts its tool away once the level is won: back where it lay at the start, out of the frame, or a step aside.</summary>
public sealed class PutAwayOnWin : OnWinOnce
{
    /// <summary>Leaves the frame instead of going back to its rest.</summary>
    public bool outOfFrame;

    public float seconds = 0.35f;

    /// <summary>Where it goes back to, in its parent's units; by default where it lay at the start.</summary>
    public Vector2? rest;

    /// <summary>Steps aside instead, by <see cref="by"/> screen units, or if that is zero towards the nearer side and down.</summary>
    public bool aside;

    public Vector2 by;

    /// <summary>How far a step aside turns it.</summary>
    public float degrees = 12;

    Vector3 restScale;
    float restAngle;

    protected override void OnStart()
    {
        rest ??= Node.Anchored;
        (restScale, restAngle) = (Node.Scale, Node.Angle);
    }

    protected override void Act()
    {
        if (!aside)
        {
            Node.PutAway(outOfFrame ? null : rest, seconds, restScale, restAngle);
            return;
        }
        Node.LetGoForGood();
        var camera = Camera.Main;
        var screen = camera.WorldToScreen(Node.Position);
        var shift = by != Vector2.Zero ? by : new Vector2(screen.x < Screen.Width / 2 ? -480 : 480, -240);
        Node.KillTweens();
        Node.MoveTo(camera.ScreenToWorld(screen.XY + shift, screen.z), seconds).Ease(Ease.InOutSine);
        Node.TurnBy(new Vector3(0, 0, shift.x < 0 ? degrees : -degrees), seconds);
    }
}

/// <summary>Clears its prop away once the level is won (see <see cref="Endings.ClearsOnWin"/>).</summary>
public sealed class ClearOnWin : OnWinOnce
{
    public float delay;

    protected override void Act()
    {
        var page = Node.InParents<Level>();
        if (delay <= 0)
            Clear(page);
        else
            Tween.After(delay, () => Clear(page)).Link(page.Node);
    }

    void Clear(Level page)
    {
        Node.LetGoForGood();
        Node.KillTweens();
        page.ClearAway([Node]);
    }
}

/// <summary>Swaps its face to the joy one at the win (see <see cref="Endings.Rejoice"/>).</summary>
public sealed class SmileOnWin : OnWinOnce
{
    public string joy = "joy";

    protected override void Act() => Node.Rejoice(joy);
}

/// <summary>Cheers round its object at the win (see <see cref="Endings.CelebratesOnWin"/>).</summary>
public sealed class CelebrateOnWin : OnWinOnce
{
    /// <summary>The longest that the cheer waits, after its delay, for the subject's own win motions to settle, in seconds.</summary>
    public const float LongestWait = 1;

    public float delay;
    public bool chime = true;
    /// <summary>The kind of cheer, or null for the page's own.</summary>
    public Celebration? kind;

    /// <summary>Seconds since the win, while the cheer is still to come.</summary>
    float? since;

    protected override void Act() => since = 0;

    protected override void OnFrame()
    {
        if (since is not { } waited)
            return;
        since = waited += Time.Delta;
        // A hop, a bow or a settle of the subject's own plays out first, so the burst does not land on it mid-way.
        if (waited < delay || (Node.IsSettling() && waited < delay + LongestWait))
            return;
        since = null;
        Node.InParents<Level>().Celebrate(Node, chime, kind);
    }
}

/// <summary>A face that the level draws itself, which celebrations keep clear of (see <see cref="Endings.IsAFace"/>).</summary>
public sealed class FaceMark : Component
{
    /// <summary>The face's radius in the parent's units, or 0 for half the longer side of its rectangle.</summary>
    public float reach;
}

/// <summary>The kind of cheer that a page ends on where none is named (<see cref="Endings.CelebratesWith"/>).</summary>
public sealed class CelebrationKind : Component
{
    public Celebration kind;
}

/// <summary>Keeps a celebration round its subject while the subject moves on, so that the pieces stay clear of it.</summary>
public sealed class FollowsSubject : Component
{
    public Node subject = null!;
    public Level level = null!;
    /// <summary>The canvas that the celebration is drawn on, if not the page.</summary>
    public Node? frame;
    /// <summary>A world object cheered on a screen canvas: followed through the camera.</summary>
    public bool throughCamera;
    Vector2? start;

    protected override void OnLateFrame()
    {
        if (!subject.IsAlive() || !subject.ActiveInTree)
            return;
        // By where the object itself is: its picture's bounds shrink as it goes past the screen's edge.
        var now = throughCamera ? Camera.Main.WorldToScreen(subject.Position).XY - Screen.Center : (frame ?? level.Node).ToLocal(subject.Position).XY;
        start ??= now - Node.Anchored;
        Node.Anchored = now - start.Value;
    }
}

/// <summary>Pops someone up at the win (see <see cref="Endings.Cheer"/>); it sits on the parent, as the one who cheers waits hidden.</summary>
public sealed class CheerOnWin : OnWinOnce
{
    public Node who = null!;
    public float delay = 0.05f;

    /// <summary>Where and how large it stands once it has popped up, known from the pop on.</summary>
    public (Vector2 Anchored, Vector3 Scale)? Home { get; private set; }

    protected override void Act() => Node.After(delay, () =>
    {
        Home = (who.Anchored, who.Scale);
        who.PopUp();
    });
}

/// <summary>Marks a page whose finished board the level has brought forward itself (<see cref="Endings.Present"/>).</summary>
public sealed class Presented : Component
{
    public Rect framed;
}
