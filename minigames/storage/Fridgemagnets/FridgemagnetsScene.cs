namespace Plinkaroo.Levels.Fridgemagnets;

[Template("FridgemagnetsPage")]
sealed class FridgemagnetsScene : LevelScene<FridgemagnetsPage>
{
    protected override void Build(Node page)
    {
        var bg = page.Image("bgKitchen").Named("bg");
        // the fridge stands on the page, so that at the end it is framed whole with its magnets; it joins the kitchen as that settles
        Page.subject = page.Image("fridge").Named("fridge").At(0, 80).NoHit();
        // at the opening both doors are rimmed and twinkle: that is where the magnets go; it fades once the first one is up
        page.Image("doorZones").Named("doorZones").At(60, 100).NoHit();
        // the cat asleep on the fridge wakes up pleased once every magnet is on
        bg.Image("catAwake").Named("catAwake").At(-150, 1036).NoHit().Hide();
        Page.polygon01 = Door(bg.Child("polygon01"), bottom: 350, top: 950);
        Page.polygon02 = Door(bg.Child("polygon02"), bottom: -750, top: 330);

        var board = new StorageBuilder<FridgemagnetsStorageController>(page);
        var magnets = new[] { "strawberry", "whale", "rainbow", "iceCream", "egg", "cactus" }.Select(name => Magnet(name)).ToList();
        magnets.ForEach(magnet => magnet.OutlineCollider());
        Magnet("doughnut").CircleCollider(104);
        Magnet("sun").CircleCollider(104);
        Magnet("postcard").BoxCollider(260, 190);
        board.Raise();
        // the opening shows a magnet going up on the bare door: anywhere on it will do
        page.FirstMoveHint(magnets[0], to: page.Child("stickHere").At(-120, 520));

        Node Magnet(string name) => board.Stock(Art[name]).Node;
    }

    static Collider Door(Node door, float bottom, float top) => door.PolygonCollider((-400, bottom), (520, bottom), (520, top), (-400, top)).Get<Collider>();
}
