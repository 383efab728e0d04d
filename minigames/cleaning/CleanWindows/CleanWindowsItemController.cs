namespace Plinkaroo.Levels.CleanWindows;

/// <summary>A patch of dirt that comes off only where foam lies.</summary>
sealed class CleanWindowsItemController : DirtMask<CleanWindowsPage>
{
    public const string Layer = "Dirt";

    (int X, int Y) firstCell;

    public CleanWindowsItemController() => (cleanForce, okPrecent) = (0.51f, 0.93f);

    public override bool CanFadePixel(int x, int y) => page.foam.CanFadePixel(firstCell.X + x, firstCell.Y + y);

    protected override void OnStart()
    {
        base.OnStart();
        firstCell = page.foam.CellAt(Node.ToWorld(Node.Rect.Min));
    }
}
