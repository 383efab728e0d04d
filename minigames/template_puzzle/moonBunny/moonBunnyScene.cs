/*
 * Sets out the moon, scatters the layered bunny pieces below it and adds the two pictures shown at
 * the win. The names chipNode, Image (1) and Image (2) are the ones the page looks up, so they
 * must change together.
 */
namespace Plinkaroo.Levels.moonBunny;

[Template("moonBunnyPage")]
sealed class moonBunnyScene : LevelScene<moonBunnyPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var moon = page.Image("moon").At(0, 370);
        var puzzle = new PuzzleBuilder<UIMoonBunnyController>(page, "chipNode");
        puzzle.Layers(moon.Anchored, ["cloud", "tail", "backEar"], ["body", "frontEar"], ["haunch", "head", "mooncake"], ["paw"]);
        puzzle.Scatter(Rect.Between((-690, -1240), (690, -300)), tilt: 25);
        page.Image("awake").Named("Image (1)").At(moon.Anchored + (70, 70)).Depth(10).NoHit().Get<Image>().Enabled = false;
        page.Image("stars").Named("Image (2)").At(moon.Anchored).NoHit().Get<Image>().Enabled = false;
    }
}
