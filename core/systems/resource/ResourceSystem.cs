using System.Collections;
using System.Text.Json;

namespace Plinkaroo.Core;

/// <inheritdoc cref="IResourceSystem"/>
public sealed class ResourceSystem : AbstractSystem, IResourceSystem
{
    /// <summary>The sprite in every level's sheet that stands for it on the menu.</summary>
    const string IconSprite = "icon";

    readonly Dictionary<string, object> ConfigFiles = [];

    public Dictionary<string, T> GetDataByName<T>() where T : IConfig
    {
        var name = typeof(T).Name;
        if (!ConfigFiles.TryGetValue(name, out var table))
        {
            var json = Load<string>($"{VornConfigModel.CONFIG_FILE_PATH}/{name}") ?? "{}";
            ConfigFiles[name] = table = JsonSerializer.Deserialize<Dictionary<string, T>>(json) ?? [];
        }
        return new((Dictionary<string, T>)table);
    }

    public List<List<string>> LoadCSVAsset(string path) => SplitRows(Load<string>(path) ?? "");

    public static List<List<string>> SplitRows(string text) => [.. text.Split('\n').Select(line => line.Split(',').ToList())];

    public T? Load<T>(string path) where T : class
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0 || slash == path.Length - 1)
            return null;
        return (ResourceMounts.Current.Find(path) ?? LoadBuiltIn(path[..slash].ToLowerInvariant(), path[(slash + 1)..])) as T;
    }

    public IEnumerator LoadAsyncCoroutine(string abName, string resName, Action<object?>? callBack)
    {
        yield return null;
        callBack?.Invoke(Load<object>($"{abName}/{resName}"));
    }

    protected override void OnInit() { }

    static object? LoadBuiltIn(string folder, string name) => folder.Split('/')[0] switch
    {
        "prefabs" => Templates.Find($"{folder}/{name}"),
        "atles" => LoadSprite(folder, name),
        VornConfigModel.CONFIG_FILE_PATH => EmbeddedText.Read(typeof(ResourceSystem).Assembly, name + ".json"),
        VornConfigModel.AUDIO_RES_PATH when AudioClip.Exists(name) => AudioClip.Load(name),
        _ => null,
    };

    static Sprite? LoadSprite(string folder, string name)
    {
        if (folder == VornConfigModel.ICON_PATH && Templates.Find($"{VornConfigModel.LEVEL_PREFAB_PATH}/{name}") is { } level)
            return level.Art.Find(IconSprite);
        // Asking the scene rather than the level system also serves a page that is still being created.
        var page = MainScene.Current.GameUI.Node.Children.Concat(MainScene.Current.World.Children).FirstOrDefault();
        return (page?.Art ?? Sheet.Shared).Find(name);
    }
}
