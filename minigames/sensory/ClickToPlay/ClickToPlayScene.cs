namespace Plinkaroo.Levels.ClickToPlay;

[Template("ClickToPlayPage")]
sealed class ClickToPlayScene : LevelScene<ClickToPlayPage>
{
    static readonly Color[] RowHues = [Hue.Pink, Hue.Orange, Hue.Yellow, Hue.Lime, Hue.Teal, Hue.Sky, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop("bg");
        var wrap = page.Image("wrap").At(0, -130);
        wrap.CelebratesOnWin(delay: 0.3f);
        foreach (var (i, spot) in Grid(columns: 5, rows: 7, step: (212, 222), center: (-6, 10)).Index())
        {
            var bubble = wrap.HitArea($"bubble{i}", 204, 210).At(spot).With<ClickToPlayBubbleController>();
            bubble.Image("whole").Tinted(RowHues[i / 5]);
            bubble.Image("popped").Tinted(RowHues[i / 5]).Hide();
            bubble.Image("shine");
        }
        page.Image("rosette").Named("rosette").At(0, -100).NoHit().Hide();
        // Verov watches the popping from the desk's edge.
        page.Image("verovWow").Named("buddy").At(10, -1125).Scaled(0.36f).NoHit();
    }
}
