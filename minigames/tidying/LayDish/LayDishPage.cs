namespace Plinkaroo.Levels.LayDish;

/// <summary>
/// Five dishes stand in a pile, each pushed out to the left or the right. Slide them sideways, one at a time: a dish let go
/// near the middle glides into line with a click. Won once all five stand centred over the pile at once.
/// </summary>
sealed class LayDishPage : UILevel
{
    /// <summary>How many dishes make the whole pile.</summary>
    public const int DishCount = 5;

    /// <summary>The dishes now centred over the pile.</summary>
    public int okCount;

    protected override void OnFrame()
    {
        if (!IsWin && okCount == DishCount)
            Win();
    }
}

/// <summary>One dish of the pile: it slides only sideways under the finger and snaps to the middle when let go close to it.</summary>
sealed class DishController : Controller<LayDishPage>
{
    /// <summary>How far from the middle, in the pile's units, a dish may rest and still glide into line.</summary>
    public const float SnapReach = 50;

    /// <summary>The farthest a dish may be pushed out, in world units and in the pile's units.</summary>
    public const float WorldReach = 6, AnchoredReach = 500;

    /// <summary>Seconds a dish takes to glide into line.</summary>
    const float GlideTime = 0.25f;

    public bool isOk;
    public Node rt = null!;
    public Vector2 posDelta;
    public bool isDown;
    public float lastAnchorX;

    /// <summary>The way the finger last went when the scrape played: -1 rightwards, 1 leftwards, 0 once let go.</summary>
    public int lastDir;

    public Vector2 lastMousePos;

    protected override void OnCreate()
    {
        rt = Node;
        lastAnchorX = rt.Anchored.x;
    }

    protected override void OnFrame()
    {
        if (Services.Levels.IsGameLevelPaused())
            return;
        var p = rt.Position;
        rt.Position = (Maths.Clamp(p.x, -WorldReach, WorldReach), p.y, 0);
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, -AnchoredReach, AnchoredReach), rt.Anchored.y);

        // A dish left near the middle lines up by itself, quietly.
        if (!isDown && MathF.Abs(rt.Anchored.x) < SnapReach && !isOk)
            Centre();

        if (Input.Down)
            lastMousePos = Input.Position;
        if (isDown)
        {
            var pointer = Input.Position;
            if (pointer.x > lastMousePos.x && lastDir != -1)
            {
                lastDir = -1;
                Services.Sounds.CheckEff("panziyidong", 1, 1);
            }
            else if (pointer.x < lastMousePos.x && lastDir != 1)
            {
                lastDir = 1;
                Services.Sounds.CheckEff("panziyidong", 1, 1);
            }
            lastMousePos = pointer;
        }
        if (Input.Up)
            lastDir = 0;
    }

    protected override void OnPress()
    {
        if (page.IsWin || Services.Levels.IsGameLevelPaused())
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        isDown = true;
        rt.KillTweens();
        if (isOk)
        {
            page.okCount--;
            isOk = false;
        }
        posDelta = (rt.Position - Input.World).XY;
    }

    protected override void OnPressDrag()
    {
        if (page.IsWin || Services.Levels.IsGameLevelPaused())
            return;
        var p = Input.World;
        rt.Position = (Maths.Clamp(p.x + posDelta.x, -WorldReach, WorldReach), rt.Position.y, 0);
    }

    protected override void OnPressRelease()
    {
        // A release only ends a press that this dish took: one whose press was refused (paused or won) would otherwise count
        // a centred dish a second time.
        if (page.IsWin || Services.Levels.IsGameLevelPaused() || !isDown)
            return;
        isDown = false;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        if (MathF.Abs(rt.Anchored.x) < SnapReach)
        {
            Centre();
            Services.Sounds.PlayEFF("panziding", 1, 1);
            Services.Plugin.Vibrate(18, 0, 1, 1);
        }
        Services.Sounds.StopEFF("panziyidong");
    }

    void Centre()
    {
        rt.KillTweens();
        rt.AnchorXTo(0, GlideTime);
        isOk = true;
        page.okCount++;
    }
}
