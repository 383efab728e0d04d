namespace Plinkaroo.Levels.PilotColored;

[Template("PilotColoredPage")]
sealed class PilotColoredScene : LevelScene<PilotColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var plane = page.Colouring((0, 70), [Hue.Red, Hue.Yellow, Hue.Brown, Hue.Skin, Hue.Sky, Hue.Green],
            ("cloud", 5, (-250, -670)), ("sun", 2, (410, 670)), ("tail", 2, (-510, 140)), ("scarf", 6, (-320, 290)),
            ("cap", 3, (150, 440)), ("face", 4, (-20, 200)), ("body", 1, (-300, -60)), ("wing", 2, (-50, -270)));
        plane.Image("fan").At(500, -70).NoHit();
    }
}
