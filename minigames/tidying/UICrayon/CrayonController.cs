namespace Plinkaroo.Levels.UICrayon;

/// <summary>One crayon. Free on the desk it follows the finger anywhere on screen; once drawn up into the box it stays there.</summary>
sealed class CrayonController : Controller<UICrayonPage>
{
    /// <summary>The anchored y above which a dragged crayon goes into the box.</summary>
    const float IntoBoxY = 240;

    /// <summary>How far a crayon in the box may be lifted above its resting height, in canvas units.</summary>
    const float LiftInBox = 500;

    /// <summary>Clear space kept between a crayon in the box and the box's sides.</summary>
    const float SideGap = 20;

    const int InBoxOrder = 100, HeldInBoxOrder = 130;

    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public bool isIn;
    public float xLimit;
    public float maxY;
    public float minY;
    public Vector2 posDelta;
    public bool canSFX;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
        var front = page.Node["Front"];
        xLimit = front.Width * 0.5f - rt.Width * 0.5f - SideGap;
        minY = front.Anchored.y + (rt.Height - front.Height) * 0.5f;
        maxY = minY + LiftInBox;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        Services.Sounds.PlayEFF("gunnaqi", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        rt.KillTweens();
        rt.TurnTo(0, 0.2f);
        if (isIn)
            uIDepth.SetOrder(SortingLayer.GameUI, HeldInBoxOrder);
        posDelta = rt.Position.XY - e.World;
        canSFX = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        if (!isIn && rt.Anchored.y > IntoBoxY)
        {
            page.AddToList(rt);
            isIn = true;
            uIDepth.SetOrder(SortingLayer.GameUI, InBoxOrder);
        }
        rt.Position = (e.World + posDelta).WithZ(0);
        var at = rt.Anchored;
        if (isIn)
            rt.Anchored = (Maths.Clamp(at.x, -xLimit, xLimit), Maths.Clamp(at.y, minY, maxY));
        else
        {
            float scale = Services.UI.UIScale;
            float halfW = Screen.Width / scale * 0.5f, halfH = Screen.Height / scale * 0.5f;
            rt.Anchored = (Maths.Clamp(at.x, -halfW + rt.Width * 0.5f, halfW - rt.Width * 0.5f), Maths.Clamp(at.y, -halfH, halfH));
        }
        if (canSFX)
        {
            canSFX = false;
            Services.Sounds.PlayEFF("gunyidong", 1, 1);
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        if (isIn)
        {
            uIDepth.SetOrder(SortingLayer.GameUI, InBoxOrder);
            page.SortAllCrayon();
        }
        else
        {
            rt.KillTweens();
            rt.TurnTo((0, 0, Rand.Int(-30, 30)), 0.2f);
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
    }
}
