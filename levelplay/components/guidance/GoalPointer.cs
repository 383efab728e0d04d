namespace Plinkaroo.LevelPlay;

/// <summary>
/// Says where a goal lies while it is out of view, as in a level that scrolls or climbs to it: a round badge with a small copy
/// of the goal's picture and an arrow towards it sits just inside the screen's edge nearest to it, below the buttons' band. It
/// fades when the goal comes into view and shows again if it goes out; at the win, or when the goal is gone, it goes for good.
/// Of several goals (the trees that still bear food) it points to the nearest while none is in view, and a goal that shows no
/// picture any more is done with. It takes no presses.
/// </summary>
public sealed class GoalPointer : Component
{
    /// <summary>The badge's size across, in canvas units.</summary>
    public const float Size = 230;

    /// <summary>How far the arrow reaches out of the badge's rim, towards the goal.</summary>
    public const float ArrowReach = 70;

    /// <summary>How far the badge and its arrow keep from the screen's edges, in canvas units.</summary>
    public const float Inset = 30;

    const float FadeSeconds = 0.25f;
    const int BadgeOrder = 80;

    public IReadOnlyList<Node> goals = [];

    Node badge = null!, arrow = null!;
    bool done;

    /// <summary>The badge shows, or is still fading.</summary>
    public bool IsShowing => badge.IsAlive() && badge.Active && badge.Alpha > 0;

    /// <summary>The badge's middle on the screen, in canvas units from the screen's middle.</summary>
    public Vector2 BadgeAt => Camera.Main.WorldToScreen(badge.Position).XY - Screen.Center;

    protected override void OnStart()
    {
        badge = Node.Child("goalBadge").Sized(Size, Size).With(new CanvasGroup { BlocksHits = false }).Depth(BadgeOrder);
        badge.Image("circle").Named("disc").Sized(Size, Size).Tinted(Hue.Cream).NoHit();
        badge.Image("ring").Named("rim").Sized(Size, Size).Tinted(Hue.Orange).NoHit();
        if (goals.Count > 0 && PictureOf(goals[0]) is { } picture)
        {
            float fit = Size * 0.7f / MathF.Max(picture.Size.x, picture.Size.y);
            badge.Image(picture).Named("goal").Sized(picture.Size * fit).NoHit();
        }
        arrow = badge.Image("arrow").Named("arrow").Sized(84, 110).Pivoted(0.5f, 0).NoHit();
        badge.Alpha = 0;
        Place(Left());
    }

    protected override void OnLateFrame()
    {
        if (done)
            return;
        var left = Left();
        if (left.Count == 0 || Node.InParentsOrNull<Level>() is { IsWin: true })
        {
            done = true;
            badge.FadeTo(0, FadeSeconds).OnComplete(() => badge.Destroy());
            return;
        }
        bool inView = left.Exists(seen => Screen.Rect.Contains(seen.Center));
        badge.Alpha = Maths.MoveTowards(badge.Alpha, inView ? 0 : 1, Time.Delta / FadeSeconds);
        if (!inView)
            Place(left);
    }

    /// <summary>Where the goals still to reach show on the screen.</summary>
    List<Rect> Left() => [.. goals.Where(goal => goal.IsAlive() && goal.ActiveInTree).Select(ScreenRect).OfType<Rect>()];

    /// <summary>Puts the badge on the ray from the screen's middle to the goal, just inside the edge that the ray leaves by.</summary>
    void Place(List<Rect> left)
    {
        var camera = Camera.Main;
        var towards = left.Count > 0 ? left.MinBy(seen => (seen.Center - Screen.Center).SqrLength).Center - Screen.Center : Vector2.Up;
        if (towards.Length < 1)
            towards = Vector2.Up;
        var room = Room;
        float reach = MathF.Min(
            towards.x > 0 ? room.xMax / towards.x : towards.x < 0 ? room.xMin / towards.x : float.MaxValue,
            towards.y > 0 ? room.yMax / towards.y : towards.y < 0 ? room.yMin / towards.y : float.MaxValue);
        var at = towards * reach;
        badge.Position = camera.ScreenToWorld(Screen.Center + at, camera.WorldToScreen(Node.Position).z);
        var heading = towards.Normalized;
        float angle = MathF.Atan2(-heading.x, heading.y) * Maths.Rad2Deg;
        arrow.At(heading * (Size / 2 + ArrowReach - 110)).Turned(angle);
    }

    /// <summary>Where the badge's middle may be, from the screen's middle: inside the edges, and below the buttons' band.</summary>
    public static Rect Room
    {
        get
        {
            // The arrow may point any way, so it is given room on every side.
            float keep = Size / 2 + ArrowReach + Inset;
            var half = Screen.Size / 2 - new Vector2(keep, keep);
            return Rect.Between(-half, (half.x, Endings.TopClear - keep));
        }
    }

    /// <summary>The screen rectangle round the goal's pictures, in the world or on a canvas, or null if none shows.</summary>
    static Rect? ScreenRect(Node goal)
    {
        var camera = Camera.Main;
        Vector2? min = null, max = null;
        foreach (var node in goal.GetAllChildren().Prepend(goal).Where(node => node.ActiveInTree))
        {
            foreach (var renderer in node.Components.OfType<Renderer>().Where(renderer => renderer.IsLive && renderer is ISpriteHolder { Sprite: not null }))
            {
                var local = renderer.LocalRect;
                foreach (var corner in (Vector2[])[local.Min, local.Max, (local.xMin, local.yMax), (local.xMax, local.yMin)])
                {
                    var screen = camera.WorldToScreen(node.ToWorld(corner.WithZ(0))).XY;
                    (min, max) = (Vector2.Min(min ?? screen, screen), Vector2.Max(max ?? screen, screen));
                }
            }
        }
        return min is null ? null : Rect.Between(min.Value, max!.Value);
    }

    /// <summary>The goal's own picture, or else the first of its children's.</summary>
    static Sprite? PictureOf(Node goal) =>
        goal.GetAllChildren().Prepend(goal).Select(node => node.Components.OfType<ISpriteHolder>().FirstOrDefault()?.Sprite).FirstOrDefault(sprite => sprite is not null);
}
