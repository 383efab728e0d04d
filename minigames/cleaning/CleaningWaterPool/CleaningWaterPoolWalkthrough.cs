namespace Plinkaroo.Levels.CleaningWaterPool;

sealed class CleaningWaterPoolWalkthrough : Walkthrough<CleaningWaterPoolPage>
{
    protected override void Play()
    {
        var nozzle = One<CleaningWaterPoolNozzleController>();
        var jet = nozzle.pointer;
        Press(nozzle);
        // Sweep the pool in rows, so that the clean water opens up behind the jet.
        Rub(Root["thePool"], () => page.PoolDirty.IsOk || page.PoolDirty.IsCleanEnough, tip: jet);
        Clean(page.PoolDirty, jet);
        Repeat(() => Steer(page._dirtyPieceCollections[0].Transform, jet), () => page._dirtyPieceCollections.Count == 0);
        Repeat(() => Steer(page.DuckDirty.DirtyPoints().First(), jet), () => page.DuckDirty.IsOk);
        Repeat(() => Steer(Behind(page._dirtyPieceSet[0]), jet), () => page._dirtyPieceSet.Count == 0);
        Release();
    }

    /// <summary>Where the jet drives a piece towards the drain.</summary>
    static Vector3 Behind(Node piece) => piece.Position + (piece.Position - page.Hole.Position).Normalized * 1.2f;
}
