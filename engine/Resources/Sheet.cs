using System.Reflection;

namespace Plinkaroo.Engine;

/// <summary>The sprites of one SVG file, by symbol id. A name that it lacks is looked up in the shared sheets.</summary>
public sealed class Sheet
{
    public static Sheet Shared { get; } = new();

    public Sprite this[string name] => new(name, (100, 100));

    public static Sheet Load(Assembly assembly, string file) => Shared;
}
