namespace Plinkaroo.Engine;

/// <summary>A mask over the named layers that objects lie on. The default value admits every layer; a name converts to its own mask.</summary>
public readonly struct Layers
{
    public const string Default = "Default";

    readonly string[]? names;
    readonly bool only;

    Layers(string[] names, bool only) => (this.names, this.only) = (names, only);

    public static Layers All => default;

    public static Layers Of(params string[] names) => new(names, only: true);

    public static Layers Except(params string[] names) => new(names, only: false);

    public bool Contains(string layer) => names is null || Array.IndexOf(names, layer) >= 0 == only;

    public static implicit operator Layers(string name) => Of(name);
}
