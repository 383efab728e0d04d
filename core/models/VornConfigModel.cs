/*
 * Keeps resource paths as constants, written with forward slashes and no trailing one, so a name
 * is joined on with a separator.
 */
namespace Plinkaroo.Core;

/// <summary>The catalogue of resource folders.</summary>
public static class VornConfigModel
{
    /// <summary>
    /// Being const, these values are compiled into the assemblies that use them, which must be
    /// rebuilt after a change.
    /// </summary>
    public const string RESOURCE_PATH = "Plinkaroo/default";
    public const string LOCALIZATION_PATH = "configfile/NewLocalization";
    public const string LEVEL_CONFIG_PATH = "configfile/LevelConfig";
    /// <summary>
    /// The Page of a level's check row names a template below this folder.
    /// </summary>
    public const string LEVEL_PREFAB_PATH = "prefabs/ui/page";
    public const string COMMON_PREFAB_PATH = "prefabs/ui/object";
    public const string MATERIALS_PATH = "materials";
    public const string SPRITE_PATH = "atles/ui/page/check";
    public const string TIPS_SPRITE_PATH = "atles/ui/page/tipsSprites";
    public const string ICON_PATH = "atles/ui/icon";
    public const string CONFIG_FILE_PATH = "configfile";
    public const string AUDIO_RES_PATH = "audioclips";
    public const string FONT_RES_PATH = "fonts";
    public const string ATLES_UI_MAIN_PATH = "atles/ui/main";
}
