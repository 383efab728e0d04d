namespace Plinkaroo.Levels.UICactus;

/// <summary>Pull every thorn out of the cactus: a little pull only tilts one, a longer one plucks it. Won when the flower opens after the last.</summary>
sealed class UICactusPage : UILevel
{
    public Node cactus = null!;

    /// <summary>Thorns already dropped into the jar on the table.</summary>
    int kept;

    protected override void OnCreate() => cactus = Node["cactus"];

    /// <summary>A fallen thorn turns up in the jar, and the cactus cheers up as it loses its prickles.</summary>
    public void Keep()
    {
        var inCup = Node["cupThorns"];
        if (kept < inCup.ChildCount)
            inCup[kept++].Show().Scaled(0.85f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        int left = cactus.Children.Count(thorn => thorn.Active);
        var face = Node["face"];
        if (left > 0)
            face.ShowOnly(left * 2 > cactus.ChildCount ? "cross" : "calm");
    }

    public void CheckWin()
    {
        if (cactus.Children.Any(thorn => thorn.Active))
            return;
        var flower = Node["flower"];
        flower.Scaled(0).Show();
        flower.ScaleTo(1, 0.15f).Ease(Ease.OutBack).Link(Node).OnComplete(Win);
    }
}

/// <summary>A thorn: it leans towards a finger near where the drag began, and comes out once the finger goes further.</summary>
sealed class ThornController : DragComponent
{
    /// <summary>Screen pixels from where the drag began beyond which the thorn is plucked and follows.</summary>
    const float PluckDistance = 30;

    /// <summary>The most a thorn leans either way, in degrees.</summary>
    const float MostLean = 30;

    /// <summary>The world height that a dropped thorn falls to, well below the screen.</summary>
    const float FallTo = -20;

    public UICactusPage page = null!;
    public Vector2 beginPos;
    public bool isFirst = true;

    protected override void OnStart()
    {
        page ??= Node.InParents<UICactusPage>();
        base.OnStart();
        minY = target.Anchored.y;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        beginPos = e.Position;
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        if (Vector2.Distance(e.Position, beginPos) > PluckDistance)
        {
            if (isFirst)
            {
                Services.Plugin.Vibrate(20, 0, 0.7f, 0.7f);
                isFirst = false;
                _PlayRandomSFX("baci", "baci2", "baci3");
                page.cactus.ShakeRotation(0.5f, 0.5f, 10, 90, fadeOut: true);
                target.ToFront();
            }
            base.OnDrag(e);
        }
        else
            Lean();
    }

    /// <summary>Points the thorn at the pointer, no further than its lean allows.</summary>
    void Lean()
    {
        var towards = Input.Position - target.ScreenPosition;
        if (towards.Length < 0.001f)
            return;
        target.Up = (Vector3)towards.Normalized;
        float angle = Math.Clamp(Maths.Wrap180(target.LocalAngle), -MostLean, MostLean);
        target.LocalEuler = (0, 0, angle);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        if (isFirst)
            return;
        target.LeavesTheScreen();
        target.MoveYTo(FallTo, 0.5f).OnComplete(() =>
        {
            target.Hide();
            page.Keep();
            page.CheckWin();
        });
    }
}
