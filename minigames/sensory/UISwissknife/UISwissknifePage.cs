namespace Plinkaroo.Levels.UISwissknife;

/// <summary>
/// Unfold the pocket knife's tools one by one, in their order: drag the right tool and it swings out after the finger;
/// near its open angle it snaps fully open with a click. A tool out of turn only rattles. With every tool open, the
/// level is won.
/// </summary>
sealed class UISwissknifePage : UILevel
{
    public Node handle = null!;
    public int Count;

    protected override void OnCreate() => handle = Node["handle"];

    public void CheckWin()
    {
        Count++;
        if (Count == handle.ChildCount)
            Win();
    }
}

/// <summary>
/// One tool, named by the way it swings and its place in the order ("leftup-1"). Dragged in its turn it swings after
/// the finger within its quarter turn and snaps open near its open angle.
/// </summary>
sealed class Item_SwissknifeController : Controller<UISwissknifePage>
{
    /// <summary>How near its open angle, in degrees, a tool snaps fully open.</summary>
    public const float SnapWithin = 25;

    /// <summary>Seconds the snap takes to finish the swing.</summary>
    const float SnapSeconds = 0.2f;

    /// <summary>The number of the tool whose turn it is, shared by all tools.</summary>
    public static int count = 1;

    public Node target = null!;
    public bool allowDrag;

    protected override void OnCreate() => target = Node;

    protected override void OnStart() => count = 1;

    /// <summary>The direction word before the dash, and the place in the order after it.</summary>
    public string Direction => Node.Name.Split('-')[0];
    public string Number => Node.Name.Split('-').ElementAtOrDefault(1) ?? "";

    /// <summary>The swing range and open angle of a direction; a tool of any other is held at 0.</summary>
    public static (float min, float max, float open) Range(string direction) => direction switch
    {
        "leftup" => (-90, 0, -90),
        "leftdown" => (180, 270, 270),
        "rightup" => (0, 90, 90),
        "rightdown" => (90, 180, 90),
        _ => (0, 0, 0),
    };

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        if (Number == count.ToString())
        {
            allowDrag = true;
            Services.Sounds.PlayEFF("shoudao", 1, 1);
            return;
        }
        allowDrag = false;
        Services.Sounds.PlayEFF("tiekazhu", 1, 1);
        Node.ShakeRotation(0.5f, (0, 0, 5), vibrato: 10, randomness: 90, fadeOut: true);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!allowDrag || IsGameLevelPaused)
            return;
        var d = (e.Position - (Vector2)Camera.Main.WorldToScreen(Node.Position)).Normalized;
        Node.Up = ((Vector3)d).WithZ(0);
        float c = Node.LocalAngle;
        string direction = Direction;
        if (direction is "leftup" or "rightup")
            c = Maths.Wrap180(c);
        var (min, max, open) = Range(direction);
        c = Maths.Clamp(c, min, max);
        Node.LocalEuler = (0, 0, c);
        float openAt = Maths.Wrap360(open);
        if (MathF.Abs(Maths.Wrap360(Node.LocalAngle) - openAt) >= SnapWithin)
            return;
        allowDrag = false;
        Services.Sounds.PlayEFF("tiekazhu", 1, 1);
        Services.Plugin.Vibrate(18, 0, 0.8f, 1);
        Node.LocalTurnTo((0, 0, openAt), SnapSeconds);
        page.CheckWin();
        count++;
    }
}
