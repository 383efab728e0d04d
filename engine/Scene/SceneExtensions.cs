using System.Diagnostics.CodeAnalysis;

namespace Plinkaroo.Engine;

/// <summary>Calls that read the same on an object and on a component.</summary>
public static class SceneExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Copies the component's object and returns the copy's component.</summary>
    public static T Clone<T>(this T component, Node? parent) where T : Component => component.Node.Clone(parent).Get<T>();
}
