namespace Plinkaroo.Levels.DressingBrideStorage;

[Template("DressingBrideStoragePage")]
sealed class DressingBrideStorageScene : LevelScene<DressingBrideStoragePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = page.Image("bride").Named("people").At(0, 80).Depth(5).With(new EyeWander { radius = 3 });
        people.Child("eyeL").At(-80, 500).Image("brideEye");
        people.Child("eyeR").At(80, 500).Image("brideEye").Mirrored();
        var board = new StorageBuilder<DressingBrideStorageController>(page) { Marker = sprite => sprite.Faint(0.28f) };
        Wear("veil", 10, order: 3);
        Wear("shoeLeft", 8, order: 7);
        Wear("shoeRight", 21, order: 7);
        Wear("skirt", 2, order: 8);
        Wear("bodice", 11, order: 9);
        Wear("sash", 12, order: 10);
        Wear("necklace", 5, order: 11);
        Wear("wreath", 4, order: 11);
        Wear("bouquet", 3, order: 12);
        board.Item("earring", (-212, 480), number: 1);
        board.Item("earring", (212, 480), number: 7);

        void Wear(string sprite, int number, int order)
        {
            board.Order = order;
            board.Item(sprite, people.Anchored + Art[sprite].Rect.Center, number);
        }
    }
}
