namespace Plinkaroo.Levels.CatFind;

[Template("CatFindPage")]
sealed class CatFindScene : LevelScene<CatFindPage>
{
    /// <summary>The cats are drawn small for their hiding places; shown a little larger, a fingertip covers one.</summary>
    const float CatScale = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shop");
        var search = new SearchBuilder<CatFindFindable, CatFindViewer>(page);
        search.Item("catAsleep", (-330, 815)).Node.Scaled(CatScale);
        search.Item("catBottle", (-370, -115)).Node.Scaled(CatScale);
        search.Item("catTree", (505, 350), angle: -15).Node.Scaled(CatScale);
        search.Item("catWhite", (-15, 360)).Node.Scaled(CatScale);
        search.Item("catBag", (90, -720)).Node.Scaled(CatScale);
        search.Item("catOrange", (-335, -385)).Node.Scaled(CatScale);
        search.Item("catBucket", (-430, -735)).Node.Scaled(CatScale);
        search.Item("catGinger", (330, -45), angle: 8).Node.Scaled(CatScale);
        search.Item("catBlack", (90, -290)).Node.Scaled(CatScale);
        search.Item("catBush", (530, -610), angle: 10).Node.Scaled(CatScale);
        search.Cover("front").NoHit();
        // A boy who loves cats cheers when the last one is found.
        page.Cheer("kidCap", (430, -1235), order: 130).Scaled(0.45f);
    }
}
