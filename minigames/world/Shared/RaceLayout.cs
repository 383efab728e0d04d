namespace Plinkaroo.Levels;

/// <summary>What the races have in common: a countdown, a finish ribbon and fireworks.</summary>
static class RaceLayout
{
    public const int RibbonOrder = 30;

    /// <summary>World units from the middle of the finish ribbon to either end.</summary>
    public const float RibbonReach = 15;

    /// <summary>The whole ribbon's width in world units.</summary>
    public const float RibbonWidth = 0.7f;

    /// <summary>Adds the hidden countdown cards "3", "2", "1" and "Go".</summary>
    public static Node[] CountdownCards(this Node canvas) =>
    [
        .. ((string[])["3", "2", "1", "Go"]).Select(text =>
        {
            var card = canvas.Child(text).At(0, 720).Hide();
            card.Label(text, 760, text == "Go" ? Hue.Lime : Hue.Yellow).TextOutline(26);
            return card;
        }),
    ];

    /// <summary>Adds "endLine": a trigger with a ribbon across the course.</summary>
    public static Node FinishRibbon(this Node page, float y) => page.Child("endLine").At(0, y)
        .Rope(Hue.Red, RibbonWidth * Screen.UnitsPerWorldUnit, (RibbonReach, 0), (-RibbonReach, 0))
        .SortAt(RibbonOrder)
        .BoxCollider(2 * RibbonReach, RibbonWidth)
        .AsTrigger();

    public static Particles Fireworks(this Node canvas) => canvas.Child("fireWork").At(0, 200).Child("fireWorkPartical").Confetti();
}
