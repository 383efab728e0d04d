namespace Plinkaroo.Levels.FlipRope;

/// <summary>Lay the upper half of a rope fish; each piece's mirror image makes the lower half. Won with the last piece.</summary>
sealed class flipropePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node["chipNode"]))
            return;
        // The finished fish sparkles, and its maker is delighted.
        Node["winStars"].Sparkle().Play();
        // The fish stays where it was made: its twins hang on the water line, so moving the top half would tear it in two.
        this.Present([Node["chipNode"], Node["mirrors"]], Vector2.Zero, from: Vector2.Zero);
        Win();
    }
}
