/*
 * Runs the book's close-up, then the battery taken out of it. While isBatteryGet is false, a click
 * on the close-up's own node closes it and a press on the battery takes it. The battery then
 * swells, drops to the page's floor and gets its drag controller, whose drop in the battery box
 * ends in page.RotateGlobal.
 */
namespace Plinkaroo.Levels.GlassesTouchPuzzle;

/// <summary>The close-up of the book, in which a battery marks the page.</summary>
sealed class OnlyClickSubWinController : Controller<GlassesTouchPuzzlePage>
{
    Node battery = null!;
    Node book = null!;

    public override void OnClick(PointerEvent e)
    {
        // After the battery is taken, clicks do nothing, because DropBattery fades the close-up
        // out and closes it.
        if (!page.isBatteryGet && e.Hit == Node)
            Close();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!page.isBatteryGet && e.Hit?.IsUnder(battery) == true)
            TakeBattery();
    }

    protected override void OnCreate()
    {
        battery = Node["battery"];
        book = Node["book"];
    }

    void Close() => Node.Hide();

    void TakeBattery()
    {
        // Set before the animations start, so a second press cannot take the battery again.
        page.isBatteryGet = true;
        page.Node["person/person/bookmark"].Hide();
        // The battery must leave this node before DropBattery fades and hides it, or it would
        // disappear too.
        battery.SetParent(page.Node, keepWorldPose: true);
        battery.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 3000);
        book.LocalMoveXTo(-2000, 0.15f);
        battery.LocalMoveTo((0, 100), 0.15f);
        battery.ShowOnly(1);
        _PlaySFX("so");
        Vibrate();
        battery.ScaleTo(1.5f, 0.15f).OnComplete(() => Node.After(0.15f, DropBattery));
    }

    void DropBattery()
    {
        battery[1].ScaleTo(0.6f, 0.15f);
        Node.FadeTo(0, 0.15f).OnComplete(Close);
        page.DropToFloor(battery, "zhuzipenzhuang01", landed: () =>
        {
            // Dragging opens only on landing, so the fall cannot be interrupted.
            page.canMoveBattery = true;
            battery.Add<BatteryController>();
        });
    }

    sealed class BatteryController : DraggableObjectBaseController
    {
        protected override void SetupTargetArea() => targetArea = page.Node["gloBal/batteryBox"];

        protected override bool CanMove() => page.canMoveBattery && !page.isBatteryInstalled;

        protected override void OnDown()
        {
            Feedback("hualagua");
            Node.ScaleTo(1.6f, 0.15f);
        }

        protected override void OnUp() => Node.Lift(1.5f, 0.15f);

        protected override void OnOk() => Feedback("guajianyidong");

        protected override void DownToGroud() => Feedback("zhuzipenzhuang01", 10);

        protected override void OnDropInTargetArea()
        {
            page.isBatteryInstalled = true;
            Node.Lift(1.65f, 0.15f);
            Node[1].ScaleTo(0.6f, 0.15f);
            var box = targetArea.Position;
            // Overshoots by 0.6 of the way left: dropped at x = 0 with the box at 100, it runs to
            // 160 and returns to 100.
            var overshoot = box + (box - Node.Position) * 0.6f;
            Node.MoveTo(overshoot, 0.15f).Then(Node.MoveTo(box, 0.17f)).OnComplete(page.RotateGlobal);
        }
    }
}
