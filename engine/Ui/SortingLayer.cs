namespace Plinkaroo.Engine;

/// <summary>The coarse drawing order, back to front. Within a layer the sorting order decides.</summary>
public enum SortingLayer
{
    Default,
    Top,
    GameUI,
    GlobalUI,
}
