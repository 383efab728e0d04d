namespace Plinkaroo.Levels.Zhaonimei;

[Template("ZhaonimeiPage")]
sealed class ZhaonimeiScene : LevelScene<ZhaonimeiPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("wreck");
        var search = new SearchBuilder<ZhaonimeiFindable, ZhaonimeiViewer>(page);
        search.Item("umbrella", (480, 590), angle: -12);
        search.Item("banana", (-440, 690), angle: 10);
        search.Item("clock", (20, -125));
        search.Item("pencil", (-590, -310), angle: 6);
        search.Item("crown", (-285, -555), angle: 12);
        search.Item("fork", (575, -470), angle: -14);
        search.Item("doughnut", (265, 95));
        search.Item("sock", (-30, 735), angle: 85);
        search.Item("cupcake", (185, -735), angle: -8);
        search.Item("boot", (-280, 120), angle: 5);
        search.Cover("front").NoHit();
        page.Cheer("happyFish", (-400, 640), order: 45, delay: 0.2f);
    }
}
