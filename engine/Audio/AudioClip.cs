using System.Collections.Concurrent;
using Plinkaroo.Engine.Synthesis;

namespace Plinkaroo.Engine;

/// <summary>A named sound. Its length is known at once; its samples are made only when somebody is listening.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    AudioClip(string name, ISound sound)
    {
        Name = name;
        Sound = sound;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Sound.Length;

    internal ISound Sound { get; }

    /// <summary>Whether the recipe table or the music has a clip of this name.</summary>
    public static bool Exists(string name) => Find(name) != null;

    /// <summary>The clip of this name. A name with no recipe is logged as an error and gives a plain knock.</summary>
    public static AudioClip Load(string name)
    {
        if (Find(name) is { } clip)
            return clip;

        Log.Error($"The sound \"{name}\" has no recipe in engine/Audio/Recipes.");
        return new AudioClip(name, RecipeBook.Fallback);
    }

    /// <summary>Starts synthesising a long clip ahead of its use.</summary>
    public void Prepare() => Mixer.Current.Prepare(this);

    public override string ToString() => Name;

    static AudioClip? Find(string name)
    {
        if (Known.TryGetValue(name, out var clip))
            return clip;

        var sound = Music.Find(name) ?? RecipeBook.Find(name);
        return sound == null ? null : Known.GetOrAdd(name, new AudioClip(name, sound));
    }
}
