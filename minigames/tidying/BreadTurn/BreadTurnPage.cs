namespace Plinkaroo.Levels.BreadTurn;

/// <summary>
/// The loaves on the baker's rack have toppled over. Turn each one round its middle by dragging about it; one let go
/// nearly upright settles upright. Won when every loaf on the rack stands upright.
/// </summary>
sealed class BreadTurnPage : UILevel
{
    /// <summary>The rack: the loaves are its children.</summary>
    public Node area = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        area = Node["Area"];
    }

    /// <summary>Run after a loaf has been let go upright: the rack is done when every loaf on it stands.</summary>
    public void CheckWin()
    {
        foreach (var child in area.Children)
        {
            var loaf = child.GetOrNull<BreadTurnController>();
            if (loaf != null && !loaf.isOK)
                return;
        }
        Win();
    }
}

/// <summary>A loaf: it follows the finger round its middle, and settles upright when let go close enough to it.</summary>
sealed class BreadTurnController : STurnAroundComponent
{
    /// <summary>A loaf let go less than this many degrees either way from upright settles upright.</summary>
    public const float UprightTolerance = 25;

    /// <summary>How long the settle to upright takes, in seconds.</summary>
    const float SettleTime = 0.2f;

    public BreadTurnPage page = null!;

    /// <summary>The loaf was let go upright.</summary>
    public bool isOK;

    protected override void OnCreate()
    {
        page ??= Node.InParents<BreadTurnPage>()!;
        target = Node;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        _PlayRandomSFX("diaoyuda1", "diaoyuda2", "diaoyuda4", "diaoyuda5");
        base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        base.OnEndDrag(e);
        isOK = IsUpright(target.LocalEuler.z);
        if (!isOK)
            return;
        Vibrate();
        target.LocalTurnTo(0, SettleTime);
        page.CheckWin();
    }

    /// <summary>Whether a loaf at this local angle, in degrees, counts as upright.</summary>
    public static bool IsUpright(float angle) => MathF.Abs(Maths.Wrap180(angle)) < UprightTolerance;
}
