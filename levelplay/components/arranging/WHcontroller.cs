namespace Plinkaroo.LevelPlay;

/// <summary>Keeps its image the size of a grid of square cells.</summary>
public sealed class WHcontroller : Component
{
    /// <summary>Rows.</summary>
    public int 行数;

    /// <summary>Columns.</summary>
    public int 列数;

    /// <summary>A cell's side.</summary>
    public float 格子边长;

    protected override void OnFrame() => Node.Sized(格子边长 * 列数, 格子边长 * 行数);
}
