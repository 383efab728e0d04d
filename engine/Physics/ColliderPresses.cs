/*
 * Turns the primary pointer's state into calls of the press hooks. In the Pointers phase, Run
 * picks what lies under a held pointer, keeps it in pressed when the press begins, and sends drags
 * and the release to that node even after the pointer has left it. Pick starts from the nearest
 * listening 2D collider and lets each registered picker offer something nearer. Colliders at equal
 * depth wait in front until DrawnOnTop chooses by draw order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plinkaroo.Engine;

/// <summary>Sends the press hooks to the front collider under the primary pointer. A 2D collider that nothing listens on blocks no press.</summary>
public sealed class ColliderPresses : IFrameService
{
    /// <summary>
    /// Each name must match a parameterless hook on Component: a name that reflection cannot find
    /// gives null in OverridesAHook, which makes every type look like a listener.
    /// </summary>
    static readonly string[] HookNames = ["OnPress", "OnPressDrag", "OnPressRelease", "OnPressOver"];
    static readonly ConcurrentDictionary<Type, bool> ListensByType = new();

    // Asked for first, so that graphics always hear of the pointer before colliders do.
    readonly InputQueue input = Game.Current.Input;
    readonly List<IPressPicker> pickers = [];
    readonly List<(Node Listener, Node Shape)> front = [];
    readonly List<DrawItem> drawn = [];
    Node? pressed;

    /// <summary>Adds a source of pressable things for the rest of the game.</summary>
    public static void Add(IPressPicker picker) => Game.Current.Service<ColliderPresses>().pickers.Add(picker);

    /// <summary>The object that a press at a screen point would go to.</summary>
    public static Node? TargetAt(Vector2 screenPoint) => Game.Current.Service<ColliderPresses>().Pick(screenPoint);

    void IFrameService.Run(FramePhase phase)
    {
        // A press still in progress gets through without a primary pointer, so that its release is
        // sent and pressed is cleared.
        if (phase != FramePhase.Pointers || (!input.HasPrimary && pressed is null))
            return;
        var under = Input.Held ? Pick(Input.Position) : null;
        // Down comes before Held, so the first frame sends OnPress and no drag. Pressing on
        // nothing leaves pressed null, and sliding onto a collider later gives it only
        // OnPressOver.
        if (Input.Down)
        {
            pressed = under;
            Tell(pressed, static to => to.OnPress());
        }
        else if (Input.Held)
        {
            Tell(pressed, static to => to.OnPressDrag());
        }
        else
        {
            Tell(pressed, static to => to.OnPressRelease());
            pressed = null;
        }
        Tell(under, static to => to.OnPressOver());
    }

    static void Tell(Node? node, Action<Component> hook)
    {
        if (node is null)
            return;
        Messages.Tell(node, hook, static (to, call) =>
        {
            if (to.IsLive)
                call(to);
        });
    }

    internal static bool Listens(Node? node)
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } component && ListensByType.GetOrAdd(component.GetType(), OverridesAHook))
                return true;
        }
        return false;
    }

    static bool OverridesAHook(Type type) => HookNames.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    Node? Pick(Vector2 screenPoint)
    {
        var ray = Camera.Main.ScreenRay(screenPoint);
        var target = PickFlat(ray, out float nearest);
        foreach (var picker in pickers)
        {
            // Strictly nearer, so at equal distance the collider or the earlier picker keeps the
            // press.
            if (picker.Pick(ray, out float distance) is { } node && distance < nearest)
                (target, nearest) = (node, distance);
        }
        return target;
    }

    Node? PickFlat(Ray ray, out float nearest)
    {
        nearest = float.PositiveInfinity;
        front.Clear();
        if (Game.Current.ServiceOrNull<PhysicsWorld>() is not { } world)
            return null;
        foreach (var collider in world.Colliders)
        {
            // Rounding to three decimals makes nearly equal depths tie: 15.0004 and 15 both become
            // 15, and draw order then decides.
            float distance = MathF.Round(Maths.SafeDivide(collider.Node.Position.z - ray.Origin.z, ray.Direction.z), 3);
            if (distance > nearest || !collider.IsInPlay || !collider.Contains(ray.At(distance)) || !Camera.Main.Layers.Contains(collider.Node.Layer))
                continue;
            if ((Listens(collider) ? collider.Node : Listens(collider.Body) ? collider.Body!.Node : null) is not { } listener)
                continue;
            // Depths 8, 5, 5 leave two entries: the first 5 clears the 8, and the second joins the
            // first.
            if (distance < nearest)
                front.Clear();
            nearest = distance;
            front.Add((listener, collider.Node));
        }
        return front.Count == 0 ? null : front.Count == 1 ? front[0].Listener : DrawnOnTop();
    }

    /// <summary>Of colliders at one depth, the one whose picture is on top; without pictures, the one enabled last.</summary>
    Node DrawnOnTop()
    {
        DrawOrder.Collect(Camera.Main, drawn);
        Node? top = null;
        for (int i = drawn.Count - 1; i >= 0 && top is null; i--)
            top = FrontListenerOver(drawn[i].Renderer.Node);
        drawn.Clear();
        return top ?? front[^1].Listener;
    }

    Node? FrontListenerOver(Node? picture)
    {
        // Climbing lets a picture on a child stand for a collider or listener above it.
        for (; picture is not null; picture = picture.Parent)
        {
            foreach (var (listener, shape) in front)
            {
                if (picture == listener || picture == shape)
                    return listener;
            }
        }
        return null;
    }
}
