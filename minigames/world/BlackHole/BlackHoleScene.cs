namespace Plinkaroo.Levels.BlackHole;

[Template("BlackHolePage")]
sealed class BlackHoleScene : LevelScene<BlackHolePage>
{
    const float HoleRadius = 6.23f;

    /// <summary>World units. The hole is kept inside, so that it cannot get lost in empty space.</summary>
    static readonly Vector2 Field = (32, 50);

    static readonly (string Sprite, float Radius)[] Things =
    [
        ("ringedPlanet", 1.5f), ("meteor", 0.8f), ("saucer", 1.3f), ("moon", 1.1f), ("star", 1),
        ("bluePlanet", 1.6f), ("satellite", 1.2f), ("comet", 1), ("pinkPlanet", 1.2f), ("rocket", 1.1f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._starRoot = page.Child("starRoot");
        foreach (var (i, spot) in Grid(7, 11, (5, 5), Vector2.Zero).Index())
            Page._starRoot.WorldSprite("sparkle", -5).At(spot + Vector2.FromAngle(i * 97, 1.8f)).Scaled(0.3f + i % 3 * 0.15f).Tinted(Hue.Cream);
        Page._plantCollection = page.Child("plantCollection");
        foreach (var (i, spot) in Grid(5, 8, (6, 6), Vector2.Zero).Where(spot => spot.Length > 4).Index())
        {
            var (sprite, radius) = Things[i * 7 % Things.Length];
            var thing = Page._plantCollection.WorldSprite(sprite, 5).At(spot + Vector2.FromAngle(i * 137, 0.6f)).Turned(i * 17 % 50 - 25);
            thing.CircleCollider(radius).AsTrigger().Add<BlackHolePlantController>();
        }
        page.Child("edge").Sized(Field).Walls();
        var hole = page.Child("blackHole").Scaled(0.4f).Body(gravity: 0, freezeRotation: true).CircleCollider(HoleRadius).AsTrigger();
        hole.Child("bumper").CircleCollider(1).Surface(friction: 0, bounce: 0);
        hole.WorldSprite("vortex", 1).Named("model");
        hole.WorldSprite("core", 2);
        hole.WorldSprite("coreJoy", 3).Hide();
        // A ring of all it ate, hidden until the field is empty; then it shows off its full tummy.
        var feast = hole.Child("feast").Hide();
        foreach (var (i, (sprite, _)) in Things.Index())
            feast.WorldSprite(sprite, 4).At(Vector2.FromAngle(i * 36 + 90, 4.4f)).Scaled(0.62f).Turned(i * 36);
        Page._holeController = hole.Add<BlackHoleController>();
        page.Child("virtualCamera").Add(new FollowCamera { Target = hole, Bounds = Rect.Around((0, 1), Field + new Vector2(2, 6)) });
        var canvas = page.JoystickCanvas();
        var stick = canvas["VirtualJoystick"].Get<VirtualJoystickController>();
        // Until the first touch, a glove leans the stick so that the hole goes after its first snack.
        stick.LeanHint(Vector2.Up);
    }
}
