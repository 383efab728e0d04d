namespace Plinkaroo.LevelPlay;

/// <summary>A soft rope that draws itself on the object's line.</summary>
public sealed class AnchoredSoftLineTool : SoftLine
{
    protected override void OnCreate() => lr.Count = 0;

    protected override void OnStart()
    {
        InitLineRenderer();
        UpdateLineRenderer();
    }

    protected override void OnFrame() => UpdateLineRenderer();
}
