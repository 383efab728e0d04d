/*
 * Lays out the room where seven animals are matched to their footprints. Each call to Spot makes
 * one piece of furniture and its animal, then hands the animal's controller the nodes it will
 * animate: the furniture that reacts, the prints that fade and the shadow that grows. A toddler on
 * the rug polls the page's items and rejoices as their number at home rises.
 */
namespace Plinkaroo.Levels.FootprintCheck;

[Template("FootprintCheckPage")]
sealed class FootprintCheckScene : LevelScene<FootprintCheckPage>
{
    protected override void Build(Node page)
    {
        var bg = page.Image("bgRoom").Named("bg");
        var board = new StorageBuilder<FootprintCheckObjController>(page) { Marker = _ => null };
        Spot(1, "dog", "gou", "sofa", (-250, -230), seat: (0, 350), eyes: (0, 78), apart: 84);
        Spot(2, "cat", "maojiao", "cup", (-440, 450), seat: (0, 280), eyes: (0, 40), apart: 96);
        Spot(4, "bird", "xiaojijiao", "birdstand", (440, 980), seat: (0, -330), eyes: (0, 36), apart: 66);
        Spot(5, "mouse", "laoshu", "cheese", (20, 450), seat: (0, 280), eyes: (0, 22), apart: 62);
        Spot(6, "duck", "yazijiao", "basin", (-400, -700), seat: (0, 300), eyes: (0, 76), apart: 66);
        Spot(7, "fish", "yurudong", "fishtank", (440, -30), seat: (0, 330), eyes: (50, 18), apart: 52);
        Spot(8, "pig", "zhu02", "petBed", (330, -700), seat: (0, 410), eyes: (0, 46), apart: 104);
        page.Image("drop").Named("parL").At(390, 290).Turned(30).NoHit().Hide();
        page.Image("drop").Named("parR").At(490, 290).Turned(-30).NoHit().Hide();
        // The little one whose pets these are waits on the rug, and cheers once every pet is home.
        var toddler = bg.Person("toddlerCalm", (-30, -820)).Scaled(0.5f).SmilesOnWin().CelebratesOnWin(0.2f);
        toddler.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachPet { page = Page });
        board.Raise();

        void Spot(int number, string animal, string voice, string furniture, Vector2 at, Vector2 seat, Vector2 eyes, float apart)
        {
            var spot = bg.Child(furniture).At(at);
            // Seats are relative to the furniture: the dog's is (-250, -230) + (0, 350) = (-250,
            // 120).
            var item = board.Item(animal, at + seat, number);
            item.sfxName = voice;
            // The bird's stand is drawn on the spot itself, so its swing carries prints and shadow
            // along. The others react on a child node, which leaves both still.
            item.targetParent = animal == "bird" ? spot : spot.Child(animal + "Parent");
            Draw(item.targetParent, furniture);
            if (Art.Has(furniture + "Front"))
                Draw(item.targetParent, furniture + "Front").Depth(11);
            item.footPrint = Draw(spot, animal + "Prints").Named("footprint").Depth(12);
            // The prints are all that the player has to aim at, and most lie well below the seat.
            item.checkDistance = Vector2.Distance(item.footPrint.Anchored, seat) / Screen.UnitsPerWorldUnit + 1.5f;
            // The shadow lies 30 above the sprite's lower edge: for a height of 300 and a seat at
            // y 350, that is 350 - 120 = 230. A sprite 480 wide gets it at full size.
            item.shadow = spot.Image("shadow").At(seat - (0, Art[animal].Size.y / 2 - 30)).Scaled(Art[animal].Size.x / 480).NoHit().Hide();
            EyeWander.BuildEyes(item, eyes, apart, size: 58);
            item.Node.IsAFace();
        }
    }

    /// <summary>
    /// Centring on the art's own rectangle keeps a piece and its front part aligned as drawn.
    /// </summary>
    Node Draw(Node parent, string sprite) => parent.Image(sprite).At(Art[sprite].Rect.Center).NoHit();
}

/// <summary>The toddler looks up in delight each time a pet finds its place.</summary>
sealed class GladOfEachPet : Component
{
    public FootprintCheckPage page = null!;

    int home;

    protected override void OnFrame()
    {
        int now = page.cols.Count(item => item.isOk);
        // Only a rise counts, and the winning pet is left to the smile set up for the win.
        if (now > home && !page.IsWin)
            Node.Rejoice("toddlerWow");
        // Stored after a fall too, so a pet taken out and put back is greeted again.
        home = now;
    }
}
