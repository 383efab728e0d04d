/*
 * Lets a plate be dragged about the page and locks it into the stack when it is let go in turn and
 * near the middle. A press takes the next draw order from page.maxDepth, a drag keeps the plate
 * within the page, and a release tilts it and then calls CheckOK. The plates share
 * page.currentIndex, the number due next, which goes up once a plate has landed.
 */
namespace Plinkaroo.Levels.StackPlates;

/// <summary>One plate; its name ends in its place in the stack, 1 at the bottom.</summary>
sealed class PlateController : Controller<StackPlatesPage>
{
    /// <summary>A plate in turn joins the stack when let go nearer the middle than this, in canvas units.</summary>
    public const float StackReach = 150;

    public UIDepth uIDepth = null!;
    public Node rt = null!;
    public bool isOk;
    public Vector2 posDelta;

    /// <summary>
    /// Reads just the last character, so "plate3" gives 3; numbers must stay within one digit.
    /// </summary>
    int Number => Node.Name[^1] - '0';

    protected override void OnCreate()
    {
        uIDepth = Node.Get<UIDepth>();
        rt = Node;
    }

    protected override void OnPress()
    {
        if (isOk || IsGameLevelPaused)
            return;
        Services.Sounds.PlayEFF("panzinaqi", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.6f, 1);
        uIDepth.SetOrder(SortingLayer.GameUI, page.maxDepth);
        page.maxDepth += 1;
        page.currentZ -= 0.5f;
        posDelta = Node.Position.XY - Input.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        Node.TurnTo(0, 0.15f);
    }

    protected override void OnPressDrag()
    {
        if (isOk || IsGameLevelPaused)
            return;
        Node.Position = (Input.World.XY + posDelta).WithZ(0);
        float halfW = page.Node.Width * 0.5f, halfH = page.Node.Height * 0.5f;
        rt.Anchored = new Vector2(Maths.Clamp(rt.Anchored.x, -halfW, halfW), Maths.Clamp(rt.Anchored.y, -halfH, halfH));
        rt.LocalPosition = rt.LocalPosition.WithZ(page.currentZ);
    }

    protected override void OnPressRelease()
    {
        if (isOk)
            return;
        Services.Sounds.PlayEFF("panzifangxia", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.6f, 0.2f);
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.TurnTo(Rand.Int(-30, 30), 0.15f);
        CheckOK();
    }

    public void CheckOK()
    {
        if (Number != page.currentIndex || rt.Anchored.Length >= StackReach)
            return;
        var p = Node.Position;
        // Stops the tilt that OnPressRelease has just started, so that the plate lands flat.
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.TurnTo(0, 0.1f);
        // Overshoots the middle by a fifth of the distance before settling: from (100, 50) to
        // (-20, -10), then to zero.
        Node.MoveTo(new Vector3(-0.2f * p.x, -0.2f * p.y, 0), 0.08f).OnComplete(() =>
        {
            Services.Sounds.PlayEFF("zhengque", 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.5f, 0.4f);
            // Must be set before page.CheckWin, which looks at isOk on every plate.
            isOk = true;
            Node.Get<CircleCollider>().RemoveComponent();
            page.currentIndex += 1;
            page.CheckWin();
            uIDepth.SetOrder(SortingLayer.GameUI, Number);
            Node.MoveTo(Vector3.Zero, 0.25f);
        });
    }
}
