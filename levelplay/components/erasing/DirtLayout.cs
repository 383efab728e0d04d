namespace Plinkaroo.LevelPlay;

/// <summary>Lays dirt on an object's picture, cut to its shape. Each call returns the new raw image, which takes no presses.</summary>
public static class DirtLayout
{
    /// <summary>Keeps the dirt off the outline.</summary>
    const float OutlineWidth = 9;

    /// <summary>Covers the whole picture with a sprite, repeated if it is smaller: a shared "grime…" or the level's own.</summary>
    public static Node Dirt(this Node thing, string pattern = "grimeMud", float inset = OutlineWidth) =>
        Lay(thing, thing.Art[pattern].Repeated(thing.Size), Vector2.Zero, inset).Named("dirt");

    /// <summary>Puts one patch on the picture, so far from its centre. The patch is named after its sprite.</summary>
    public static Node Stain(this Node thing, string sprite, Vector2 at, float inset = OutlineWidth) =>
        Lay(thing, thing.Art[sprite], at, inset).Named(sprite);

    static Node Lay(Node thing, Sprite dirt, Vector2 at, float inset)
    {
        var shape = thing.Sprite ?? Sprite.White;
        var layer = thing.Child("").Sized(dirt.Size).At(at);
        layer.Add(new RawImage { Sprite = dirt.Within(shape, Rect.Around(-at, thing.Size), inset), HitTarget = false });
        return layer;
    }
}
