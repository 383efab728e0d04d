namespace Plinkaroo.Levels.OctopusJar;

[Template("OctopusJarPage")]
sealed class OctopusJarScene : LevelScene<OctopusJarPage>
{
    static readonly Vector2 JarAt = (0, -480);
    const float DeckY = -950;
    /// <summary>Where the octopus bobs in the sea beyond the rail at the end.</summary>
    public static readonly Vector2 HomeAt = (0, 500);

    /// <summary>Each tentacle: its root on the octopus, its outward heading at rest (degrees from the right, counter-clockwise),
    /// how far it may turn either way, its length, and its heading and flap once the octopus is out.</summary>
    static readonly (Vector2 Root, float Heading, float Turn, float Length, float Leg, float Sign)[] Tentacles =
    [
        ((-150, -40), 120, 30, 460, 180, 1),
        ((-220, -70), 195, 25, 420, 215, -1),
        ((-140, -90), 240, 25, 400, 250, 1),
        ((150, -40), 60, 30, 460, 0, -1),
        ((220, -70), -15, 25, 420, 325, 1),
        ((140, -90), -60, 25, 400, 290, -1),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The sea and the rail again, just as the backdrop draws them, for the octopus to swim behind once it is home.
        page.Image("seaFront").Named("seaFront").At(0, 1280 - 1140).NoHit();
        page.Image("splash").Named("splash").At(HomeAt + (250, -170)).NoHit().Hide();
        page.Child("ground").At(0, DeckY - 60).Sized(1440, 120).BoxCollider();

        var jar = page.Child("jar").At(JarAt).Sized(920, 940);
        jar.TurnsWith(page);
        var back = jar.Image("jarBack").NoHit();
        var octopus = jar.Child("octopus").Sized(540, 520).At(0, 457)
            .With(new Canvas { OverrideSorting = false, SortingOrder = 20 })
            .Body(BodyType.Kinematic, gravity: 4, mass: 15, freezeRotation: true).CircleCollider(220, (0, -20)).Surface(0.5f, 0.2f);
        var model = octopus.Child("model").Sized(540, 520);
        for (int i = 0; i < Tentacles.Length; i++)
        {
            var (root, heading, turn, length, leg, sign) = Tentacles[i];
            float angle = heading + 180;
            var tentacle = model.HitArea($"tentacle{i + 1}", length, 170).Pivoted(1, 0.5f).At(root).Turned(angle)
                .With(new Canvas { SortingOrder = 10 });
            tentacle.Child("model").Sized(length, 170).Pivoted(1, 0.5f).At(length / 2, 0)
                .Image(i % 3 == 2 ? "tentacleShort" : "tentacle").Sized(length, 170).Pivoted(1, 0.5f).At(length / 2, 0).NoHit();
            tentacle.Add(new OctopusJarTentacleController
            {
                _angleLimit = (angle + turn, angle - turn),
                targetAngle1 = leg + 180,
                sign = sign,
            });
        }
        var head = model.Image("headFree").Named("head").NoHit();
        head.Get<Image>().Enabled = false;
        head.Image("headStuck").NoHit();

        var jarModel = jar.Child("jarModel").Sized(920, 940);
        jarModel.Image("jarFront").NoHit();
        back.Follows(jarModel);

        var puller = page.Find("jar/octopus/model/tentacle4")!;
        page.Image("arrow").Named("pullArrow").At(JarAt + (0, 457) + new Vector2(150, -40) + Vector2.FromAngle(60) * 560).Turned(-30)
            .Tinted(Hue.Yellow).NoHit();
        page.FirstMoveHint(puller, to: page.Child("pullTo").At(JarAt + (0, 457) + new Vector2(150, -40) + Vector2.FromAngle(75) * 900));
    }
}
