/*
 * Keeps a tube's place as its parent node, so sliding to local zero brings it home wherever it
 * belongs now. A press stores the gap to the finger, drags hold that gap, and a release either
 * swaps parents with the tube under the finger or slides back.
 */
namespace Plinkaroo.Levels.UIPigment;

/// <summary>One paint tube. Carried by the finger; dropped on another tube the two trade places, else it slides home.</summary>
sealed class PigmentController : Controller<UIPigmentPage>
{
    /// <summary>Sorting order of a tube at rest, and of one in the hand.</summary>
    const int Resting = 160, Held = 170;

    public UIDepth uidepth = null!;
    public Vector2 offset;
    public Node target = null!;

    protected override void OnCreate()
    {
        target = Node;
        uidepth = Node.Get<UIDepth>();
    }

    public void SetOrder(int order)
    {
        uidepth.order = order;
        uidepth.UpdateOrder();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        // Dividing by the UI scale turns screen units into canvas units: at scale 1.5, a press at
        // x 300 on a tube at 0 stores -200, and a drag to 450 puts it at 100.
        offset = target.Anchored - e.Position / Services.UI.UIScale;
        Node.KillTweens();
        SetOrder(Held);
        Node.ScaleTo(1.2f, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        target.Anchored = e.Position / Services.UI.UIScale + offset;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        Node.ScaleTo(1, 0.2f);
        var other = Input.HitsAt(e.Position).FirstOrDefault(hit => hit.Tag == "pigment" && hit != Node);
        if (other is null)
        {
            Node.LocalMoveTo(Vector3.Zero, 0.3f).OnComplete(() => SetOrder(Resting));
            return;
        }
        Services.Plugin.Vibrate(15, 0, 0.5f, 0.5f);
        _PlaySFX("guajianyidong");
        var mine = Node.Parent!;
        var theirs = other.Parent!;
        // Both keep their world pose, so neither tube jumps before its slide starts.
        other.SetParent(mine, keepWorldPose: true);
        Node.SetParent(theirs, keepWorldPose: true);
        Node.LocalMoveTo(Vector3.Zero, 0.1f);
        // The win test hangs on the longer of the two slides, so it runs after both tubes are
        // home.
        other.LocalMoveTo(Vector3.Zero, 0.2f).Link(Node).OnComplete(() =>
        {
            SetOrder(Resting);
            page.Check();
        });
    }
}
