namespace Plinkaroo.Levels.BreadStick;

/// <summary>
/// Peel the stickers off their sheet and stick them on the bread bag. Won at a release when every sticker lies on the bag's
/// front and none touches another.
/// </summary>
sealed class BreadStickPage : UILevel
{
    /// <summary>Depth of the sticker pressed last: each press goes one nearer, so the newest lies on top.</summary>
    public int ZDepth = -3;

    public Node bread = null!;

    /// <summary>Once this many stickers are on the bag, the baker is delighted.</summary>
    const int DelightsAt = 3;

    public void CheckWin()
    {
        if (IsWin)
            return;
        if (Node.InChildrenAll<BreadStickerController>().Count(sticker => sticker.isLimit) >= DelightsAt)
            Node["baker"].Sprite = Art["grandmaWow"];
        // Only the stickers that lie straight on the page count.
        foreach (var child in Node.Children)
            if (child.GetOrNull<BreadStickerController>() is { isOk: false })
                return;
        Win();
        Cheer();
    }

    /// <summary>The decorated bag stays on the counter beside the baker, and sparkles come up round it.</summary>
    void Cheer()
    {
        var stickers = Node.Children.Where(child => child.Has<BreadStickerController>());
        this.Present([bread, .. stickers], to: bread.Anchored, from: bread.Anchored);
        var cheer = Node["cheer"];
        float size = cheer.Scale.x;
        cheer.Show().Scaled(size * 0.6f).ScaleTo(size, 0.35f).Ease(Ease.OutBack);
    }

    public void ShakeLuggage() => bread.ShakePosition(0.1f, 18, vibrato: 60, randomness: 90);
}
