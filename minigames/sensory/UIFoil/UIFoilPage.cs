namespace Plinkaroo.Levels.UIFoil;

/// <summary>
/// A new phone lies on the desk with a film on its screen, and air is trapped under the film in bubbles. Tap a bubble to
/// shove it away from the finger, or drag it a little way; a bubble pushed to the screen's edge squeaks out and is gone.
/// Won when no bubble is left. Tapping the bare screen just touches the glass.
/// </summary>
sealed class UIFoilPage : UILevel
{
    public Node screen = null!;

    protected override void OnCreate() => screen = Node["phone/screen"];

    public override void OnPointerDown(PointerEvent e)
    {
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "screen"))
            _PlaySFX("Touchscreen");
    }

    public void CheckWin()
    {
        if (!screen.Children.Any(child => child.Active))
            Win();
    }
}

/// <summary>An air bubble under the film: a tap shoves it away from the finger, a drag carries it a short way, the edge lets it out.</summary>
sealed class FoilController : Controller<UIFoilPage>
{
    /// <summary>World units a dragged bubble follows the finger before it stays behind.</summary>
    const float DragReach = 0.5f;

    public Vector2 defaultSize;
    public Vector2 direction;
    public Vector3 beginPos;
    public bool IsOk;

    protected override void OnCreate() => defaultSize = Node.Size;

    Vector2 AwayFrom(PointerEvent e) => Node.Position.XY - e.World.XY;

    public override void OnPointerDown(PointerEvent e)
    {
        _PlaySFX("Pop_05");
        direction = AwayFrom(e);
        Node.LocalTurnTo(Node.LocalAngle + Rand.Int(-30, 30), 0.5f);
        var size = Node.Size;
        Node.SizeTo(size + new Vector2(Rand.Int(-30, 30), Rand.Int(-30, 30)), 0.2f).Then(Node.SizeTo(size, 0.2f));
        var to = Node.Position + (Vector3)(direction * Rand.Float(1.5f, 3));
        Node.MoveTo(to, 0.2f).Then(Node.MoveTo(to - (Vector3)(direction * 0.2f), 0.2f));
        Node.ScaleTo(Rand.Float(0.95f, 1.05f), 0.2f);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        beginPos = Node.Position;
        direction = AwayFrom(e);
        Node.LocalTurnTo(Node.LocalAngle + Rand.Int(-30, 30), 0.5f);
        var size = Node.Size;
        var stretched = MathF.Abs(direction.x) > MathF.Abs(direction.y)
            ? size with { x = size.x * Rand.Float(1.2f, 1.5f) }
            : size with { y = size.y * Rand.Float(1.2f, 1.5f) };
        Node.SizeTo(stretched, 0.2f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Vector2.Distance(Node.Position.XY, beginPos.XY) < DragReach)
            Node.Position = (e.World.XY + direction).WithZ(0);
    }

    public override void OnEndDrag(PointerEvent e) => Node.SizeTo(defaultSize, 0.2f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsOk || other.Node.Name != "phone" || direction.SqrLength < 1e-10f)
            return;
        IsOk = true;
        Node.HitTarget = false;
        _CheckSFX("Squeaky", 1, 1);
        Node.KillTweens();
        Node.MoveTo(Node.Position + (Vector3)(direction * 5), 0.2f);
        Node.ScaleTo(0, 0.8f).OnComplete(() =>
        {
            Node.Hide();
            page.CheckWin();
        });
    }
}
