/*
 * Builds the devices, the cables and the spark, and tells the page where on its path the devices
 * lie. AddDevices puts in the things along the line under the names that the page looks up. Bends
 * serves twice: its points become the Path that the spark follows, and the lengths of its rows
 * give the trigger numbers, so points added to a row move the later triggers with them.
 */
namespace Plinkaroo.Levels.ConnectPhoneLine;

[Template("ConnectPhoneLinePage")]
sealed class ConnectPhoneLineScene : LevelScene<ConnectPhoneLinePage>
{
    /// <summary>The course of each cable, as the sheet draws it.</summary>
    static readonly Vector2[][] Bends =
    [
        [(-490, 820), (-410, 820), (-410, 660), (-290, 660)],
        [(-110, 660), (-20, 660), (-20, 860), (110, 860), (110, 560), (260, 560)],
        [(520, 560), (640, 560), (640, 200), (560, 200)],
        [(100, 200), (30, 200), (-20, 320), (-90, 100), (-160, 320), (-220, 200), (-310, 200)],
        [(-490, 200), (-630, 200), (-630, -60), (-570, -60), (-570, -130), (-640, -130), (-640, -300), (-540, -300)],
        [(-300, -300), (-240, -300), (-240, -60), (-110, -60), (-110, -180)],
        [(-110, -190), (-110, -350), (50, -350)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cables lie on a mat of their own, which is cleared away at the end to show the floor.
        page.Image("tray").At(0, -870).NoHit();
        AddDevices(page);
        // The numbered names matter: the page looks up Line03, the cable at index 2 here, and the
        // controller tests for Line07.
        var puzzle = new PuzzleBuilder<ConnectPhoneLineController>(page) { Prefix = "Line0" };
        var cables = puzzle.Parts((0, 0), Art.Series("cable").Select(cable => cable.Name));
        // An empty node, needed because the page's Switch sets both On and Off when the television
        // starts.
        cables[2].Node.Child("Off");
        cables[2].Node.Image("cableLit").Named("On").NoHit().Hide();
        puzzle.Scatter(Rect.Between((-690, -1240), (690, -540)), tilt: 25);

        var path = page.Child("Path");
        // The points go in from last to first, and the page turns them round again when it reads
        // the Path.
        foreach (var point in Bends.SelectMany(cable => cable).Reverse())
            path.Child("Point").At(point);
        // The path index of a cable's last point, counted from 0. The first two cables have 4 and
        // 6 points, so EndOf(1) is 3 and EndOf(2) is 4 + 6 - 1 = 9; the next three give 13, 20 and
        // 28.
        int EndOf(int cable) => Bends.Take(cable).Sum(bends => bends.Length) - 1;
        (Page.chaZuoTrigger, Page.fanTrigger, Page.TVTrigger, Page.dengTrigger, Page.orangeTrigger) = (EndOf(1), EndOf(2), EndOf(3), EndOf(4), EndOf(5));

        var spark = page.Image("spark").Named("DianLiu").NoHit().Depth(60);
        // The picture stays off, and the emitters wait without Autoplay, until the page calls
        // ShowSpark.
        spark.Get<Image>().Enabled = false;
        foreach (string name in new[] { "LiZi01", "LiZi02" })
        {
            spark.Child(name).Add(new Particles
            {
                Autoplay = false,
                Rate = 40,
                Direction = 20,
                Spread = 40,
                Life = 0.35f,
                Speed = 400,
                Size = 46,
                Sprites = [Art["star"]],
            });
        }
    }

    static void AddDevices(Node page)
    {
        page.Image("meter").At(-590, 820);
        page.Image("socket").At(-200, 660);
        var fan = page.Image("fan").Named("Fan").At(390, 740);
        fan.Image("blades").Named("ShanYe").At(0, 50);

        // The clipping mask is 310 wide, so its edges are 155 from the middle, and the hands,
        // centred 220 to either side, slide in from beyond them.
        var mask = page.Image("tv").Named("TV").At(330, 240).Child("Mask").At(-34, -40).Sized(310, 250).Clipping().Hide();
        var programme = mask.Image("programme").Named("Background");
        programme.Image("hand").Named("Left").At(-220, 0);
        programme.Image("hand").Named("Right").At(220, 0).Mirrored();
        programme.Child("TargetPoint");
        programme.Image("handshake").Named("WoShou").Hide();

        var bulb = page.Child("DengPao").At(-400, 340);
        bulb.Image("bulbOff").Named("Off");
        bulb.Image("bulbOn").Named("On").Hide();
        page.Image("orange").Named("Orange").At(-420, -290).Image("bolt").Named("ShanDian").Hide();
        var faces = page.Image("bear").Named("Animal").At(530, -240).Child("BiaoQing").At(0, 60);
        faces.Image("faceSad").Named("Sad");
        faces.Image("faceHappy").Named("Happy").Hide();
        // Whoever rang is glad to hear the bear.
        page.Image("callBubble").At(320, -70).Scaled(1.15f).NoHit().Depth(50).Cheers(0.2f);
        page.Image("telephone").Named("Telephone").At(210, -310).Image("ringing").Named("Ringing").At(-10, 160).NoHit().Hide();
    }
}
