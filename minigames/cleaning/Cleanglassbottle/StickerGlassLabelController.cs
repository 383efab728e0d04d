namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>The new label: peeled off its sheet, carried to the bottle and let go over its place.</summary>
sealed class StickerGlassLabelController : FlapPeel<CleanglassbottlePage>
{
    /// <summary>World units from its place within which it snaps on.</summary>
    public float checkDistance = 2;
    public Node slot = null!;
    public bool isOk;

    protected override bool CanGrab() => !isOk;

    protected override void Carry(Vector2 finger) => base.Carry(finger.ClampToScreen(1.5f, 1.5f, 3.5f, 3));

    protected override void OnRelease(bool wasCarried)
    {
        base.OnRelease(wasCarried);
        if (Vector2.Distance(Node.Position, slot.Position) >= checkDistance)
            return;
        isOk = true;
        Node.SetParent(page.glass, keepWorldPose: true);
        Node.LocalMoveTo(slot.LocalPosition, 0.1f);
        _PlaySFX("ding");
        CallAfter(0.2f, page.WinAnim);
    }
}
