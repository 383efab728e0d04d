namespace Plinkaroo.Levels.PilotColored;

[Template("PilotColoredPage")]
sealed class PilotColoredScene : LevelScene<PilotColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var plane = page.Colouring((0, 70), [Hue.Red, Hue.Yellow, Hue.Brown, Hue.Skin, Hue.Sky, Hue.Green],
            ("cloud", 5, (-320, -690)), ("sun", 2, (400, 590)), ("tail", 2, (-510, 140)), ("scarf", 6, (-320, 290)),
            ("cap", 3, (-20, 640)), ("face", 4, (-20, 200)), ("body", 1, (-300, -60)), ("wing", 2, (-30, -220)));
        plane.Image("fan").At(500, -70).NoHit();
    }
}
