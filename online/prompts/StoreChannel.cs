namespace Plinkaroo.Online;

/// <summary>The app stores that a build can be made for, told by how its version string ends.</summary>
static class StoreChannel
{
    const string Fallback = "google";

    static readonly string[] WithOwnStore = ["ios", "ios_cn", "taptap", "hykb", "rez"];

    /// <summary>The update window's store buttons.</summary>
    public static IEnumerable<string> Buttons => WithOwnStore.Append(Fallback).Select(ButtonOf).Distinct();

    public static string ButtonOf(string version) => "Btn" + StoreOf(version).Split('_')[0];

    public static string LinkOf(string version) => "store." + StoreOf(version);

    /// <summary>These stores announce updates themselves.</summary>
    public static bool ForbidsUpdatePrompt(string version) => version.EndsWith("xiaomi") || version.EndsWith("huawei");

    static string StoreOf(string version) => WithOwnStore.FirstOrDefault(version.EndsWith) ?? Fallback;
}
