namespace Plinkaroo.LevelPlay;

/// <summary>A tile of the swapping puzzle. Its own image is the outline, and takes the pointer; its child "Main" shows the picture.</summary>
public sealed class NewPuzzleControllerTemplate : Controller<NewPuzzlePageTemplate>
{
    const float PickTime = 0.1f;
    const float MoveTime = 0.2f;
    const float CompleteTime = 0.2f;
    const int RestingOrder = 1;
    const int TravellingOrder = 10;
    const int HeldOrder = 100;

    /// <summary>The cell that it is in now.</summary>
    public string currentIndexStr = "";
    public Node _mainImage = null!;

    UIDepth uIDepth = null!;
    Vector2 posDelta;

    /// <summary>The tile is locked.</summary>
    public bool IsOk { get; private set; }

    public bool IsAnimating { get; private set; }

    public bool IsHome => currentIndexStr == Node.Name;

    bool IsHeld => page.currentPuzzle == Node;

    protected override void OnCreate() => uIDepth = Node.Add(new UIDepth { order = RestingOrder });

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentPuzzle is not null || IsOk)
            return;
        page.currentPuzzle = Node;
        Node.KillTweens();
        Animate(HeldOrder, scale: 1.15f, pictureScale: 1, Color.White, shadow: (8, -12));
        posDelta = Node.Position.XY - (Vector2)e.World;
        // So that the drop finds the tile below.
        Node.HitTarget = false;
        _PlaySFX("pintunaqi02");
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsHeld)
            Node.Position = ((Vector2)e.World + posDelta).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IsHeld)
            return;
        page.currentPuzzle = null;
        _PlaySFX("pintu");
        Vibrate();
        var target = TileBelow() is { IsOk: false, IsAnimating: false } free ? free : null;
        if (target is not null)
            page.SwapPuzzle(currentIndexStr, target.currentIndexStr);
        MoveToSelfPos(isSelf: true, needAnim: true, LockIfHome);
        target?.MoveToSelfPos(isSelf: false, needAnim: true, target.LockIfHome);
        Animate(TravellingOrder, scale: 1, page.puzzleScale, page.RestingColor, shadow: Vector2.Zero);
        Node.HitTarget = true;
    }

    /// <summary>Goes to its cell. <paramref name="isSelf"/> is for the tile that was dropped, which travels on top.</summary>
    public void MoveToSelfPos(bool isSelf, bool needAnim, Action? onComplete = null)
    {
        var cell = page.GetAnchorPosByIndexStr(this);
        if (!needAnim)
        {
            Node.Anchored = cell;
            return;
        }
        IsAnimating = true;
        SetOrder(isSelf ? HeldOrder : TravellingOrder);
        Node.KillTweens();
        Node.AnchorTo(cell, MoveTime).OnComplete(() =>
        {
            IsAnimating = false;
            SetOrder(RestingOrder);
            onComplete?.Invoke();
        });
    }

    /// <summary>Locks the tile: it rounds off, then squares up against its neighbours. One that is moving or held locks when it next arrives.</summary>
    public void CompleteAnim()
    {
        if (IsOk || IsAnimating || IsHeld)
            return;
        IsOk = true;
        _CheckSFX("ding");
        page.AddCompleteCount();
        SetOrder(TravellingOrder);
        Node.ScaleTo(1, PickTime);
        // A little over size, so that no seam shows.
        _mainImage.ScaleTo(1.005f, PickTime);
        _mainImage.ColorTo(Color.White, CompleteTime);
        Node.FadeTo(0, CompleteTime);
        _mainImage.Get<Shadow>().DoEffectAlpha(0, CompleteTime);
        var corners = (RoundedCornerMaterial)_mainImage.Material;
        Tween.Value(corners.RadiusTL, 1, CompleteTime, radius => corners.RadiusTL = corners.RadiusTR = corners.RadiusBL = corners.RadiusBR = radius);
        Tween.Value(0, 1, CompleteTime, share => SquareUp(corners, share)).Delay(0.3f).OnComplete(() => SetOrder(RestingOrder));
    }

    void SquareUp(RoundedCornerMaterial corners, float share)
    {
        float Radius(bool top, bool left) => Maths.Lerp(1, page.LockedRadius(this, top, left), share);
        (corners.RadiusTL, corners.RadiusTR) = (Radius(top: true, left: true), Radius(top: true, left: false));
        (corners.RadiusBL, corners.RadiusBR) = (Radius(top: false, left: true), Radius(top: false, left: false));
    }

    /// <summary>Lifts the tile, or puts it down.</summary>
    void Animate(int order, float scale, float pictureScale, Color color, Vector2 shadow)
    {
        IsAnimating = true;
        SetOrder(order);
        Node.ScaleTo(scale, PickTime).OnComplete(() => IsAnimating = false);
        _mainImage.KillTweens();
        _mainImage.KillFades();
        _mainImage.ScaleTo(pictureScale, PickTime);
        _mainImage.ColorTo(color, PickTime);
        _mainImage.ShadowTo(shadow, PickTime);
    }

    NewPuzzleControllerTemplate? TileBelow() =>
        Input.HitsAt(Node.ScreenPosition).Select(hit => hit.GetOrNull<NewPuzzleControllerTemplate>()).FirstOrDefault(tile => tile is not null);

    void LockIfHome()
    {
        if (IsHome)
            page.CheckByTargetPuzzle(this);
    }

    void SetOrder(int order) => uIDepth.SetOrder(SortingLayer.GameUI, order);
}
