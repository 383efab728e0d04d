namespace Plinkaroo.Engine;

/// <summary>The pointer and the keys in this frame. The first finger down acts as the mouse.</summary>
public static class Input
{
    static InputQueue State => Game.Current.Input;

    /// <summary>The mouse button went down in this frame.</summary>
    public static bool Down => State.HasPrimary && State.Primary.Phase == TouchPhase.Began;

    public static bool Held => State.HasPrimary && State.Primary.Phase != TouchPhase.Ended;

    /// <summary>The mouse button came up in this frame.</summary>
    public static bool Up => State.HasPrimary && State.Primary.Phase == TouchPhase.Ended;

    /// <summary>In screen pixels; after a release, where it happened.</summary>
    public static Vector2 Position => State.Primary.Position;

    public static Vector2 Delta => State.HasPrimary ? State.Primary.Delta : Vector2.Zero;

    /// <summary>The world point under the mouse, in the plane of the screen canvases.</summary>
    public static Vector3 World => Camera.Main.ScreenToWorld(Position);

    public static int TouchCount => State.Touches.Count;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => State.Typed;

    /// <summary>When false, no graphic takes a new press.</summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    /// <summary>A finger by its place in the order in which they went down.</summary>
    public static Touch Touch(int index) => State.Touches[index];

    public static bool KeyDown(Key key) => State.KeysDown.Contains(key);

    public static bool KeyHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool KeyUp(Key key) => State.KeysUp.Contains(key);

    /// <summary>The object of the topmost graphic that takes hits at a screen point.</summary>
    public static Node? HitAt(Vector2 screenPoint) => Game.Current.Service<HitTester>().Find(screenPoint);

    /// <summary>The objects of all graphics that take hits at a screen point, topmost first.</summary>
    public static List<Node> HitsAt(Vector2 screenPoint)
    {
        var all = new List<Node>();
        Game.Current.Service<HitTester>().Find(screenPoint, all);
        return all;
    }

    /// <summary>The nearest object at or above this one that handles any of the events.</summary>
    public static Node? HandlerOf(Node? node, PointerHooks hooks) => PointerRouter.HandlerOf(node, hooks);

    /// <summary>Calls one pointer hook on all of an object's handlers, to pass an event on.</summary>
    public static void Send(Node? node, PointerHooks hook, PointerEvent e) => PointerRouter.Send(node, hook, e);
}
