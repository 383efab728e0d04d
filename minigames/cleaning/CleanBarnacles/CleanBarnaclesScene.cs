/*
 * Builds the turtle, its barnacles and a crab that watches, and hands the page the nodes it
 * animates. Under "Main" there may be only the turtle and the barnacles, because both the page's
 * win and the crab's cheers rest on that node's child count. The parts of each eye carry the names
 * by which the page looks them up.
 */
namespace Plinkaroo.Levels.CleanBarnacles;

[Template("CleanBarnaclesPage")]
sealed class CleanBarnaclesScene : LevelScene<CleanBarnaclesPage>
{
    /// <summary>
    /// Places both the shell's picture and the barnacles, so they move together when it changes.
    /// </summary>
    static readonly Vector2 Shell = (0, -210);

    /// <summary>From the middle of the shell.</summary>
    static readonly Vector2[] Barnacles =
    [
        (-150, 330), (70, 350), (260, 240), (-310, 170), (-70, 150), (130, 100), (340, 20),
        (-220, -20), (0, -70), (200, -140), (-350, -190), (-140, -240), (60, -340), (270, -320),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.main = page.Child("Main");
        var turtle = Page.main.Child("Turtle");
        BuildTurtle(turtle);
        foreach (var (i, spot) in Barnacles.Index())
        {
            // The depth equals the one that the controller restores after a release.
            var barnacle = Page.main.HitArea("Barnacle", 200, 200).At(Shell + spot).Depth(15);
            barnacle.Image("shadow").Named("Shadow").Sized(210, 160).At(10, -26).NoHit();
            // The three pictures take turns, and steps of 47 degrees keep neighbours from looking
            // alike: the ninth, i = 8, gets picture 3 turned by 376 % 360 = 16.
            var item = barnacle.Bent($"barnacle{i % 3 + 1}").Named("Item").Bones([.. Ring(6, 85), Vector2.Zero]).Scaled(1.12f).Turned(i * 47 % 360);
            // Bones 0 to 5 form the ring and 6 is the middle, so dragging it stretches the picture
            // while the rim holds.
            barnacle.Add(new CleanBarnacleController { center = item[6].Named("Center") });
        }
        // A crab friend waits on the sand, worried, and cheers each barnacle that comes off.
        page.Image("crabCalm").Named("Crab").At(470, -1090).NoHit().IsAFace()
            .With(new BackToCalm { seconds = 0.7f }).With(new GladOfEachBarnacle { page = Page }).SmilesOnWin("crabJoy");
    }

    void BuildTurtle(Node turtle)
    {
        // The order matters: the page swings the first two against the last two, and restarts the
        // paddling from the last.
        Page.legs =
        [
            AddLeg(turtle.Child("TopLeg").At(300, 120), side: 1, size: 0.74f, tilt: 20),
            AddLeg(turtle.Child("BottomLeg").At(-300, -560), side: -1, size: 0.62f, tilt: -25),
            AddLeg(turtle.Child("RightLeg").At(300, -560), side: 1, size: 0.62f, tilt: -25),
            AddLeg(turtle.Child("LeftLeg").At(-300, 120), side: -1, size: 0.74f, tilt: 20),
        ];
        var body = turtle.Child("Main");
        body.Image("head").At(0, 520);
        body.Image("shell").At(Shell).CelebratesOnWin(kind: Celebration.Bubbles);
        Page.downMouse = body.Image("frown").Named("Down").At(0, 430);
        Page.upMouse = body.Image("smile").Named("Up").At(0, 425).Hide();
        Page.eyes = [AddEye(body, "LEye", side: -1), AddEye(body, "REye", side: 1)];
        Vector2[] shines = [(-240, 40), (250, -180), (-60, -480)];
        Page.lights = [.. shines.Select((spot, i) => body.Image("sparkle").Named($"Light0{i + 1}").Sized(180, 195).At(spot).Scaled(0))];
    }

    Node AddLeg(Node leg, int side, float size, float tilt)
    {
        // The resting tilt and the mirroring sit on an inner joint, because the page turns the leg
        // itself to 10 or -10 degrees and would overwrite a tilt set there.
        var joint = leg.Child("joint").Turned(tilt * side).Scaled(side * size, size);
        joint.Image("flipper").At(Art["flipper"].Rect.Center);
        return leg;
    }

    static Node AddEye(Node body, string name, int side)
    {
        var eye = body.Image("eyeWhite").Named(name).At(110 * side, 580);
        eye.Image("pupil").Named("Black");
        eye.Image("eyeShut").Named("Close").Scaled(-side, 1).Hide();
        // Stays at scale 0 as the pattern that the page clones for each falling tear.
        eye.Image("tear").Named("Cry").At(40 * side, -60).Scaled(0);
        return eye;
    }
}

/// <summary>The crab throws up its claws each time a barnacle pops off the shell.</summary>
sealed class GladOfEachBarnacle : Component
{
    public CleanBarnaclesPage page = null!;

    /// <summary>
    /// The count in the last frame; -1 until the first one, which therefore only records and never
    /// cheers.
    /// </summary>
    int left = -1;

    protected override void OnFrame()
    {
        int now = page.main.ChildCount;
        // At the win the crab's own smile takes over, so the last barnacle brings no separate
        // cheer.
        if (left >= 0 && now < left && !page.IsWin)
            Node.Rejoice("crabJoy");
        left = now;
    }
}
