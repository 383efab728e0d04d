namespace Plinkaroo.Levels.BrushTheLeaves;

[Template("BrushTheLeavesPage")]
sealed class BrushTheLeavesScene : LevelScene<BrushTheLeavesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var backImg = page.Image("hedgehogs").Named("backImg").At(0, 60);
        var layer = backImg.RawImage("leafPile").Named("targetRawImg").Add(new TextureErase { brush = BrushShape.Ellipse(150, 80), fadeSeconds = 0.4f });
        var broom = page.Child("broom").At(260, -930).Sized(200, 200);
        var up = broom.Image("broomUp").Named("up").Pivoted(0.5f, 0.12f).Turned(-32);
        var down = broom.Image("broomDown").Named("down").Pivoted(0.5f, 0.12f).Turned(-10).Hide();
        broom.Add(new BrushTheLeaveController { targetRawImg = layer, backImg = backImg, brushHead = broom.Child("head"), upObj = up, downObj = down });
        Page.leaves = page.Spawner("parPool", leaf => Art.Series("leaf").ToList().ForEach(sprite => leaf.Image(sprite)));
    }
}
