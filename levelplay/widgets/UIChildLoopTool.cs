namespace Plinkaroo.LevelPlay;

/// <summary>An endless strip: a child that leaves one end of the rectangle comes back at the other.</summary>
public sealed class UIChildLoopTool : Component
{
    public bool IsVertical;

    Node[] children = [];
    Vector2[] originalAnchors = [];
    float loopValue;

    public Node rt => Node;

    /// <summary>Raising it by some amount moves every child by as much.</summary>
    public float LoopValue
    {
        get => loopValue;
        set => UpdateLoop(value);
    }

    float Period => IsVertical ? rt.Height : rt.Width;

    public void UpdateLoop(float newValue)
    {
        float half = Period / 2;
        loopValue = Maths.Repeat(half + newValue, Period) - half;
        for (int i = 0; i < children.Length; i++)
        {
            var home = originalAnchors[i];
            float along = Maths.Repeat(loopValue + (IsVertical ? home.y : home.x), Period) - half;
            children[i].Anchored = IsVertical ? home.WithY(along) : home.WithX(along);
        }
    }

    protected override void OnCreate()
    {
        children = [.. rt.Children];
        originalAnchors = [.. children.Select(child => child.Anchored)];
        loopValue = rt.Width / 2;
    }
}
