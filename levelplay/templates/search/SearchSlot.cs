namespace Plinkaroo.LevelPlay;

/// <summary>One cell of the search board: a pale "Hint" of its object, and the tick "True".</summary>
static class SearchSlot
{
    public static readonly Vector2 Size = (280, 320);

    /// <summary>The scale at which the tick has its proper shape.</summary>
    public static readonly Vector2 TickScale = (0.7f, 0.9f);

    const float TickSize = 120;

    static readonly Vector2 PictureRoom = (220, 250);

    /// <summary>The scale at which a picture fits a slot.</summary>
    public static float Fit(Sprite sprite) => MathF.Min(1.4f, MathF.Min(PictureRoom.x / sprite.Size.x, PictureRoom.y / sprite.Size.y));

    public static Node Add(Node content, string name, Sprite sprite)
    {
        var slot = content.Image("storageCell").Named(name);
        slot.Image(sprite).Named("Hint").Scaled(Fit(sprite)).Faded(0.55f);
        slot.Image("tick").Named("True").Sized(TickSize / TickScale.x, TickSize / TickScale.y).At(80, -105).Scaled(0)
            .Depth(NormalSearchFindableTemplate.FoundOrder + 1);
        return slot.NoHit();
    }
}
