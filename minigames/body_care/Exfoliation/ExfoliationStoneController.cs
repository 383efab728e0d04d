namespace Plinkaroo.Levels.Exfoliation;

/// <summary>
/// The pumice stone. Held, it stands up on its edge and rubs whatever lies under its face; let go, it drops onto the
/// mat and lies where it lands.
/// </summary>
sealed class ExfoliationStoneController : DragController<ExfoliationPage>
{
    /// <summary>How near, in canvas units, the stone may come to the sides, the top and the mat.</summary>
    public const float SideMargin = 200, TopMargin = 250, MatMargin = 300;

    public Node _rtCheckRange = null!;

    /// <summary>Where the stone's middle rests on the mat, in page units.</summary>
    public float restY;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.LocalTurnTo(-80, 0.1f);
        Node.ScaleTo(1.1f, 0.1f);
        _PlaySFX("caoshengzhang");
        Vibrate(15);
    }

    protected override void OnMove(PointerEvent e)
    {
        float d = e.Delta.Length / MainCanvas.Scale.x;
        Node.Anchored = Clamp(Node.Anchored, page.Node.Size, page.BottomY);
        if (page.AddPress(_rtCheckRange, d * ExfoliationPage.PressPerUnit))
            page.FootShake(d);
    }

    /// <summary>The stone's place kept clear of the page's sides and top, and above the mat.</summary>
    public static Vector2 Clamp(Vector2 at, Vector2 pageSize, float bottomY) => new(
        Maths.Clamp(at.x, SideMargin - pageSize.x / 2, pageSize.x / 2 - SideMargin),
        Maths.Clamp(at.y, bottomY + MatMargin - pageSize.y / 2, pageSize.y / 2 - TopMargin));

    protected override void OnRelease()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        // It falls onto the mat, faster the higher it was, and keeps its turn.
        float drop = Node.Anchored.y - restY;
        Node.AnchorYTo(restY, 0.25f + drop / 4000).Ease(Ease.OutBounce);
        _PlaySFX("lingshifangxia");
    }
}
