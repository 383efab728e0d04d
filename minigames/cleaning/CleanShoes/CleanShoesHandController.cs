namespace Plinkaroo.Levels.CleanShoes;

/// <summary>The hand with the cloth. It wipes while it is held, and drops away when it is let go with nothing left to wipe.</summary>
sealed class CleanShoesHandController : DragController<CleanShoesPage>
{
    /// <summary>World units by which it may stick out at the sides.</summary>
    const float Overhang = 5;

    public Node checkPos = null!;

    public void LeaveIfDone()
    {
        if (IsHeld || !page.IsClean)
            return;
        Lock();
        Node.MoveYTo(-30, 0.3f).OnComplete(page.WinAnim);
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(-Overhang, -Overhang, 0, 0, Node);

    protected override void OnFrame()
    {
        if (IsHeld)
            page.Wipe(checkPos.ScreenPosition);
    }

    protected override void OnRelease() => LeaveIfDone();
}
