/*
 * Builds the barnacle-scraping level: whale, sea, invisible barriers and shovel, and hands the
 * page the nodes it works on. Build runs the helpers in turn, and each hangs its part under a
 * child of the page. BuildWhale lays out all three patches at once but shows just the first. The
 * heights of the jetty, the ground and the shovel's start are counted from JettyY, so they move
 * together.
 */
namespace Plinkaroo.Levels.ShovelBarnacles;

[Template("ShovelBarnaclesPage")]
sealed class ShovelBarnaclesScene : LevelScene<ShovelBarnaclesPage>
{
    const float JettyY = -1130;

    /// <summary>From the crown down. Each later patch lies under the water that the one before it leaves.</summary>
    static readonly Vector2[][] Patches =
    [
        [(-330, 370), (-190, 450), (-150, 320), (10, 390), (170, 450), (190, 320), (340, 370)],
        [(-490, 20), (-350, -30), (-220, 50), (-70, -20), (80, 50), (210, -30), (360, 40), (490, -20)],
        [(-530, -420), (-430, -540), (-290, -620), (-130, -670), (30, -690), (180, -660), (320, -610), (450, -530), (540, -410)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildWhale(Page._rtWheal = page.Child("wheal"));
        BuildSea(Page._rtWave = page.Child("wave").At(0, 110));
        page.Image("jetty").At(0, JettyY - 60).NoHit();
        BuildBarriers(page.Child("barriers"));
        page.Child("throwedBarnacles");
        // The names barnacles1 and barnacles2 are also used for patch groups; those hang under
        // wheal, so a lookup by name has to start from the right parent.
        Page._rtPiece1 = page.Spawner("barnacles1", shard => shard.WithImage("shardCream").NoHit());
        Page._rtPiece2 = page.Spawner("barnacles2", shard => shard.WithImage("shardPink").NoHit());
        Page._shovel = Shovel(page.HitArea("shoveler", 300, 620).At(0, JettyY + 110).Turned(80));
    }

    static void BuildWhale(Node whale)
    {
        whale.Image("fluke").At(470, 660);
        whale.Image("whale").At(0, -230);
        whale.Image("blowhole").Named("hole").At(0, 555).Image("spout").Pivoted(0.5f, 0.03f).Scaled(1, 0);
        foreach (var (name, x) in new[] { ("leftEye", -310), ("rightEye", 310) })
        {
            var eye = whale.Image("eyeWhite").Named(name).At(x, -270).Masking();
            eye.Image("whalePupil");
            eye.Image("eyeLip");
        }
        foreach (var (number, patch) in Patches.Index())
        {
            var group = whale.Child($"barnacles{number}").Show(number == 0);
            foreach (var (i, spot) in patch.Index())
            {
                bool big = i % 2 == 0;
                var barnacle = group.Child(big ? "b_barnacle" : "s_barnacle").At(spot).CircleCollider(50).AsTrigger().OnLayer("Barnacle");
                // Gives each barnacle a fixed tilt from -20 to 19 degrees without randomness: i =
                // 1 gives -3, i = 2 gives 14, i = 3 gives 51 % 40 - 20 = -9.
                barnacle.Image(big ? "barnacle" : "barnacleSmall").Turned(i * 17 % 40 - 20);
            }
        }
        whale.NoHit();
    }

    void BuildSea(Node wave)
    {
        wave.Box("water", Color.Hex("45c4b4").WithAlpha(0.8f)).Sized(1700, 1800).At(0, -855);
        Page._rawImgWave = wave.RawImage("topWave").Sized(1700, 200).At(0, 100).Get<RawImage>();
        // 1700 / 720 is about 2.36, so the strip shows over two copies of the picture side by side
        // instead of one stretched out.
        Page._rawImgWave.UvRect = new(0, 0, 1700 / 720f, 1);
        wave.Image("ripples").At(0, -700);
        wave.NoHit();
    }

    void BuildBarriers(Node barriers)
    {
        // Half the height of 800 is 400, so the top edge lies at JettyY; the walls' inner faces
        // lie 1020 - 300 = 720 from the middle.
        barriers.Child("ground").At(0, JettyY - 400).BoxCollider(3000, 800);
        barriers.Child("left").At(-1020, 0).BoxCollider(600, 5000);
        barriers.Child("right").At(1020, 0).BoxCollider(600, 5000);
        Page.BottomY = JettyY + Screen.Height / 2;
    }

    /// <summary>Only the blade scrapes.</summary>
    static ShovelBarnaclesController Shovel(Node shovel)
    {
        // The grip takes the Handle layer, so it passes barnacles without contact; the blade stays
        // off that layer and can still touch them.
        Physics.IgnoreLayers("Handle", "Barnacle");
        shovel.Body(gravity: 5).Image("shovel").Named("model");
        shovel.Child("blade").At(0, 230).BoxCollider(200, 110);
        shovel.Child("grip").At(0, -60).CapsuleCollider(90, 470).OnLayer("Handle");
        return shovel.Add<ShovelBarnaclesController>();
    }
}
