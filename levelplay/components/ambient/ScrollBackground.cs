namespace Plinkaroo.LevelPlay;

/// <summary>Scrolls the children "bg1", "bg2" and "bg3", stacked a height apart, downwards without end.</summary>
public class ScrollBackground : Component
{
    /// <summary>Canvas units for each fixed step.</summary>
    public float speed = 100;

    Node[] backgrounds = [];

    /// <summary>The axis that the backgrounds lie along; they move against it.</summary>
    private protected virtual Vector2 Axis => Vector2.Up;

    protected override void OnCreate() => backgrounds = [Node["bg1"], Node["bg2"], Node["bg3"]];

    protected override void OnFixedStep()
    {
        float length = Vector2.Dot(backgrounds[0].Size, Axis);
        foreach (var background in backgrounds)
        {
            float from = Vector2.Dot(background.Anchored, Axis);
            float to = from - speed < -length ? 2 * length : from - speed;
            background.Anchored += Axis * (to - from);
        }
    }
}

/// <summary>The same to the left, with the backgrounds a width apart.</summary>
public sealed class ScrollBackground2 : ScrollBackground
{
    private protected override Vector2 Axis => Vector2.Right;
}
