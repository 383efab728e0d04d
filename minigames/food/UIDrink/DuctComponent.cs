/*
 * Turns a requested straw length into a whole number of open sections and lays the parts out to
 * match. OnCreate takes the limits from the part sizes, clones the sections and starts folded;
 * later changes go through SetDuctHeight. CurHeight keeps the smooth length between calls, while
 * the node's own size moves in whole-section steps.
 */
namespace Plinkaroo.Levels.UIDrink;

/// <summary>
/// The bendy straw: its top end, <see cref="Count"/> bellow sections and its bottom end hang one below the other. Its length
/// follows the finger smoothly, while the sections open one whole section at a time.
/// </summary>
sealed class DuctComponent : Controller
{
    public Sprite ExpandSprite = null!, FoldSprite = null!;
    public int Count = 5;
    public float MinHeight, MaxHeight, CurHeight;
    public event Action? OnIndexChanged;
    Node up = null!, down = null!, center = null!, self = null!;
    int lastIndex;

    float Fold => FoldSprite.Size.y;
    float Expand => ExpandSprite.Size.y;

    protected override void OnCreate()
    {
        self = Node;
        up = Node["up"];
        down = Node["down"];
        center = Node["center"];
        MinHeight = up.Height + down.Height + Count * Fold;
        MaxHeight = up.Height + down.Height + Count * Expand;
        for (int index = 1; index < Count; index++)
        {
            // Starting from up, center and down, each pass adds one clone, which ends with Count
            // sections.
            if (index >= Node.ChildCount - 2)
                center.Clone(Node).SiblingIndex = index;
        }
        SetDuctHeight(MinHeight);
    }

    public void AddDuctHeight(float height) => SetDuctHeight(CurHeight + height);

    public void SetDuctHeight(float height)
    {
        // The clamp lands exactly on MaxHeight, which DuctController tests with ==.
        CurHeight = Maths.Clamp(height, MinHeight, MaxHeight);
        float ends = up.Height + down.Height;
        float bellows = Maths.Clamp(height - ends, MinHeight - ends, MaxHeight - ends);
        int n = 0;
        // Keeps the largest i that fits: with Fold 20, Expand 50, Count 5 and bellows 175, n is 2
        // (160 fits, 190 does not).
        for (int i = 0; i <= Count; i++)
        {
            if (Fold * (Count - i) + Expand * i <= bellows)
                n = i;
        }
        // Raised once per change, opening or closing, before the sprites are updated.
        if (n != lastIndex)
            OnIndexChanged?.Invoke();
        lastIndex = n;
        float y = 0;
        var children = Node.Children.ToList();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var image = child.Get<Image>();
            if (i > 0 && i < children.Count - 1)
                image.Sprite = i > n ? FoldSprite : ExpandSprite;
            child.Size = image.Sprite!.Size;
            child.AnchorMin = child.AnchorMax = child.Pivot = (0, 1);
            child.Anchored = (0, y);
            y -= child.Height;
        }
        self.Size = (self.Width, Fold * (Count - n) + Expand * n + up.Height + down.Height);
    }
}
