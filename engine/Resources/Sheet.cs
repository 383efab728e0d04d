using System.Collections.Immutable;
using System.Reflection;

namespace Plinkaroo.Engine;

/// <summary>The sprites of one SVG file, by symbol id. A name that it lacks is looked up in the shared sheets.</summary>
public sealed partial class Sheet
{
    /// <summary>Weak, so that a sheet lives only as long as one of its sprites is in use or cached.</summary>
    static readonly Dictionary<(Assembly, string), WeakReference<Sheet>> Loaded = [];
    static ImmutableList<Sheet> sharedSheets = [];

    readonly Dictionary<string, Sprite> sprites = [];
    readonly List<Sprite> ordered = [];

    Sheet(string name, string svg)
    {
        Name = name;
        Source = new SvgSource(svg);
        if (Source.Fault is { } fault)
            Log.Error($"Sheet {name}: {fault}");
        foreach (var symbol in Source.Symbols)
        {
            var sprite = new SymbolSprite(this, symbol);
            if (sprites.TryAdd(sprite.Name, sprite))
                ordered.Add(sprite);
        }
    }

    /// <summary>A sheet with no sprites of its own: it finds those of all shared sheets.</summary>
    public static Sheet Shared { get; } = new("shared", "<svg/>");

    public string Name { get; }

    /// <summary>The sheet's own sprites, in the file's order.</summary>
    public IReadOnlyList<Sprite> Sprites => ordered;

    internal SvgSource Source { get; }

    internal static ImmutableList<Sheet> SharedSheets => sharedSheets;

    /// <summary>The sprite of that name. A missing one logs an error and gives a glaring stand-in.</summary>
    public Sprite this[string name] => Find(name) ?? Missing(name);

    /// <summary>The sheet embedded in an assembly under a file name such as "Grill.svg". Nothing is rasterised yet.</summary>
    public static Sheet Load(Assembly assembly, string file)
    {
        lock (Loaded)
        {
            if (Loaded.TryGetValue((assembly, file), out var known) && known.TryGetTarget(out var sheet))
                return sheet;
            if (SvgSource.ReadEmbedded(assembly, file) is not { } text)
            {
                Log.Error($"{assembly.GetName().Name} has no sheet {file}");
                return Shared;
            }
            sheet = new Sheet(file, text);
            Loaded[(assembly, file)] = new WeakReference<Sheet>(sheet);
            return sheet;
        }
    }

    /// <summary>A sheet from SVG text: a whole file, or only its symbols.</summary>
    public static Sheet FromText(string svg, string name = "text") => new(name, svg.Contains("<svg") ? svg : $"<svg>{svg}</svg>");

    /// <summary>Lets every sheet find this one's sprites by name and use its shapes by id. Sharing a sheet again does nothing.</summary>
    public static Sheet Share(Assembly assembly, string file)
    {
        var sheet = Load(assembly, file);
        ImmutableInterlocked.Update(ref sharedSheets, all => all.Contains(sheet) ? all : all.Add(sheet));
        return sheet;
    }

    public bool Has(string name) => Find(name) is not null;

    public Sprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        foreach (var shared in sharedSheets)
        {
            if (shared.sprites.TryGetValue(name, out sprite))
                return sprite;
        }
        return null;
    }

    /// <summary>The sprites whose names are the prefix and a number, in order of that number.</summary>
    public Sprite[] Series(string prefix)
    {
        int? NumberOf(Sprite sprite) => sprite.Name.StartsWith(prefix) && int.TryParse(sprite.Name.AsSpan(prefix.Length), out int n) ? n : null;
        var found = sharedSheets.Prepend(this).Select(sheet => sheet.ordered.FindAll(sprite => NumberOf(sprite) is not null));
        return found.FirstOrDefault(series => series.Count > 0) is { } first ? [.. first.OrderBy(NumberOf)] : [Missing(prefix + "1")];
    }

    /// <summary>Rasterises the sprites in the background for the window, if there is one, so that they are ready when first shown.</summary>
    public void Prefetch() => RasterCache.Prefetch(ordered);

    /// <summary>As <see cref="Prefetch"/>, but called before the window shows anything, it begins with the first picture.</summary>
    public void PrefetchForWindow() => RasterCache.PrefetchForWindow(ordered);

    public override string ToString() => Name;

    Sprite Missing(string name)
    {
        Log.Error($"Sheet {Name} has no sprite \"{name}\"");
        return Sprite.StandIn(name);
    }
}
