namespace Plinkaroo.Levels.TweezeHair;

/// <summary>A stray hair, which drops from where the tweezers held it when it comes out.</summary>
sealed class TweezeHairLineController : StretchableHair
{
    /// <summary>A little bolder than a real hair, so that it reads on his skin.</summary>
    public TweezeHairLineController() => _lineWidthRange = (14, 7);

    public void Throw(Vector2 worldPos)
    {
        DropFrom(worldPos, Vector2.Zero, _ConvertUILocalToWorldLength(1000));
        Restore();
        Node.After(2, () => Node.Active = false);
    }
}
