namespace Plinkaroo.Levels.CleaningWaterPool;

sealed class CleaningWaterPoolWalkthrough : Walkthrough<CleaningWaterPoolPage>
{
    protected override void Play()
    {
        var nozzle = One<CleaningWaterPoolNozzleController>();
        var jet = nozzle.pointer;
        Press(nozzle);
        // Chase the mud patch by patch, so that the clean water opens up behind the jet in soft pools.
        Clean(page.PoolDirty, jet);
        Repeat(() => Steer(page._dirtyPieceCollections[0].Transform, jet), () => page._dirtyPieceCollections.Count == 0);
        Repeat(() => Steer(page.DuckDirty.DirtyPoints().First(), jet), () => page.DuckDirty.IsOk);
        Repeat(() => Steer(Behind(page._dirtyPieceSet[0]), jet), () => page._dirtyPieceSet.Count == 0);
        Release();
    }

    /// <summary>Where the jet drives a piece towards the drain.</summary>
    static Vector3 Behind(Node piece) => piece.Position + (piece.Position - page.Hole.Position).Normalized * 1.2f;
}
