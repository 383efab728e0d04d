/*
 * Carries a piece of sushi along a looping belt until a finger lifts it, then packs it or puts it
 * back. Starting a drag takes the piece off the belt; the drop looks under the pointer for the
 * matching compartment first, then for the belt, and with neither there the piece stays off the
 * belt. Packing sets isIn at once, which shuts out new drags, and IsOk only when the move ends,
 * just before the page counts the piece.
 */
namespace Plinkaroo.Levels.UISushi;

/// <summary>A piece of sushi. The one named "3" belongs in the compartment "3_".</summary>
sealed class SushiController : DragComponent
{
    /// <summary>The belt's travel in a fixed step, in world units.</summary>
    public const float Speed = 0.1f;

    /// <summary>
    /// Lower than page.maxOrder, which starts at 160 and grows with each pick, so a packed piece
    /// lies under a carried one.
    /// </summary>
    const int PackedOrder = 100;

    public UISushiPage page = null!;
    public Node rangeRect = null!;
    public bool IsOk;
    public bool Moving = true;

    bool isIn;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (isIn || IsGameLevelPaused)
            return;
        SetRiding(false);
        _PlaySFX("shunaqi");
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ++page.maxOrder);
        Node.ScaleTo(1.1f, 0.1f);
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isIn)
            base.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (isIn)
            return;
        base.OnEndDrag(e);
        Node.Lift(1, 0.1f);
        _PlaySFX("yitanrou");
        var hits = Input.HitsAt(e.Position);
        if (hits.Find(hit => hit.Name == Node.Name + "_") is { } compartment)
            Pack(compartment);
        else if (hits.Contains(rangeRect))
            SetRiding(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetBoundary(0, Screen.Width, -Screen.Height, 0);
    }

    protected override void OnFixedStep()
    {
        if (!Moving)
            return;
        Node.Position -= Node.Right * Speed;
        // Wraps once the piece is wholly past the left end: 300 wide on a belt of 2160, it goes
        // from -150 to 2010, one belt length, which keeps the pieces' spacing.
        if (Node.X < -Node.Width / 2)
            Node.X = rangeRect.Width - Node.Width / 2;
    }

    /// <summary>On the belt a piece has its plate, and is solid so that it makes room for itself.</summary>
    void SetRiding(bool riding)
    {
        Moving = riding;
        Node.Get<Collider>().IsTrigger = !riding;
        var look = Art[riding ? $"img_sushipage_cell{Node.Name}" : $"img_sushipage_{Node.Name}"];
        (Node.Sprite, Node.Size) = (look, look.Size);
    }

    void Pack(Node compartment)
    {
        isIn = true;
        Moving = false;
        // With no collider and a static body, the packed piece is not pushed about by others.
        Node.Get<Collider>().Enabled = false;
        Node.Get<Body>().Type = BodyType.Static;
        Node.MoveTo(compartment.Position, 0.2f).OnComplete(() =>
        {
            Vibrate(18);
            IsOk = true;
            Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, PackedOrder);
            page.CheckWin();
        });
    }
}
