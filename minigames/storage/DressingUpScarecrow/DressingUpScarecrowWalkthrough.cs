namespace Plinkaroo.Levels.DressingUpScarecrow;

sealed class DressingUpScarecrowWalkthrough : StorageWalkthrough
{
    /// <summary>A player dresses from the inside out, as the places show themselves.</summary>
    protected override bool IsReady(NormalStorageController item) => item.Destination?.GetOrNull<ShowsWhen>() is not { Shown: false };
}
