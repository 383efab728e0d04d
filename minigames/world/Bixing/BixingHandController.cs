namespace Plinkaroo.Levels.Bixing;

/// <summary>A hand making a finger heart. It is in place while both fingertips are on their marks.</summary>
sealed class BixingHandController : Controller<BixingPage>
{
    /// <summary>The corners of the box, in the world, that the hand can be dragged in.</summary>
    public Vector2 leftUp;
    public Vector2 rightDown;
    public FingerMono finger1 = null!;
    public FingerMono finger2 = null!;

    /// <summary>Shows while the hand is in place.</summary>
    public Node heart = null!;

    Vector2 posDelta;

    public bool IsOk => finger1.IsEnter && finger2.IsEnter;

    protected override void OnFrame() => heart.Show(IsOk);

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        _PlaySFX("yidong");
        Vibrate();
        posDelta = Node.Position.XY - (Vector2)Input.World;
    }

    protected override void OnPressDrag()
    {
        if (!IsPausedOrWon)
            Node.Position = Rect.Between(leftUp, rightDown).Clamp((Vector2)Input.World + posDelta).WithZ(-5);
    }

    protected override void OnPressRelease()
    {
        if (IsPausedOrWon)
            return;
        Vibrate();
        Node.Position = Node.Position.XY.WithZ(-1);
        page.CheckWin();
        _StopSFX("yidong");
    }

    /// <summary>A fingertip, which looks for the mark of its own name.</summary>
    public sealed class FingerMono : Component
    {
        public bool IsEnter;

        protected override void OnTriggerEnter(Collider other) => IsEnter |= other.Node.Name == Node.Name;

        protected override void OnTriggerExit(Collider other) => IsEnter &= other.Node.Name != Node.Name;
    }
}
