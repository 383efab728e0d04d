using System.Collections.Concurrent;
using System.Reflection;

namespace Plinkaroo.Core;

/// <summary>Text files built into an assembly, each read once per process.</summary>
public static class EmbeddedText
{
    static readonly ConcurrentDictionary<(Assembly, string), string?> Texts = [];

    public static string? Read(Assembly assembly, string fileName) => Texts.GetOrAdd((assembly, fileName), _ =>
    {
        using var stream = assembly.GetManifestResourceStream(fileName);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    });
}
