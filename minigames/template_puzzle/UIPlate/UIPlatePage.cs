namespace Plinkaroo.Levels.UIPlate;

/// <summary>Put the shards of a broken plate together again. Won with the last shard.</summary>
sealed class UIPlatePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["chipNode"]))
            return;
        // The seams melt away, the fish smiles, and the mended plate comes forward to be admired.
        this.ShowWhole(0.25f);
        this.Present([Node["mat"], Node["chipNode"], Node["slots"], Node[WholeAtWin.Name]], (0, -60), 1.16f, from: (0, -120));
        Win();
    }
}
