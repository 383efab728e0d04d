namespace Plinkaroo.App;

/// <summary>How much of the way into the game is left out.</summary>
public enum StartPoint
{
    /// <summary>Nothing: the privacy gate, the real-name check, the splash and the title come first, as for a player.</summary>
    Gates,

    /// <summary>The services run and the menu is up.</summary>
    Menu,

    /// <summary>The services run and no panel is open.</summary>
    Services,
}
