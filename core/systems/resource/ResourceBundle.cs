namespace Plinkaroo.Core;

/// <summary>The resources under one top-level folder. They are built into the assemblies, and each is made when it is asked for.</summary>
sealed class ResourceBundle(Func<string, string, object?> find)
{
    /// <summary>The sprite in every level's sheet that stands for it on the menu.</summary>
    const string IconSprite = "icon";

    /// <summary>Null when the game has no such bundle.</summary>
    public static ResourceBundle? Open(string abName) => abName switch
    {
        "prefabs" => new((folder, name) => Templates.Find($"{folder}/{name}")),
        "atles" => new(FindSprite),
        VornConfigModel.CONFIG_FILE_PATH => new((_, name) => EmbeddedText.Read(typeof(ResourceBundle).Assembly, name + ".json")),
        VornConfigModel.AUDIO_RES_PATH => new((_, name) => AudioClip.Exists(name) ? AudioClip.Load(name) : null),
        VornConfigModel.FONT_RES_PATH => new((_, name) => RegionalFonts.Find(name)),
        _ => null,
    };

    /// <summary>The folder is the whole of the path before the name, in lower case.</summary>
    public object? LoadAsset(string folder, string resName) => find(folder, resName);

    static Sprite? FindSprite(string folder, string name)
    {
        if (folder == VornConfigModel.ICON_PATH && Templates.Find($"{VornConfigModel.LEVEL_PREFAB_PATH}/{name}") is { } level)
            return level.Art.Find(IconSprite);
        // Asking the scene rather than the level system also serves a page that is still being created.
        var page = MainScene.Current.GameUI.Node.Children.Concat(MainScene.Current.World.Children).FirstOrDefault();
        return (page?.Art ?? Sheet.Shared).Find(name);
    }
}
