/*
 * Picks one language's dictionary out of a JSON text keyed by language name, and keeps the current
 * one in languageDict. At start the device's language decides; SyncLocalization then replaces that
 * choice with the player's language, and SetLocalization writes the player's language first, so
 * that the sync and the save both see it. GetLocalization does the lookup for all of them and
 * leaves languageDict alone.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tables = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Plinkaroo.Core;

/// <inheritdoc cref="ILocalizationSystem"/>
public sealed class LocalizationSystem : AbstractSystem, ILocalizationSystem
{
    /// <summary>Every save asks for the table again, so each text is parsed only once.</summary>
    static readonly ConditionalWeakTable<string, Tables> Parsed = [];

    public IReadOnlyDictionary<string, string>? languageDict { get; private set; }

    public void SetLocalization(Language languageType)
    {
        Services.Player.Language = languageType;
        SyncLocalization();
        Services.Archive.SaveFile();
    }

    public void SyncLocalization() => languageDict = GetLocalization(Services.Player.Language);

    public IReadOnlyDictionary<string, string>? GetLocalization(Language languageType)
    {
        if (Services.Resources.Load<string>(VornConfigModel.LOCALIZATION_PATH) is not { } json)
        {
            Log.Error("TextAsset is null");
            return null;
        }
        try
        {
            // The cache compares its keys by reference, so it hits only when the same string
            // object comes back. Nothing is stored when Parse throws, so a broken text is parsed
            // and logged again at each call.
            return Parsed.GetValue(json, Parse).GetValueOrDefault(TableKey(languageType));
        }
        catch (JsonException error)
        {
            Log.Error("Invalid JSON format: " + error.Message);
            return null;
        }
    }

    protected override void OnInit() => languageDict = GetLocalization(Game.Current.Platform.Device.Language);

    /// <summary>
    /// A text that is just the JSON word null gives no object; the empty set makes the lookup
    /// return null.
    /// </summary>
    static Tables Parse(string json) => JsonSerializer.Deserialize<Tables>(json) ?? [];

    /// <summary>
    /// These names must equal the top-level keys of the JSON. A language not listed falls to the
    /// English table.
    /// </summary>
    static string TableKey(Language language) => language switch
    {
        Language.Arabic => "阿拉伯语",
        Language.Chinese or Language.ChineseSimplified => "简体中文",
        Language.ChineseTraditional => "繁体中文",
        Language.Czech => "捷克语",
        Language.Danish => "丹麦语",
        Language.Dutch => "荷兰语",
        Language.Finnish => "芬兰语",
        Language.French => "法语",
        Language.German => "德语",
        Language.Greek => "希腊语",
        Language.Hebrew => "希伯来语",
        Language.Hungarian => "匈牙利语",
        Language.Indonesian => "印尼语",
        Language.Italian => "意大利语",
        Language.Japanese => "日文",
        Language.Korean => "韩语",
        Language.Norwegian => "挪威语",
        Language.Polish => "波兰语",
        Language.Portuguese => "葡萄牙语",
        Language.Russian => "俄罗斯语",
        Language.Spanish => "西班牙语",
        Language.Swedish => "瑞典语",
        Language.Thai => "泰语",
        Language.Turkish => "土耳其语",
        Language.Ukrainian => "乌克兰语",
        Language.Vietnamese => "越南语",
        _ => "英文",
    };
}
