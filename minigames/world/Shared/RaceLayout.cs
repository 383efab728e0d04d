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

    /// <summary>Adds "fireWork" with its confetti. They burst high in the middle, or above the racer that tore the ribbon last.</summary>
    public static Particles Fireworks(this Node canvas) =>
        canvas.Child("fireWork").At(RaceFireworks.Home).With<RaceFireworks>().Child("fireWorkPartical").Confetti();
}

/// <summary>Keeps a race's fireworks clear of the winners: the burst goes off above the racer who broke the ribbon, on a screen canvas.</summary>
sealed class RaceFireworks : Component
{
    public static readonly Vector2 Home = (0, 640);

    /// <summary>Canvas units between the racer's middle and the burst.</summary>
    const float Rise = 520;

    /// <summary>The burst's bounds on the canvas: below the top band of buttons, and in from the sides.</summary>
    static readonly Rect Allowed = Rect.Between((-420, -200), (420, 860));

    /// <summary>Moves the burst above a racer, as seen now.</summary>
    public void Above(Node racer)
    {
        var onScreen = Camera.Main.WorldToScreen(racer.Position);
        if (onScreen.z <= 0)
            return;
        Node.At(Allowed.Clamp(onScreen.XY - Screen.Center + (0, Rise)));
    }
}
