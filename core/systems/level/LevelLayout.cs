namespace Plinkaroo.Core;

/// <summary>The first calls of a level's scene.</summary>
public static class LevelLayout
{
    /// <summary>Canvas units by which a backdrop overhangs the screen, so that a screen shake shows no edge.</summary>
    const float Overhang = 24;

    /// <summary>Adds the picture behind everything. It takes the hits that nothing else takes; in a world level it stays with the camera.</summary>
    public static Node Backdrop(this Node page, string sprite = "bg")
    {
        if (page.InParentsOrNull<Canvas>() is not null)
            return page.Image(sprite).Sized(Screen.Size + new Vector2(Overhang, Overhang * Screen.Height / Screen.Width));
        return page.ScreenCanvas("Backdrop", SortingLayer.Default, order: -1000).Backdrop(sprite);
    }

    /// <summary>For a world level: a child canvas that always fills the screen, for joysticks, bars and counters.</summary>
    public static Node ScreenCanvas(this Node page, string name = "Canvas", SortingLayer layer = SortingLayer.GameUI, int order = 0) =>
        page.Child(name).Sized(Screen.Size).With(new Canvas { IsScreen = true, SortingLayer = layer, SortingOrder = order });

    /// <summary>For a world level: a child canvas that stays in the world, on which things are laid out in canvas units.</summary>
    public static Node WorldCanvas(this Node page, string name = "WorldCanvas", int order = 0) =>
        page.Child(name).Sized(Screen.Size).Scaled(1 / Screen.UnitsPerWorldUnit).With(new Canvas { SortingOrder = order });
}
