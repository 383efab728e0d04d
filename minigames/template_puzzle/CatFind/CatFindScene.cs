namespace Plinkaroo.Levels.CatFind;

[Template("CatFindPage")]
sealed class CatFindScene : LevelScene<CatFindPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shop");
        var search = new SearchBuilder<CatFindFindable, CatFindViewer>(page);
        search.Item("catAsleep", (-330, 815));
        search.Item("catBottle", (-370, -115));
        search.Item("catTree", (590, 520), angle: -15);
        search.Item("catWhite", (-15, 360));
        search.Item("catBag", (90, -720));
        search.Item("catOrange", (-335, -385));
        search.Item("catBucket", (-430, -735));
        search.Item("catGinger", (330, -45), angle: 8);
        search.Item("catBlack", (90, -290));
        search.Item("catBush", (560, -610), angle: 10);
        search.Cover("front").NoHit();
    }
}
