namespace Plinkaroo.Engine;

/// <summary>A renderer that shows one sprite, on a canvas or in the world.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
