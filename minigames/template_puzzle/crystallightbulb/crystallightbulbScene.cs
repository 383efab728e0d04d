/*
 * Sets out the light bulb level: eleven crystals placed relative to the bulb, in groups of six and
 * five, then scattered below it.
 */
namespace Plinkaroo.Levels.crystallightbulb;

[Template("crystallightbulbPage")]
sealed class crystallightbulbScene : LevelScene<crystallightbulbPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // Starts fully faded, as the glow does; the page fades both to 1 on winning and finds them
        // by these names.
        page.Image("lit").Named("lit").NoHit().Faded(0);
        var bulb = page.Image("bulb").At(0, 440);
        var puzzle = new PuzzleBuilder<crystallightbulbController>(page) { Prefix = "piece", Look = SlotLook.Faded };
        puzzle.Parts(bulb.Anchored, "citrine", "roseQuartz", "aquamarine", "ruby", "emerald", "amethyst");
        puzzle.Parts(bulb.Anchored, "topaz", "sapphire", "peridot", "turquoise", "tanzanite");
        puzzle.Scatter(Rect.Between((-684, -1230), (684, -450)), tilt: 30);
        // Anchored to the bulb so the glow sits on it, with a depth of 40.
        page.Image("bulbGlow").Named("bulbGlow").At(bulb.Anchored).NoHit().Faded(0).Depth(40);
        page.Cheer("verovJoy", (0, -860), delay: 0.4f);
    }
}
