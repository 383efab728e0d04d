/*
 * Builds the page for sorting a suit, a gown, eight trimmings and five roses onto their spots. One
 * StorageBuilder does the work, and its Triggers and Order are changed between calls, so the
 * sequence of statements decides which node each item is tied to. The couple's picture takes suit
 * and gown, while the trimmings and roses get nodes of their own under "triggers".
 */
namespace Plinkaroo.Levels.DressupWeddingStorage;

[Template("DressupWeddingStoragePage")]
sealed class DressupWeddingStorageScene : LevelScene<DressupWeddingStoragePage>
{
    const int Roses = 5;

    static readonly (int Number, string Sprite, Vector2 At)[] Trimmings =
    [
        (1, "bells", (0, 570)), (3, "cake", (0, -600)), (4, "bouquet", (200, -130)), (5, "topHat", (-200, 370)),
        (8, "tiara", (200, 330)), (9, "radio", (520, -560)), (10, "bowTie", (-200, 20)), (11, "ringCushion", (-270, -640)),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").At(0, 90);
        root.Image("arch").Named("bg").Image("radio").Named("radioL").At(-520, -560).Child("pos").At(0, 100);
        var places = root.Child("triggers");
        var couple = places.Child("people").Depth(7);
        var undressed = couple.Image("coupleWaiting").Named("people01");
        couple.Image("coupleWed").Named("people02").Hide();

        Page.needMuti = true;
        var board = new StorageBuilder<DressupWeddingStorageController>(page) { Triggers = undressed, Marker = sprite => sprite.Faint(0.35f) };
        board.Item("suit", Art["suit"].Rect.Center, number: 6);
        // The train hangs on the gown by the difference of their art centres, so it keeps its
        // drawn place while the gown is carried.
        board.Item("gown", Art["gown"].Rect.Center, number: 7).Node.Image("train").Named("back").At(Art["train"].Rect.Center - Art["gown"].Rect.Center).NoHit();

        board.Order = 12;
        foreach (var (number, sprite, at) in Trimmings)
        {
            // The two-digit format turns 9 into "Item09_parent", the name looked up after the
            // loop.
            board.Triggers = places.Child($"Item{number:00}_parent").At(at);
            board.Item(sprite, (0, 0), number);
        }
        places["Item09_parent"].Child("pos").At(0, 100);

        var roses = places.Child("Item02_parent");
        board.Stock(Art["rose"], number: 2, count: Roses);
        for (int i = 0; i < Roses; i++)
        {
            // The holders fan out at 14, 52, 90, 128 and 166 degrees, so the third sits straight
            // above, at (0, 760).
            board.Triggers = roses.Child("holder").At(new Vector2(0, 200) + Vector2.FromAngle(14 + 38 * i) * 560);
            board.Place("Item02", Art["rose"], (0, 0));
        }

        var note = page.Child("notePool").Depth(30).Child("notePrefab").Hide();
        foreach (string picture in new[] { "note", "notePair" })
            note.Image(picture).NoHit().Hide();
    }
}
