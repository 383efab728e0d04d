/*
 * Maps the voice names to the functions that play them and their default settings.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>Every voice that a recipe can name.</summary>
static class Voices
{
    /// <summary>
    /// None of these sets IsTuned, so Recipe shifts their pitch by the name's variation, unless the
    /// layer is a series.
    /// </summary>
    public static readonly Dictionary<string, Voice> All = new()
    {
        ["knock"] = new(Impacts.Knock, Hz: 0, Seconds: 0),
        ["place"] = new(Impacts.Place, Hz: 0, Seconds: 0.25f),
        ["lift"] = new(Impacts.Lift, Hz: 0, Seconds: 0.18f),
        ["click"] = new(Impacts.Click, Hz: 0, Seconds: 0.12f),
        ["bounce"] = new(Impacts.Bounce, Hz: 0, Seconds: 0.55f),
        ["ticks"] = new(Impacts.Ticks, Hz: 0, Seconds: 0.4f, Rate: 18),
        ["rattle"] = new(Impacts.Rattle, Hz: 0, Seconds: 0.4f, Rate: 26),
        ["shatter"] = new(Impacts.Shatter, Hz: 0, Seconds: 0.65f, Rate: 50),
        ["thump"] = new(Impacts.Thump, Hz: 95, Seconds: 0.25f),
        ["applause"] = new(Impacts.Applause, Hz: 1400, Seconds: 2, Rate: 70),
    };
}
