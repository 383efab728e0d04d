namespace Plinkaroo.Levels.BabyBus;

[Template("BabyBusPage")]
sealed class BabyBusScene : LevelScene<BabyBusPage>
{
    static readonly string[] Colours = ["blue", "green", "yellow"];

    /// <summary>Where each bus stops, and its size.</summary>
    static readonly Vector2 BusAt = (0, 250);

    static readonly Vector2 BusSize = (1240, 520);

    /// <summary>The seats, from the door back, in the bus's units; the door's inside point is just behind the shut door.</summary>
    static readonly Vector2[] Seats = [(-70, 70), (120, 70), (310, 70), (490, 70)];

    static readonly Vector2 EnterPoint = (-231, 0);

    /// <summary>Where the verovs wander, four of each colour mixed on the pavement.</summary>
    static readonly Vector2[] Homes =
    [
        (-360, -400), (-110, -430), (150, -380), (410, -420),
        (-400, -600), (-130, -570), (140, -620), (400, -580),
        (-380, -790), (-120, -810), (150, -770), (420, -800),
    ];

    static readonly int[] Mix = [0, 1, 2, 1, 2, 0, 1, 0, 1, 2, 0, 2];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("topPlatform").At(0, 250).Sized(1440, 500);
        page.Child("bottomPlatform").At(0, -760).Sized(1440, 1120);
        // The sign stands at the kerb in front of the bus's nose, low enough to leave the bus whole.
        page.Image("stopSign").Named("stopSign").At(-600, -400).NoHit().Depth(32);
        foreach (var colour in Colours)
            BuildBus(page, colour);
        var babies = page.Child("babyCollection");
        foreach (var (i, home) in Homes.Index())
            BuildVerov(babies, $"baby{i + 1}", Colours[Mix[i]], home);
        // At the end the three full buses go off together down the road, every passenger waving from a window.
        page.Cheer("farBuses", (0, 150)).CelebratesOnWin(delay: 0.2f);
    }

    static void BuildBus(Node page, string colour)
    {
        var bus = page.Child($"{colour}Bus").At(BusAt).Sized(BusSize.x, BusSize.y).Depth(22).Hide();
        bus.Image("busInside").NoHit().Depth(12);
        // The door slides forward behind the bus's side, so that it never covers the driver.
        bus.Image($"door{Cap(colour)}").Named("theDoor").At(EnterPoint.x, -30).NoHit();
        bus.Image($"bus{Cap(colour)}").NoHit();
        bus.Image("wheel").Named("forwardWheel").At(-380, -250).NoHit();
        bus.Image("wheel").Named("backWheel").At(380, -250).NoHit();
        var seats = bus.Child("babyCollection");
        seats.Child("enterPoint").At(EnterPoint);
        foreach (var (i, seat) in Seats.Index())
            seats.Child($"seat{i + 1}").At(seat);
    }

    static void BuildVerov(Node parent, string name, string colour, Vector2 at)
    {
        var baby = parent.Child(name).At(at).Sized(240, 260).Depth(32);
        baby.HitArea("grip", 240, 260);
        var model = baby.Child("outModel").Child("model").Sized(240, 260);
        var art = model.Child("art").Scaled(0.3f).NoHit();
        foreach (int side in new[] { 1, -1 })
            art.Image("ear").Pivoted(0.88f, 0.5f).At(-163 * side, 185).Turned(-22 * side).Scale = (side, 1, 1);
        art.Image("arm").Named("leftHand").Pivoted(0.78f, 0.46f).At(-235, 29).Turned(-40);
        art.Image("arm").Named("rightHand").Pivoted(0.78f, 0.46f).At(235, 29).Turned(40).Scale = (-1, 1, 1);
        art.Image("body");
        art.Image("belly").At(0, -166);
        foreach (int side in new[] { 1, -1 })
            art.Image("foot").At(-147 * side, -262).Scale = (side, 1, 1);
        var brows = art.Child("eyeBrow");
        foreach (int side in new[] { 1, -1 })
            brows.Image("brow").At(-95 * side, 193).Scale = (side, 1, 1);
        var eyeL = art.Image("eye").Named("leftEyeBall").At(-91, 108);
        eyeL.Image("pupil").Named("eyeball");
        var eyeR = art.Image("eye").Named("rightEyeBall").At(91, 108);
        eyeR.Image("pupil").Named("eyeball");
        art.Image("mouthCalm").Named("mouth1").At(0, -25);
        art.Image("mouthJoy").Named("mouth2").At(0, -25);
        var panic = art.Child("panic");
        panic.Image("mouthWow").At(0, -25);
        panic.Image("panicEyes").At(0, 108);
        // The cap drawn big: it is what tells which bus the little one takes.
        art.Image($"cap{Cap(colour)}").At(0, 320).Scaled(1.4f);
        baby.With<UIItemPointerLocker>().Add(new BabyBusController { _babyTag = colour });
    }

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}
