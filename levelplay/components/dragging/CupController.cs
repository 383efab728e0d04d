namespace Plinkaroo.LevelPlay;

/// <summary>A cup that can be dragged about the screen.</summary>
public sealed class CupController : DragComponent
{
    protected override void OnCreate() => target = Node;
}

/// <summary>Marks the figure that goes with a cup.</summary>
public sealed class Cup_StatueController : Component;
