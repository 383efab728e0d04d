namespace Plinkaroo.LevelPlay;

public static class StickerLayout
{
    /// <summary>Adds a strip to peel. Without a sprite for its <paramref name="back"/>, that is the front, paler.</summary>
    public static T PeelStrip<T>(this Node parent, string name, string front, StickerDirection direction, T sticker, string? back = null)
        where T : StickerComponent
    {
        var strip = parent.Box(name, Color.Clear);
        strip.Image(front).Named("mainImage");
        strip.Image(back ?? front).Named("backImage").NoHit().Sprite = back is null ? parent.Art[front].Washed(Hue.Cream.WithAlpha(0.6f)) : parent.Art[back];
        strip.Add(sticker).RefreshDirection(direction);
        return sticker;
    }
}
