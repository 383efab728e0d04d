/*
 * Sets out the bracelet level: seven pieces with their places round a jewel box, scattered clear
 * of it. A dancer is added as the cheer, and two notes start hidden.
 */
namespace Plinkaroo.Levels.UIHeadBand;

[Template("UIHeadBandPage")]
sealed class UIHeadBandScene : LevelScene<UIHeadBandPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("jewelBox").Named("jewelBox").At(0, 350);
        var puzzle = new PuzzleBuilder<HeadbandController>(page, holder: "chipNode");
        string[] bracelets = ["beads", "pearls", "bangle", "charms", "daisies", "cuff", "gems"];
        Vector2[] hollows = [(-230, 690), (230, 690), (-420, 350), (0, 350), (420, 350), (-230, 10), (230, 10)];
        for (int i = 0; i < bracelets.Length; i++)
            puzzle.Piece(bracelets[i], hollows[i], name: $"{i + 1}");
        puzzle.KeepClear(box);
        puzzle.Scatter(tilt: 40);
        page.Cheer("dancer", (0, -800));
        // Note 0 stands at (-430, -720) turned by about 14.3, note 1 at (430, -840) turned by
        // about -14.3.
        foreach (var (i, x) in new[] { -430, 430 }.Index())
            page.Image("note").Named($"note{i}").At(x, -720 - i * 120).Turned(x / -30f).NoHit().Depth(60).Hide();
    }
}
