namespace Plinkaroo.Levels.AssemblingBook;

[Template("AssemblingBookPage")]
sealed class AssemblingBookScene : LevelScene<AssemblingBookPage>
{
    protected override void Build(Node page)
    {
        page.WithImage("bg");
        var inside = page.Image("insidePage").NoHit().Hide();
        var puzzle = new PuzzleBuilder<AssemblingBookController>(page) { Slots = inside };
        puzzle.Parts((0, 0), "sun", "dragon", "leftTower", "rightTower", "keep", "tree", "princess", "frog", "toadstool");
        puzzle.Scatter(Rect.Between((-520, -920), (520, -200)), tilt: 10);
        page.Image("pageBlock").Named("mask").NoHit().Depth(20);
        var cover = page.Image("cover").Pivoted(0, 0.5f).At(-Art["cover"].Size.x / 2, 0);
        cover.Image("handUp").At(300, -640).Clip("tap", 1).Scale("", (1, 1), (0.88f, 0.88f), (1, 1)).Autoplay();
        cover.NoHit().Depth(21);
    }
}
