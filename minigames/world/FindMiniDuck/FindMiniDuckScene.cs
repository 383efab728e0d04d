/*
 * Builds the pond, the ten ducklings, the mother, the camera and the joystick canvas, and hands
 * the page its controllers. The controllers look nodes up by name, such as Duck_mum, line01,
 * miniDuck, clampArea, shadow and clips, so a name changed here must change there too. BuildPond
 * comes first; sorting orders, not build order, put the scenery from meadow at -20 to lilies at
 * -12 behind the ducks.
 */
namespace Plinkaroo.Levels.FindMiniDuck;

[Template("FindMiniDuckPage")]
sealed class FindMiniDuckScene : LevelScene<FindMiniDuckPage>
{
    /// <summary>Half the pond's width and height, in world units.</summary>
    static readonly Vector2 Pond = (23, 32);

    /// <summary>
    /// One place per duckling. The page wins at its Ducklings count of 10, so the two must agree.
    /// </summary>
    static readonly Vector2[] Hideouts = [(5, 8), (-2, 8.5f), (-15, 21), (2, 26), (15, 18), (17, 1), (13, -16), (0, -25), (-14, -18), (-17, -1)];
    static readonly Vector2[] Lilies = [(-6, 4), (9, -5), (-3, -12), (8, 19), (-7, 26), (-15, 10), (18, 9), (7, -21), (-9, -25), (-18, -9), (18, -8), (-9, -7)];

    protected override void Build(Node page)
    {
        BuildPond(page);
        // Indices 0, 4 and 8 lie in the open and the other seven get a leaf. The node name must
        // begin with "mini", by which ducklings recognise each other on contact.
        foreach (var (i, place) in Hideouts.Index())
            BuildDuckling(page.Child($"miniDuck{i + 1}").At(place).Turned(i * 97), hasLeaf: i % 4 != 0);
        // The node name must end in "mum": a duckling tests for that to know its mother.
        var mum = page.Child("Duck_mum").Body(gravity: 0).CircleCollider(1.7f).Surface(friction: 0, bounce: 0);
        mum.WorldSprite("mother", 22).Named("Duck_mum");
        // The first two ripples spread to her left and the last two, turned round, to her right,
        // matching the signs in RippleEnds.
        for (int i = 1; i <= 4; i++)
            mum.WorldSprite("ripple", 1).Named($"line0{i}").Turned(i <= 2 ? 0 : 180);
        page.WorldSprite("hearts", 30).Named("hearts").Scaled(1.8f).Hide();
        Page.duckMumCol = mum.Add<DuckMumController>();
        page.Child("FollowCam1").Add(new FollowCamera { Target = mum, LensSize = 18, Bounds = Rect.Between(-Pond - (4, 14), Pond + (4, 14)) });
        var canvas = page.JoystickCanvas();
        Page.progressCtrl = canvas.ProgressBar("CommonProgress", head: "duckling");
        var stick = canvas["VirtualJoystick"].Get<VirtualJoystickController>();
        // Until the first touch, a glove leans the stick towards the duckling in sight.
        stick.LeanHint((0.5f, 0.85f));
    }

    /// <summary>Points round a rounded oblong of the given half size.</summary>
    static Vector2[] Shore(int count, Vector2 half) =>
        [.. Ring(count, 1).Select(way => way * half / MathF.Cbrt(MathF.Pow(MathF.Abs(way.x), 3) + MathF.Pow(MathF.Abs(way.y), 3)))];

    static void BuildPond(Node page)
    {
        // Shore scales each direction onto the curve |x/23|^3 + |y/32|^3 = 1: along the x axis it
        // gives 23, and on the diagonal about (18.3, 25.4), fuller than an ellipse.
        var bank = Shore(64, Pond);
        page.WorldTiles("meadow", Pond * 2 + (10, 30), -20);
        page.Child("pond").Add(new SpriteMask { Sprite = page.Art["pondShape"] }).Node.Scaled(Pond.y * 2 / 7);
        page.WorldTiles("water", Pond * 2 + (2, 2), -18).Get<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleInside;
        // The chain needs its first point repeated to close, while the drawn line closes through
        // Loop.
        page.Child("bank").ChainCollider([.. bank, bank[0]]).Surface(friction: 0, bounce: 0)
            .Line(Color.Hex("f0dab4"), 1.6f * Screen.UnitsPerWorldUnit, [.. bank]).Styled(line => (line.Loop, line.SortingOrder) = (true, -16));
        // Lies 3 units inside the pond's half size and is a trigger, so it blocks nobody; drifting
        // ducklings are clamped to it.
        page.Child("clampArea").PolygonCollider(Shore(16, Pond - (3, 3))).AsTrigger();
        foreach (var (i, place) in Shore(44, Pond + (1.2f, 1.2f)).Index())
            page.WorldSprite((i % 3) switch { 0 => "reeds", 1 => "stones", _ => "shrub" }, -14).At(place).Scaled(1 + i % 4 * 0.1f);
        foreach (var (i, place) in Lilies.Index())
            page.WorldSprite(i % 3 == 2 ? "carp" : "lily", -12).At(place).Turned(i * 70);
    }

    static void BuildDuckling(Node duck, bool hasLeaf)
    {
        // Kinematic, so scripts and tweens move it rather than forces. A covered duckling has the
        // wider circle, so it is touched further out.
        duck.Body(BodyType.Kinematic).CircleCollider(hasLeaf ? 1.7f : 1.1f).AsTrigger();
        duck.WorldSprite("duckling", 4).Named("miniDuck");
        var light = duck.WorldSprite("glow", 2).Named("light").Tinted(Hue.Yellow).Scaled(hasLeaf ? 1.8f : 1.1f).Hide();
        var controller = duck.Add(new FindMiniDuckLeafController { _light = light });
        if (!hasLeaf)
            return;
        var leaf = controller.leaf = duck.WorldSprite("leaf", 6);
        leaf.WorldSprite(duck.Art["leaf"].Ghost(), 3).Named("shadow").At(0.2f, -0.3f);
        var clips = leaf.Child("clips");
        // Made in the order of ShredEnds, because Shred pairs the two lists by position.
        foreach (var end in FindMiniDuckLeafController.ShredEnds)
            clips.WorldSprite("shred", 7).Turned(end.Angle).Hide();
    }
}
