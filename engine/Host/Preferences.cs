/*
 * Holds named values as strings in a dictionary and mirrors them to one JSON file. The constructor
 * reads the file once; from then on lookups are answered from memory, and each Set or Remove
 * writes the whole dictionary out again. Failed file access does not reach the caller: loading
 * falls back to an empty set, and saving only reports the error.
 */
using System.Text.Json;

namespace Plinkaroo.Engine;

/// <summary>Small named values that outlast the run. Every change is written at once.</summary>
public sealed class Preferences
{
    readonly string path;
    readonly Dictionary<string, string> values;

    public Preferences(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        values = Read(path);
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// An absent key and text that does not parse as an int both give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString());

    public void Set(string key, string value)
    {
        values[key] = value;
        Write();
    }

    public void Remove(string key)
    {
        values.Remove(key);
        Write();
    }

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // The first run ends up here too, since a missing file raises an IOException.
            return [];
        }
    }

    void Write()
    {
        try
        {
            // Through a second file, so that a crash cannot leave half of one.
            var draft = path + ".new";
            File.WriteAllText(draft, JsonSerializer.Serialize(values));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, so this run goes on with it.
            Console.Error.WriteLine($"The preferences could not be saved: {error.Message}");
        }
    }
}
