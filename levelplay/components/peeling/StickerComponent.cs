namespace Plinkaroo.LevelPlay;

/// <summary>A strip that is peeled along its length: its front shrinks while its back slides over it. Peeled far enough, it flies off the screen.</summary>
public class StickerComponent : Controller
{
    /// <summary>The finger may go back as far as where it began.</summary>
    public bool AllowReturn = true;

    /// <summary>Each drag peels from the end nearer to the finger.</summary>
    public bool AutoRefresh = true;

    /// <summary>The peel follows the finger's distance; otherwise it goes at <see cref="speed"/> while the finger moves.</summary>
    public bool IsReal;

    /// <summary>Set when it flies off. Set beforehand, it never does.</summary>
    public bool allowWin;

    /// <summary>The share beyond which it flies off.</summary>
    public float canWin = 0.8f;

    /// <summary>Share peeled in a second.</summary>
    public float speed = 1;

    public Image DragImage = null!;
    public Image mainImage = null!;
    public Image backImage = null!;
    public StickerDirection curDirection;

    public Action? OnBeginDragFunc;
    public Action? OnDragFunc;
    public Action? OnEndDragFunc;
    public Action? OnRefreshDirectionEnd;
    public Action? OnRatioValueChanged;
    public Action? OnWillWin;
    public Action? OnComplete;

    Vector2 startPos;
    Vector2 lastPos;

    /// <summary>The share that is peeled: positive to the left and down, negative to the right and up.</summary>
    public float ratio { get; private set; }

    /// <summary>The way to pull.</summary>
    public Vector2 Heading => curDirection switch
    {
        StickerDirection.Left => (-1, 0),
        StickerDirection.Right => (1, 0),
        StickerDirection.Up => (0, 1),
        _ => (0, -1),
    };

    bool IsVertical => curDirection is StickerDirection.Up or StickerDirection.Down;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        OnBeginDragFunc?.Invoke();
        startPos = lastPos = e.Position;
        var direction = DirectionFrom((Vector2)e.World - (Vector2)Node.Position);
        if (!AutoRefresh || direction == curDirection)
            return;
        ratio = 0;
        RefreshDirection(direction);
        OnRefreshDirectionEnd?.Invoke();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        OnDragFunc?.Invoke();
        var moved = e.Position - lastPos;
        lastPos = e.Position;
        if (Vector2.Dot(AllowReturn ? e.Position - startPos : moved, Heading) < 0)
            return;
        float back = IsVertical ? -moved.y : -moved.x;
        ratio += IsReal ? back / (IsVertical ? mainImage.Node.Height : mainImage.Node.Width) : MathF.Sign(back) * speed * Time.Delta;
        OnRatioValueChanged?.Invoke();
        Move(IsVertical, ratio);
        if (MathF.Abs(ratio) > canWin && !allowWin)
            FlyOff();
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!IsGameLevelPaused)
            OnEndDragFunc?.Invoke();
    }

    /// <summary>Shows so much peeled.</summary>
    public virtual void Move(bool isVertical, float p_ratio)
    {
        bool isNegative = curDirection == (isVertical ? StickerDirection.Up : StickerDirection.Right);
        float peeled = isNegative ? MathF.Abs(p_ratio) : p_ratio;
        float shift = isNegative ? 2 * peeled - 1 : 1 - 2 * peeled;
        mainImage.FillAmount = 1 - peeled;
        backImage.FillAmount = peeled;
        backImage.Node.Anchored = mainImage.Node.Size * (isVertical ? new Vector2(0, shift) : new Vector2(shift, 0));
    }

    /// <summary>Lays the strip out unpeeled.</summary>
    internal void RefreshDirection(StickerDirection direction)
    {
        FindImages();
        curDirection = direction;
        Node.Size = mainImage.Node.Size;
        mainImage.Node.AnchoredTo(0.5f, 0.5f).Pivoted(0.5f, 0.5f).Sized(Node.Size).At(0, 0);
        backImage.Node.AnchoredTo(0.5f, 0.5f).Pivoted(0.5f, 0.5f).Sized(Node.Size);
        mainImage.Fill = backImage.Fill = direction switch
        {
            StickerDirection.Left => Fill.FromLeft,
            StickerDirection.Right => Fill.FromRight,
            StickerDirection.Up => Fill.FromTop,
            _ => Fill.FromBottom,
        };
        Move(IsVertical, 0);
    }

    protected override void OnCreate() => FindImages();

    void FindImages() => (DragImage, mainImage, backImage) = (Node.Get<Image>(), Node["mainImage"].Get<Image>(), Node["backImage"].Get<Image>());

    StickerDirection DirectionFrom(Vector2 side) => IsVertical
        ? side.y > 0 ? StickerDirection.Down : StickerDirection.Up
        : side.x < 0 ? StickerDirection.Right : StickerDirection.Left;

    void FlyOff()
    {
        allowWin = true;
        OnWillWin?.Invoke();
        var away = MainCanvas.Size * (ratio > 0 ? -1 : 2);
        Node.LeavesTheScreen();
        (IsVertical ? Node.AnchorYTo(away.y, 0.5f) : Node.AnchorXTo(away.x, 0.5f)).OnComplete(() => OnComplete?.Invoke());
    }
}
