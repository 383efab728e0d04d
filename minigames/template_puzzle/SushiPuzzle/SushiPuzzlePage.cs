namespace Plinkaroo.Levels.SushiPuzzle;

/// <summary>Serve each piece of sushi from the plate onto its outline on the board. Won with the last; the plate is cleared away and the cat is pleased.</summary>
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
        // The board comes down whole into the middle of the cleared table, where it is cheered; the template leaves it there.
        this.Present([Node["bg"]], (0, -250), from: Vector2.Zero, seconds: 0.2f);
        Node.Child("stars").At(0, 300).Ordered(300).Sparkle().Play();
    }
}
