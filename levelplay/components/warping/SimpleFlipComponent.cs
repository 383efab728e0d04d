namespace Plinkaroo.LevelPlay;

/// <summary>Turns a page over from the right: the filled image "mainImage" gives way to its back, "backImage".</summary>
public sealed class SimpleFlipComponent : Component
{
    /// <summary>0 lies flat, 1 is turned right over.</summary>
    public float ratio
    {
        get;
        set
        {
            field = value;
            Move(value);
        }
    }

    public void Move(float share)
    {
        var mainImage = Node["mainImage"];
        var backImage = Node["backImage"];
        mainImage.FillAmount = 1 - share;
        backImage.FillAmount = share;
        backImage.At((1 - 2 * share) * mainImage.Width, 0);
    }
}
