namespace Plinkaroo.Levels.ColorWindow;

/// <summary>A piece of coloured glass. Dropped near its own opening it glides in; dropped anywhere else it goes back to its holder.</summary>
sealed class ColorWindowPieceController : Controller<ColorWindowPage>
{
    const int HeldOrder = 20, RestOrder = 10;

    /// <summary>No finger holds the piece.</summary>
    const int NoFinger = -1000;

    /// <summary>How near its opening, in world units, the piece's middle must be when it is let go.</summary>
    const float Reach = 1;

    public bool isOk;

    UIDepth uIDepth = null!;
    Node originParent = null!;
    float originScale;
    Vector2 posDelta;

    /// <summary>Screen pixels to a canvas unit.</summary>
    float scaleFactor;
    Node? targetObj;

    /// <summary>The finger that took the piece: another finger on it neither moves nor drops it.</summary>
    int pointerId = NoFinger;

    protected override void OnCreate()
    {
        scaleFactor = Services.UI.UIScale;
        uIDepth = Node.Get<UIDepth>();
        originParent = Node.Parent!;
        originScale = Node.Scale.x;
    }

    bool IsDraggedBy(PointerEvent e) => page.currentObj == Node && e.Id == pointerId;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsPausedOrWon || page.currentObj is not null)
            return;
        page.currentObj = Node;
        pointerId = e.Id;
        Node.SetParent(page.Node);
        Node.KillTweens();
        Node.ScaleTo(1, 0.2f);
        uIDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
        posDelta = Node.Position.XY - e.World.XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        _PlaySFX("boliluoxia");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsDraggedBy(e) || isOk || IsPausedOrWon)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(0);
        var screen = new Vector2(Screen.Width, Screen.Height) / scaleFactor / 2;
        var half = Node.Size / 2;
        Node.Anchored = (Maths.Clamp(Node.Anchored.x, -screen.x + half.x, screen.x - half.x), Maths.Clamp(Node.Anchored.y, -screen.y + half.y, screen.y - half.y));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IsDraggedBy(e) || isOk || page.IsWin)
            return;
        page.currentObj = null;
        pointerId = NoFinger;
        uIDepth.SetOrder(SortingLayer.GameUI, RestOrder);
        Node.KillTweens();
        if (targetObj is null)
        {
            Node.SetParent(originParent);
            Node.ScaleTo(originScale, 0.3f);
            Node.AnchorTo((0, 0), 0.3f);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        }
        else
        {
            isOk = true;
            Services.Plugin.Vibrate(15, 0, 1, 1);
            page.RefreshBar(originParent);
            // Once the glass is in, its opening's dashed rim goes, so that no trace of the empty frame is left.
            var opening = targetObj;
            Node.MoveTo(opening.Position.XY.WithZ(Node.Position.z), 0.3f).Ease(Ease.OutExpo).OnComplete(() =>
            {
                opening.FadeTo(0, 0.2f);
                page.AddCount();
            });
        }
        _PlaySFX("bolidingling");
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name == Node.Name && other.Node != Node)
            targetObj = Vector2.Distance(other.Node.Position.XY, Node.Position.XY) < Reach ? other.Node : null;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == Node.Name)
            targetObj = null;
    }
}
