/*
 * Reads the embedded tables once into a dictionary, from which Find builds a new Recipe at each
 * call.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>The embedded recipe tables. A line is <c>name, name = recipe</c>; a name also stands for its numbered variants.</summary>
static class RecipeBook
{
    /// <summary>
    /// Where a name occurs twice, the first line read wins; without DistinctBy, ToDictionary would
    /// throw.
    /// </summary>
    static readonly Dictionary<string, string> Texts = Lines().DistinctBy(line => line.Name).ToDictionary();

    public static ISound Fallback { get; } = new Recipe("", "knock wood", number: 0);

    public static ISound? Find(string name)
    {
        if (Texts.TryGetValue(name, out var text))
            return new Recipe(name, text, number: 0);

        // Reached only when the full name has no line of its own. "tap_02" becomes stem "tap" and
        // number 2; a name without final digits fails to parse and gives null.
        var stem = name.AsSpan().TrimEnd("0123456789");
        return int.TryParse(name.AsSpan(stem.Length), out int number) && Texts.TryGetValue(stem.TrimEnd('_').ToString(), out text)
            ? new Recipe(name, text, number)
            : null;
    }

    public static IEnumerable<(string Name, string Text)> Lines()
    {
        var assembly = typeof(RecipeBook).Assembly;
        foreach (string table in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".recipes")))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(table)!);
            while (reader.ReadLine() is { } line)
            {
                if (line.StartsWith('#') || line.Split('=', 2) is not [var names, var text])
                    continue;

                foreach (string name in names.Split(',', StringSplitOptions.TrimEntries))
                    yield return (name, text);
            }
        }
    }
}
