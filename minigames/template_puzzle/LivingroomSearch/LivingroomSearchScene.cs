namespace Plinkaroo.Levels.LivingroomSearch;

[Template("LivingroomSearchPage")]
sealed class LivingroomSearchScene : LevelScene<LivingroomSearchPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("room");
        var search = new SearchBuilder<LivingroomSearchFindable, LivingroomSearchViewer>(page);
        search.Cover("front").NoHit();

        var books = search.Cover("books").Named("Books").At(-450, 375).Add(new LivingroomSearchObstacle { needUICheck = true, sfxName = "fanshu" });
        var photo = search.Cover("frame").Named("Photo").Pivoted(0.5f, 0.94f).At(0, 850);
        photo.Image("portrait").At(0, -30);
        var frame = photo.Add(new LivingroomSearchObstacle { needUICheck = true, sfxName = "mutouka" });
        var carpet = search.Cover("carpet").Named("Carpet").At(-60, -650).BoxCollider();
        carpet.Image("cornerFlat").NoHit();
        var corner = carpet.Add(new LivingroomSearchObstacle { sfxName = "sankai", carpetSpr = Art["cornerTurned"] });

        Item("duck", (380, 500), "yazi");
        Item("remote", (-75, -25), "suliaokala", angle: -25);
        Item("key", (105, 610), "yaoshi").obstacles.Add(frame);
        Item("apple", (-345, 815), "juzipeng");
        Item("letter", (-545, 352), "zhi").obstacles.Add(books);
        Item("sock", (425, -5), "paopaoda", angle: 10);
        Item("glasses", (-555, 75), "suliaokala");
        Item("coin", (340, -775), "jinshu").obstacles.Add(corner);
        Item("car", (120, -385), "suliaokala");
        Item("carrot", (630, -440), "shuyeshasha", angle: 165);
        // Grandma is glad to have it all back.
        page.Cheer("grandma", (-470, -1235), order: 130).Scaled(0.38f);

        LivingroomSearchFindable Item(string sprite, Vector2 at, string sound, float angle = 0)
        {
            var item = search.Item(sprite, at, angle);
            item.sfxName = sound;
            return item;
        }
    }
}
