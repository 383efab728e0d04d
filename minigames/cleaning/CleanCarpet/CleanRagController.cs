namespace Plinkaroo.Levels.CleanCarpet;

/// <summary>The rag. It rubs as it moves, and lies where it is dropped.</summary>
sealed class CleanRagController : DragController<CleanCarpetPage>
{
    /// <summary>The share of the rag, from its middle, that stays on the screen.</summary>
    const float KeptInView = 0.9f;

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(0.95f, 0.1f);
        Node.TurnTo(0, 0.1f);
        _PlaySFX("ditannaqimabu");
    }

    protected override void OnMove(PointerEvent e)
    {
        var reach = (Screen.Size - Node.Size * KeptInView) / 2;
        Node.Anchored = Vector2.Clamp(Node.Anchored, -reach, reach);
        page.Clean(Node.ScreenPosition);
    }

    protected override void OnRelease()
    {
        Node.Lift(0.9f, 0.1f);
        Node.TurnTo(Rand.Int(-20, 20), 0.1f);
    }
}
