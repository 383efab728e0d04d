namespace Plinkaroo.Levels.UIPuzzle2;

/// <summary>Piece a torn drawing together on its clipboard. Won with the last scrap.</summary>
sealed class UIPuzzle2Page : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["chipNode"]))
            return;
        // The tears close up, a gold star goes on the drawing, and the clipboard is lifted up for show.
        this.ShowWhole(0.25f);
        this.Present([Node["clipboard"], Node["chipNode"], Node["slots"], Node[WholeAtWin.Name]], (0, -120), 1.06f, from: (0, -560));
        Win();
    }
}
