/*
 * Builds the room, two hidden drops and the items to tidy. The room is shifted by minus RoomOrigin
 * and its contents by plus RoomOrigin, so they start at page coordinates until the page slides the
 * room down. Line fills a stretch of shelf from numbered sprites. The item numbers and node names
 * such as fishtank, beam and lamp are matched in SundryStorageController, so both sides must
 * change together.
 */
namespace Plinkaroo.Levels.SundryStorage;

[Template("SundryStoragePage")]
sealed class SundryStorageScene : LevelScene<SundryStoragePage>
{
    const float UpperShelf = 390, LowerShelf = 90;

    /// <summary>Where the page's middle is in the room, which starts a little above its final height.</summary>
    static readonly Vector2 RoomOrigin = (0, 157);

    protected override void Build(Node page)
    {
        page.Backdrop("bgWall");
        AddRoom(page.Child("bg").At(-RoomOrigin));
        page.Image("drop").Named("parL").At(-480, -180).Body(BodyType.Kinematic).Depth(22).Hide();
        page.Image("drop").Named("parR").At(-360, -180).Body(BodyType.Kinematic).Depth(22).Hide();

        var board = new StorageBuilder<SundryStorageController>(page);
        void Line(string sprite, int[] numbers, float fromX, float toX, float foot)
        {
            // The centre stands half a picture above the foot, less 16: a first picture 200 high
            // on the upper shelf gives 390 + 100 - 16 = 474. That one height serves the whole row.
            float y = foot + Art[$"{sprite}1"].Size.y / 2 - 16;
            // Sprites count from 1 while numbers come from the array, so bottle4 is item 18.
            foreach (var (i, place) in Row(numbers.Length, (fromX, y), (toX, y)).Index())
                board.Item($"{sprite}{i + 1}", place, numbers[i]);
        }

        Line("necklace", [14, 15, 16], -550, -150, foot: 690);
        Line("bottle", [1, 2, 3, 18], -585, -135, UpperShelf);
        Line("book", [13, 24, 25], -5, 275, UpperShelf);
        Line("mug", [22, 23], 430, 580, UpperShelf);
        Line("block", [7, 8, 9, 10], -570, -15, LowerShelf);
        Line("duck", [19, 20, 21], 190, 560, LowerShelf);
        board.Item("key", (60, 800), number: 17);
        board.Item("bowl", (180, -496), number: 4);
        board.Item("bowl", (180, -446), number: 5);
        board.Item("fish", (-420, -250), number: 6);
        board.Item("pineapple", (490, -370), number: 11);
        board.Item("flower", (-70, -260), number: 12);
        // The controller colours this mask through the path visual/mask when the lamp lights.
        board.Item("bulb", (440, 730), number: 26).Node.Child("visual").Image("bulbGlass").Named("mask").NoHit();
        // Whoever lives here comes in onto the rug to see the tidy room.
        page.Cheer("kidCap", (-230, -1235), delay: 0.2f).Scaled(0.6f);
    }

    static void AddRoom(Node room)
    {
        room.Image("furniture").At(RoomOrigin);
        var table = room.Child("beam").At(RoomOrigin);
        table.Image("tank").Named("fishtank").At(-420, -330).Image("tankFront").Named("beam").NoHit().Depth(2);
        table.Image("bowlMat").Named("bowl").At(180, -552);
        room.Child("flowerParent").At(RoomOrigin + (-70, -440)).Image("vase").NoHit().Depth(15);
        room.Child("fruitParent").At(RoomOrigin + (490, -490)).Image("basket").NoHit().Depth(15);
        var lamp = room.Child("lamp").At(RoomOrigin + (440, 870));
        // Starts invisible; the bulb's landing fades it in.
        lamp.Image("lampLight").Named("light").At(0, -230).Faded(0);
        lamp.Image("shade").At(0, 230).NoHit().Depth(15);
    }
}
