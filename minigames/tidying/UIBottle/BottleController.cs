/*
 * Turns a bottle by sliding its label sideways under a drag and settles it when the drag ends near
 * the middle. Drag start stores the pointer position, each drag event shifts the label by the
 * change since then, and drag end judges where it stopped. A centred label sets `isok`, which
 * shuts out further turning, and sends the page's shared hand to press the seal before the page
 * hears of success.
 */
namespace Plinkaroo.Levels.UIBottle;

/// <summary>A bottle turned by sideways swipes, done once its label is let go near the middle of its face.</summary>
sealed class BottleController : Controller
{
    /// <summary>How near the middle a label let go counts as facing the front.</summary>
    public const float CentredWithin = 30;

    const float TweenSeconds = 0.5f;

    public UIBottlePage page = null!;
    public Vector3 catHandPos;
    public Rect bottleRect;
    public Image bottleLabel = null!;
    public Node completeLabel = null!;
    public float offsetx;
    public float maxoffsetx;
    public bool isok;
    public Vector2 lastpos = Vector2.Zero;

    protected override void OnCreate()
    {
        if (page == null)
        {
            page = Node.InParents<UIBottlePage>()!;
            catHandPos = page.Node["hand"].Position;
        }
        bottleLabel = Node["label"].Get<Image>();
        bottleRect = Node.Rect;
        // Two nodes are named "label": the sliding one is the bottle's child, this seal its
        // sibling.
        completeLabel = Node.Parent!["label"];
        // With a face 260 wide and a label 200 wide, this gives 230 and `maxoffsetx` 330.
        offsetx = bottleRect.width / 2 + bottleLabel.Node.Width / 2;
        maxoffsetx = bottleRect.width / 2 + bottleLabel.Node.Width;
        completeLabel.Hide();
    }

    public override void OnPointerDown(PointerEvent e) => Log.Info("1");

    public override void OnBeginDrag(PointerEvent e)
    {
        if (isok || IsGameLevelPaused)
            return;
        lastpos = e.Position;
        Services.Sounds.PlayEFF("guanziyidong", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isok || IsGameLevelPaused)
            return;
        var last = lastpos;
        if (Vector2.Distance(e.Position, last) > 1)
            Services.Plugin.Vibrate(15, 0, 0.7f, 0.2f);
        lastpos = e.Position;
        var label = bottleLabel.Node;
        // The label goes round the bottle: off one side of the face, it comes back in from the other.
        if (label.LocalPosition.x >= maxoffsetx)
            label.Anchored = (-offsetx, 0);
        else if (label.LocalPosition.x <= -offsetx)
            label.Anchored = (maxoffsetx, 0);
        // Added after any wrap, so a label put back at the far side still takes this event's
        // movement.
        label.Anchored = label.Anchored with { x = label.Anchored.x + (e.Position.x - last.x) };
    }

    public override void OnEndDrag(PointerEvent e)
    {
        Services.Sounds.StopEFF("guanziyidong");
        var label = bottleLabel.Node;
        if (MathF.Abs(label.Anchored.x) <= CentredWithin)
        {
            if (isok)
                return;
            isok = true;
            var hand = page.catHand;
            hand.Show();
            hand.MoveTo(completeLabel.Position, TweenSeconds).OnComplete(() =>
            {
                _PlaySFX("tiezhi2");
                completeLabel.Show();
                hand.MoveTo(catHandPos, TweenSeconds);
            });
            // Reported only when the label reaches the middle, so a win waits for the slide.
            label.AnchorTo(Vector2.Zero, TweenSeconds).OnComplete(() => page.Check(this, true));
        }
        else
            page.Check(this, false);
    }
}
