namespace Plinkaroo.Engine;

/// <summary>
/// Gives the renderers below it their sorting layer and order. A screen canvas fills the main camera's view; any other lies where
/// its object is. Disabling a canvas hides what is on it.
/// </summary>
public sealed class Canvas : Sortable
{
    /// <summary>World units between the camera and a screen canvas.</summary>
    public const float PlaneDistance = 10;

    /// <summary>When false, a nested canvas keeps its place in the tree order of the canvas above.</summary>
    public bool OverrideSorting { get; set; } = true;

    /// <summary>The canvas's hit receiver: when false, the pointer passes through its graphics, but not those of canvases nested in it.</summary>
    public bool ReceivesHits { get; set; } = true;

    public bool IsScreen { get; init; }

    /// <summary>Only there to set a drawing order: in the world, lines and particles below it keep their world sizes.</summary>
    internal bool SortsOnly { get; init; }

    internal bool Sorts => OverrideSorting || IsScreen;

    /// <summary>A new root object of 1440 x 2560 units that follows the main camera.</summary>
    public static Canvas CreateScreen(string name, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        new Node(name).Sized(Screen.Size).Add(new Canvas { IsScreen = true, SortingLayer = layer, SortingOrder = order });

    protected override void OnCreate()
    {
        if (IsScreen)
            Game.Current.Service<Stage>().Add(this);
    }

    protected override void OnDestroy() => Game.Current.Service<Stage>().Remove(this);
}
