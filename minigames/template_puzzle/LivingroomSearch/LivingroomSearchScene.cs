/*
 * Lays out the living room: the backdrop and the room's picture, then three covers that can be
 * cleared and the ten things to find, made by one SearchBuilder. The covers come first, because
 * the key, the letter and the coin each take one into their obstacles list. The local Item
 * function gives each thing its sound.
 */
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

        // LivingroomSearchObstacle picks its movement by node name, so Books, Photo and Carpet
        // must match the names it tests. A tap clears the books and the photo.
        var books = search.Cover("books").Named("Books").At(-450, 375).Add(new LivingroomSearchObstacle { needUICheck = true, sfxName = "fanshu" });
        var photo = search.Cover("frame").Named("Photo").Pivoted(0.5f, 0.94f).At(0, 850);
        photo.Image("portrait").At(0, -30);
        var frame = photo.Add(new LivingroomSearchObstacle { needUICheck = true, sfxName = "mutouka" });
        var carpet = search.Cover("carpet").Named("Carpet").At(-60, -650).BoxCollider();
        carpet.Image("cornerFlat").NoHit();
        // needUICheck stays false here, so a press on the box collider turns the corner. The
        // obstacle changes the picture of Node[0], which is why cornerFlat must stay the carpet's
        // first child.
        var corner = carpet.Add(new LivingroomSearchObstacle { sfxName = "sankai", carpetSpr = Art["cornerTurned"] });

        // Each thing peeks out from behind something, and leaves the room once found, so the one in view is always the one to tap.
        Item("duck", (370, 480), "yazi");
        Item("remote", (20, -135), "suliaokala", angle: 80);
        Item("key", (105, 610), "yaoshi").obstacles.Add(frame);
        Item("apple", (610, 370), "juzipeng");
        Item("letter", (-545, 352), "zhi").obstacles.Add(books);
        Item("sock", (490, -40), "paopaoda", angle: 10);
        Item("glasses", (545, 690), "suliaokala", angle: -8);
        Item("coin", (340, -775), "jinshu").obstacles.Add(corner);
        Item("car", (-235, -250), "suliaokala");
        Item("carrot", (630, -440), "shuyeshasha", angle: 165);
        // Mum looks on from the rug's end, and is glad to have it all back.
        page.Person("mumCalm", (-520, -840)).Scaled(0.48f).NoHit().SmilesOnWin();

        LivingroomSearchFindable Item(string sprite, Vector2 at, string sound, float angle = 0)
        {
            var item = search.Item(sprite, at, angle);
            item.sfxName = sound;
            item.leavesDouble = false;
            return item;
        }
    }
}
