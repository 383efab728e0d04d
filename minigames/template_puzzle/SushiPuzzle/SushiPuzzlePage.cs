namespace Plinkaroo.Levels.SushiPuzzle;

/// <summary>Serve each piece of sushi from the plate onto its outline on the board. Won with the last, and the plate is cleared away.</summary>
sealed class SushiPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        sortID = 20;
    }

    /// <summary>Served pieces have moved under their slots, so only those still to serve are asked.</summary>
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        Win();
        Node["plate"].LocalMoveTo((0, -2000), 0.2f).Additive();
        Node["bg"].LocalMoveYTo(-250, 0.2f);
    }
}
