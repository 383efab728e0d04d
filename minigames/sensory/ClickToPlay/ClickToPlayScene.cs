namespace Plinkaroo.Levels.ClickToPlay;

[Template("ClickToPlayPage")]
sealed class ClickToPlayScene : LevelScene<ClickToPlayPage>
{
    static readonly Color[] RowHues = [Hue.Pink, Hue.Orange, Hue.Yellow, Hue.Lime, Hue.Teal, Hue.Sky, Hue.Violet];

    protected override void Build(Node page)
    {
        page.Backdrop("bg");
        var wrap = page.Image("wrap").At(0, -130);
        wrap.CelebratesOnWin(delay: 0.3f, kind: Celebration.Party);
        foreach (var (i, spot) in Grid(columns: 5, rows: 7, step: (212, 222), center: (-6, 10)).Index())
        {
            var bubble = wrap.HitArea($"bubble{i}", 204, 210).At(spot).With<ClickToPlayBubbleController>();
            // Hand-blown bubbles: each a little bigger or smaller, and each bursts its own way.
            var size = 0.94f + 0.04f * (i * 7 % 3);
            bubble.Image("whole").Tinted(RowHues[i / 5]).Scaled(size);
            bubble.Image("popped").Tinted(RowHues[i / 5]).Scaled(size).Turned(i * 53 % 360).Hide();
            bubble.Image("shine").Scaled(size);
        }
        // The rosette is pinned on the sheet's lower corner, clear of the bubbles.
        page.Image("rosette").Named("rosette").At(520, -1065).NoHit().Hide();
        // Verov watches the popping beside the parcel that the wrap came out of.
        page.Image("verovCalm").Named("buddy").At(10, -1125).Scaled(0.36f).NoHit();
    }
}
