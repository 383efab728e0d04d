/*
 * Runs the code lock and then the key it releases. Solving the lock moves the key out to the page,
 * slides the lock away and drops the key to the floor. The nested controller then lets it be
 * dragged to the chest, where it slides in and opens the door. The page's canMoveKey and isKeyGet
 * flags mark the start and end of the time it can be carried.
 */
namespace Plinkaroo.Levels.GlassesTouchPuzzle;

/// <summary>The lock of the little box that holds the chest's key.</summary>
sealed class GlassPuzzleLockController : ClickingLockController<GlassesTouchPuzzlePage>
{
    protected override void OnCreate() => Node["Lock/open/key"].Add<KeyController>();

    protected override void OnStart() => InitializeSlots(1, 1, 2, 4);

    protected override void OnPuzzleSolved()
    {
        // Two overlapping rolls both report the code, and the first has taken the key.
        if (Node.Find("Lock/open/key") is not { } key)
            return;
        Node["Lock/close"].Active = false;
        Node["Lock/open"].Active = true;
        _PlaySFX("suliaoda2");
        Vibrate();
        _PlaySFX("so");
        // Reparenting keeps the key on screen when "Lock" slides away, and makes a second report
        // find no key.
        key.SetParent(page.Node, keepWorldPose: true);
        key.LocalMoveTo((0, 500), 0.15f).Relative();
        key.ScaleTo(1.5f, 0.15f);
        // DropToFloor fetches this UIDepth when the key lands, so it must be added first.
        key.Add<UIDepth>().SetOrder(SortingLayer.GameUI, 5000);
        Node["Lock"].LocalMoveXTo(-2000, 0.15f);
        Node.After(0.3f, () => DropKey(key));
    }

    void DropKey(Node key)
    {
        key.ScaleTo(0.35f, 0.15f);
        page.DropToFloor(key, "yaoshifangxia");
        // The key becomes movable only when the fade ends, 0.3 seconds after the drop starts.
        Node.FadeTo(0, 0.15f).Delay(0.15f).OnComplete(() =>
        {
            page.canMoveKey = true;
            Close();
        });
    }

    sealed class KeyController : DraggableObjectBaseController
    {
        protected override void SetupTargetArea() => targetArea = page.Node["chest/door01/keyArea"];

        protected override bool CanMove() => page.canMoveKey && !page.isKeyGet;

        protected override void OnDown()
        {
            Feedback("yaoshinaqi");
            Node.ScaleTo(0.38f, 0.15f);
        }

        protected override void OnUp() => Node.Lift(0.35f, 0.15f);

        protected override void OnOk() => Feedback("kaisuo1");

        protected override void DownToGroud() => Feedback("yaoshifangxia", 10);

        protected override void OnDropInTargetArea()
        {
            // Set before the tweens, so CanMove refuses a grab while the key travels to the lock.
            page.isKeyGet = true;
            Node.Lift(0.35f, 0.15f);
            Node.LocalTurnTo(new Vector3(0, -54, 0), 0.15f);
            Node.LocalMoveTo((476, -484), 0.15f).OnComplete(SlideIn);
        }

        void SlideIn()
        {
            // The visible part shrinks to 0.556 as the key moves, so it seems to enter the lock.
            Node.FillTo(0.556f, 0.15f);
            Node.LocalMoveTo((535.6f, -492.6f), 0.15f).OnComplete(() => Node.After(0.1f, () =>
            {
                Node.Hide();
                page.OpenChest();
            }));
        }
    }
}
