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
        this.Present((0, -560), (0, -120), 1.06f, Node["clipboard"], Node["chipNode"], Node["slots"], Node[WholeAtWin.Name]);
        this.Glints((0, -150), (700, 640));
        Win();
    }
}
