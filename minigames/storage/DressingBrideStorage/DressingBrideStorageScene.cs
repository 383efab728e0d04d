/*
 * Builds the bride and a board of eleven pieces with their places. Wear takes a place from the
 * sprite's art rectangle, while Ear is given its spot. Both set the board's Order just before
 * adding an item, so layering does not depend on the order of the calls.
 */
namespace Plinkaroo.Levels.DressingBrideStorage;

[Template("DressingBrideStoragePage")]
sealed class DressingBrideStorageScene : LevelScene<DressingBrideStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("arch").At(0, 140).Scaled(0.92f).NoHit();
        page.Image("urns").At(0, 1280 - 1810).NoHit();
        var people = page.Image("bride").Named("people").At(0, 80).Depth(5).With(new EyeWander { radius = 3 });
        people.Child("eyeL").At(-80, 500).Image("brideEye");
        people.Child("eyeR").At(80, 500).Image("brideEye").Mirrored();
        var board = new StorageBuilder<DressingBrideStorageController>(page);
        Page.subject = people;
        // Called in this order, the board deals them out as she is dressed: gown, sleeves, sash, shoes, jewels, veil, wreath, posy.
        Wear("veil", 10, order: 3);
        Wear("necklace", 5, order: 11);
        Wear("sash", 12, order: 10);
        Wear("bouquet", 3, order: 12);
        Ear(1, (-212, 480));
        Wear("shoeLeft", 8, order: 7);
        Wear("skirt", 2, order: 8);
        Ear(7, (212, 480));
        Wear("shoeRight", 21, order: 7);
        Wear("bodice", 11, order: 9);
        Wear("wreath", 4, order: 11);

        // The two earrings share one sprite, whose rectangle could give only one place, so each
        // spot is passed in.
        void Ear(int number, Vector2 at)
        {
            board.Order = 12;
            board.Item("earring", at, number);
        }

        // The art rectangle is relative to the bride, so her anchored position is added to it. The
        // veil's order of 3 is below her depth of 5; the other pieces have 7 or more.
        void Wear(string sprite, int number, int order)
        {
            board.Order = order;
            board.Item(sprite, people.Anchored + Art[sprite].Rect.Center, number);
        }
    }
}
