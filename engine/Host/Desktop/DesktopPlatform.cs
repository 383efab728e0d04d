/*
 * Answers the engine's questions about the device through SDL and .NET. The constructor opens the
 * preferences first, because the device's id is read from them, and fixes the device's description
 * for the whole run. The display is kept only for its window and pointer mapping, which text input
 * needs. Quit ends nothing itself but raises a flag to be read.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>A desktop computer standing in for a phone: it lies level, never vibrates and has no apps.</summary>
sealed unsafe class DesktopPlatform : IPlatform
{
    /// <summary>
    /// Renaming this key would give a device that already has an id a new one.
    /// </summary>
    const string DeviceIdKey = "DeviceId";
    const int BatteryIntervalMs = 10_000;

    readonly Display display;
    /// <summary>
    /// Starts at 0, so the first request takes a reading.
    /// </summary>
    long nextBatteryReading;

    public DesktopPlatform(string dataFolder, Display display)
    {
        this.display = display;
        DataFolder = dataFolder;
        Preferences = new Preferences(dataFolder);
        // An id is made only where none is stored, so a stored one is kept.
        if (!Preferences.Has(DeviceIdKey))
            Preferences.Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
        var system = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
        var model = $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";
        Device = new DeviceInfo(Preferences.GetString(DeviceIdKey), model, system, SystemLanguage());
    }

    public string DataFolder { get; }

    public Preferences Preferences { get; }

    public DeviceInfo Device { get; }

    public TimeProvider Clock => TimeProvider.System;

    /// <summary>
    /// True as soon as a suitable network interface is up; no server is contacted.
    /// </summary>
    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// From 0 to 1, or -1 where SDL knows no charge: 85 percent gives 0.85. Between readings the
    /// last value is returned.
    /// </summary>
    public float BatteryLevel
    {
        get
        {
            // Asking reads system files, which is too slow for every frame.
            if (Environment.TickCount64 >= nextBatteryReading)
            {
                int percent;
                SDL_GetPowerInfo(null, &percent);
                field = percent < 0 ? -1 : percent / 100f;
                nextBatteryReading = Environment.TickCount64 + BatteryIntervalMs;
            }

            return field;
        }
    }

    public Tilt Tilt => default;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool WantsToQuit { get; private set; }

    public bool IsAppInstalled(string packageName) => false;

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"The link {url} could not be opened: {SDL_GetError()}");
    }

    public void Vibrate(int milliseconds)
    {
    }

    public void StartTextInput(float screenX, float screenY)
    {
        // SDL wants the caret in window coordinates, so that an input method can place its own
        // window beside it. The area is set on each call, even if input is already active, so
        // calling again moves it.
        var caret = display.PointerBox.ToWindow(new Vector2(screenX, screenY));
        var area = new SDL_Rect { x = (int)caret.x, y = (int)caret.y, w = 1, h = 1 };
        SDL_SetTextInputArea(display.Window, &area, 0);
        if (!SDL_TextInputActive(display.Window))
            SDL_StartTextInput(display.Window);
    }

    public void StopTextInput() => SDL_StopTextInput(display.Window);

    public void Quit() => WantsToQuit = true;

    static Language SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // The first locale is the most preferred. Its strings belong to the block that SDL_free
        // releases, so they must be converted before that.
        var language = count == 0 ? Language.English : LanguageOf(PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country));
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// A code that is not listed gives Unknown, whereas no locale at all gives English. The country
    /// counts only for Chinese: "zh" with "HK" is traditional, "zh" with no country simplified.
    /// </summary>
    static Language LanguageOf(string? code, string? country) => code switch
    {
        "ar" => Language.Arabic,
        "cs" => Language.Czech,
        "da" => Language.Danish,
        "de" => Language.German,
        "el" => Language.Greek,
        "en" => Language.English,
        "es" => Language.Spanish,
        "fi" => Language.Finnish,
        "fr" => Language.French,
        "he" => Language.Hebrew,
        "hu" => Language.Hungarian,
        "id" => Language.Indonesian,
        "it" => Language.Italian,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "nb" or "nn" or "no" => Language.Norwegian,
        "nl" => Language.Dutch,
        "pl" => Language.Polish,
        "pt" => Language.Portuguese,
        "ru" => Language.Russian,
        "sv" => Language.Swedish,
        "th" => Language.Thai,
        "tr" => Language.Turkish,
        "uk" => Language.Ukrainian,
        "vi" => Language.Vietnamese,
        "zh" => country is "TW" or "HK" or "MO" or "Hant" ? Language.ChineseTraditional : Language.ChineseSimplified,
        _ => Language.Unknown,
    };
}
