namespace Plinkaroo.Levels.moonBunny;

[Template("moonBunnyPage")]
sealed class moonBunnyScene : LevelScene<moonBunnyPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var moon = page.Image("moon").At(0, 370);
        var puzzle = new PuzzleBuilder<UIMoonBunnyController>(page, "chipNode");
        foreach (var (i, part) in puzzle.Parts(moon.Anchored, "tail", "backEar", "body", "haunch", "frontEar", "head", "mooncake", "paw", "cloud").Index())
            part.winOrder = 1 + i;
        puzzle.KeepClear(moon);
        puzzle.Scatter(tilt: 35);
        page.Image("awake").Named("Image (1)").At(moon.Anchored + (90, 90)).Depth(10).NoHit().Get<Image>().Enabled = false;
        page.Image("stars").Named("Image (2)").At(moon.Anchored).NoHit().Get<Image>().Enabled = false;
    }
}
