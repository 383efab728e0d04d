namespace Plinkaroo.Levels.ShoeCleaning;

/// <summary>One patch of mud. Its name starts with that of its shoe.</summary>
sealed class ShoeCleaningItemController : DirtMask
{
    public ShoeCleaningItemController() => (cleanForce, okPrecent) = (0.51f, 0.93f);
}
