namespace Plinkaroo.Engine;

/// <summary>Shows a sprite over its object's rectangle; with no sprite, its plain colour.</summary>
public partial class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter) { }
}
