/*
 * Lets a sweet be dragged about and dropped. Picking it up turns its gravity off and raises its
 * order by one; letting go restores FallGravity and RestingOrder, the same constants the scene
 * starts it with.
 */
namespace Plinkaroo.Levels.Lollipop;

/// <summary>A wrapped sweet to play with: it follows the finger, and falls when let go.</summary>
sealed class tangguoController : DragComponent
{
    public const float FallGravity = 5;
    public const int RestingOrder = 4;

    Body rig2D = null!;
    UIDepth uIDepth = null!;
    NormalPuzzlePageTemplate page = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        rig2D = Node.Get<Body>();
        uIDepth = Node.Get<UIDepth>();
        page = Node.InParents<NormalPuzzlePageTemplate>()!;
        target = Node;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        Vibrate();
        rig2D.GravityScale = 0;
        rig2D.Stop();
        Node.ScaleTo(1.05f, 0.2f);
        _PlaySFX("yitanrou");
        uIDepth.SetOrder(SortingLayer.GameUI, uIDepth.order + 1);
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        Vibrate();
        rig2D.GravityScale = FallGravity;
        // A body at rest can fall asleep, and would then hang in the air despite its gravity.
        rig2D.WakeUp();
        uIDepth.SetOrder(SortingLayer.GameUI, RestingOrder);
        Node.ScaleTo(1, 0.2f);
        base.OnEndDrag(e);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Reaching the dish only prompts a check; the win still depends on the lollipop's pieces.
        if (other.Node.Name == "area (2)")
            page.CheckWin();
    }
}
