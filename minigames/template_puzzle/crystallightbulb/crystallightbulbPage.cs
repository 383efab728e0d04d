namespace Plinkaroo.Levels.crystallightbulb;

/// <summary>Fill the light bulb with its coloured crystals. Won with the last.</summary>
sealed class crystallightbulbPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (IsWin || !AllOk(Node))
            return;
        // Full of crystals, the bulb lights up the room.
        Node["lit"].FadeTo(1, 0.5f);
        Node["bulbGlow"].FadeTo(1, 0.4f);
        Node["bulbGlow"].PunchScale((0.04f, 0.04f, 0), 0.5f, 6, 0.6f).Delay(0.3f);
        Win();
    }
}
