namespace Plinkaroo.Levels.ColorWindow;

/// <summary>Drag every piece of coloured glass out of the rack into its opening in the window. Won when the last of the 28 has settled.</summary>
sealed class ColorWindowPage : UILevel
{
    /// <summary>Pieces in place before the window is whole: the one after this finishes it.</summary>
    const int LastBeforeWhole = 27;

    /// <summary>Width and height of a holder in the rack; the first holder's middle lies half a holder in.</summary>
    public const float HolderWidth = 490, HolderHeight = 440;

    public Node contentRt = null!;

    /// <summary>The piece being dragged, if any: one at a time.</summary>
    public Node? currentObj;

    int count;

    protected override void OnCreate()
    {
        base.OnCreate();
        contentRt = Node["Scroll View/Viewport/Content"];
    }

    public void AddCount()
    {
        count++;
        if (count > LastBeforeWhole)
            Win();
    }

    /// <summary>Takes an emptied holder out of the rack and closes the rest up behind it.</summary>
    public void RefreshBar(Node target)
    {
        target.ScaleTo(0, 0.1f).OnComplete(() =>
        {
            target.Destroy();
            var left = contentRt.Children.Where(holder => holder != target).ToList();
            contentRt.Size = (HolderWidth * left.Count, HolderHeight);
            foreach (var (k, holder) in left.Index())
                holder.AnchorTo((HolderWidth / 2 + HolderWidth * k, 0), 0.3f);
        });
    }
}
