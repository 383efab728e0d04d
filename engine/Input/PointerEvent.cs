namespace Plinkaroo.Engine;

/// <summary>One finger's state, as pointer hooks get it. The same instance serves from the press to the release.</summary>
public sealed class PointerEvent
{
    /// <summary>The id of the wheel's drag of a scroll view, which no finger has.</summary>
    public const int WheelId = -2;

    /// <summary>0 for the mouse or the first finger, then upwards; <see cref="WheelId"/> for the wheel.</summary>
    public int Id { get; set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Screen pixels moved since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The object of the topmost graphic under the finger now; it may be a child of the handler.</summary>
    public Node? Hit { get; set; }

    /// <summary>The object that was hit at the press.</summary>
    public Node? PressHit { get; set; }

    /// <summary>The object whose handlers get the release.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The object whose handlers get the drag. Set it to hand the drag over, or to null to end it silently.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Set to false in the press to have the drag begin with the first movement, not after 10 pixels.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public Camera Camera => Camera.Main;

    /// <summary>The world point under the finger, in the plane of the screen canvases.</summary>
    public Vector3 World => Camera.ScreenToWorld(Position);

    /// <summary>World units moved since the last frame.</summary>
    public Vector3 WorldDelta => World - Camera.ScreenToWorld(Position - Delta);

    /// <summary>The object that a release over it would click.</summary>
    internal Node? Clickable { get; set; }

    /// <summary>The objects that the finger has entered and not left: the one hit and those above it.</summary>
    internal List<Node> Entered { get; } = [];

    /// <summary>The finger's place in an object's own units.</summary>
    public Vector2 LocalIn(Node node) => node.ScreenToLocal(Position);
}
