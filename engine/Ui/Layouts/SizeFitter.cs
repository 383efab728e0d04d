namespace Plinkaroo.Engine;

/// <summary>Keeps an object's rectangle as large as its label or layout group needs.</summary>
public sealed class SizeFitter : AutoLayout
{
    /// <summary>A stretched rectangle reads back its size only this exactly.</summary>
    const float Tolerance = 0.01f;

    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    private protected override bool Apply()
    {
        if (!Node.TryGet<IPreferredSize>(out var content))
            return false;
        var preferred = content.PreferredSize;
        var size = new Vector2(FitsWidth ? preferred.x : Node.Width, FitsHeight ? preferred.y : Node.Height);
        if (Vector2.Distance(size, Node.Size) < Tolerance)
            return false;
        Node.Size = size;
        return true;
    }
}
