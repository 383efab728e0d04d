namespace Plinkaroo.Core;

/// <summary>The texts of the current language, keyed by their simplified-Chinese wording.</summary>
public interface ILocalizationSystem : ISystem
{
    /// <summary>Null when the table could not be read.</summary>
    IReadOnlyDictionary<string, string>? languageDict { get; }

    /// <summary>Changes the player's language and saves.</summary>
    void SetLocalization(Language languageType);

    /// <summary>Makes the table follow the player model's language.</summary>
    void SyncLocalization();

    /// <summary>The table of any language, for screens that show two. Languages without one get English.</summary>
    IReadOnlyDictionary<string, string>? GetLocalization(Language languageType);
}
