namespace Plinkaroo.Levels.DiamondTouchPuzzle;

/// <summary>The diamond. Let go near Verov, it flies into his dream; anywhere else it tumbles to the floor.</summary>
sealed class DiamondPuzzleController : DragController<DiamondTouchPuzzlePage>
{
    /// <summary>How near Verov it has to be, in world units.</summary>
    const float GiveDistance = 5;

    bool isInArea;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(page.Node["limitArea"], Node);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Get<UIDepth>().Enabled = true;
        var rb = Node.Get<Body>();
        rb.IsKinematic = true;
        rb.Stop();
        Node.Lift(1.05f, 0.15f);
        Node.TurnTo(0, 0.15f);
        _PlaySFX("yaoshinaqi");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e) => isInArea = Vector2.Distance(Node.Position, page.Node["verov"].Position) < GiveDistance;

    protected override void OnRelease()
    {
        Node.Lift(1, 0.15f);
        if (!isInArea)
        {
            var rb = Node.Get<Body>();
            rb.IsKinematic = false;
            rb.AddAngularImpulse(-5);
            return;
        }
        Vibrate();
        Lock();
        Node.MoveTo(page.Node["verov/bubble/03/want"].Position, 0.15f).OnComplete(page.OKAnim);
    }
}
