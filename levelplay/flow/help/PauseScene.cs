namespace Plinkaroo.LevelPlay;

/// <summary>What the two panels over a paused level share: Verov behind a window with two big tiles.</summary>
abstract class PauseScene : Template
{
    protected const float TileX = 275;
    protected const float TileY = -170;

    public override Sheet Art => Sheet.Load(typeof(PauseScene).Assembly, "Pause.svg");

    /// <summary>All of it lets the pointer through: a tap anywhere but on a tile goes back to the level.</summary>
    protected static void BuildWindow(Node root, string verov, string title)
    {
        root.Veil(0);
        root.Image(verov).At(0, 560).Scaled(0.85f).NoHit();
        root.Window("Window", 1240, 880).At(0, -120).NoHit().Title(title);
        root.Localized("点击继续", 68, Hue.Cream).Sized(1100, 110).At(0, -720);
    }

    /// <summary>Adds a tile with a picture and a caption; one that costs a video wears a badge.</summary>
    protected static Node Tile(Node parent, string name, string sprite, string caption, bool costsVideo)
    {
        var tile = parent.Image(sprite).Named(name);
        tile.Localized(caption, 70).Sized(390, 100).At(0, -165);
        if (costsVideo)
            tile.Image("video").At(190, 235).Turned(-12).NoHit();
        return tile;
    }
}
