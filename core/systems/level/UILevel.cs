namespace Plinkaroo.Core;

/// <summary>A level on the page canvas "GameUI", laid out in canvas units.</summary>
public abstract class UILevel : Level;
