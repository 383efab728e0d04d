namespace Plinkaroo.Engine;

/// <summary>Sorts everything below it as one; the renderers' own orders count only within the group.</summary>
public sealed class SortingGroup : Sortable;
