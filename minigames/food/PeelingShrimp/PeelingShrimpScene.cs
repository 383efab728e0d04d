namespace Plinkaroo.Levels.PeelingShrimp;

[Template("PeelingShrimpPage")]
sealed class PeelingShrimpScene : LevelScene<PeelingShrimpPage>
{
    /// <summary>The outlines of the four body pieces, from the head to the tail, in the shrimp's picture.</summary>
    static readonly Vector2[][] BodyShells =
    [
        [(-231, 59), (-177, 75), (-121, 85), (-66, 90), (-57, 17), (-49, -55), (-41, -128), (-73, -138), (-105, -152), (-134, -168), (-166, -92), (-199, -17)],
        [(-78, 88), (-22, 89), (32, 84), (86, 74), (76, 11), (67, -52), (57, -114), (21, -116), (-14, -121), (-48, -129), (-58, -56), (-68, 16)],
        [(74, 76), (126, 62), (177, 43), (225, 20), (203, -30), (180, -79), (158, -128), (122, -120), (85, -115), (49, -113), (57, -50), (66, 13)],
        [(214, 25), (260, -2), (302, -33), (341, -67), (313, -102), (284, -136), (256, -171), (222, -152), (187, -137), (151, -125), (172, -75), (193, -25)],
    ];

    static readonly Vector2[] HeadShell = [(-187, 81), (-252, 70), (-316, 51), (-361, 0), (-399, -54), (-405, -108), (-405, -162), (-382, -182), (-360, -202), (-313, -206), (-268, -214), (-224, -204), (-181, -199), (-146, -177), (-107, -159), (-147, -39)];

    /// <summary>Degrees from each body piece's up that it flies off along, and the head's.</summary>
    static readonly float[] BodyFireAngles = [-15, -5, 10, 25];
    const float HeadFireAngle = -40;

    /// <summary>Where the peeled shrimps lie on the serving plate, and how each is turned.</summary>
    static readonly Vector2[] PlateSpots = [(-330, 10), (-110, -10), (110, 10), (330, -10)];
    static readonly float[] PlateTurns = [10, -6, 8, -10];

    /// <summary>Weight of a drop, which sets how far its throw carries it.</summary>
    const float DropMass = 4;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Group(page, "shrimpCollection1", [((60, 470), false), ((-60, -240), true)]);
        Group(page, "shrimpCollection2", [((-60, 470), true), ((60, -240), false)]);

        // The serving plate on the counter: each shrimp that is bare takes its place on it.
        var plate = page.Image("plate").Named("plate").At(0, -1010).NoHit();
        foreach (var (spot, i) in PlateSpots.Select((spot, i) => (spot, i)))
        {
            plate.Image(page.Art["plated"].EmptyPlace()).Named("place" + (i + 1)).At(spot).Turned(PlateTurns[i]).NoHit();
            plate.Image("plated").Named("plated" + (i + 1)).At(spot).Turned(PlateTurns[i]).NoHit().Hide();
        }

        var drops = page.Child("waterDropCollection").Ordered(60);
        drops.Image("dropWhite").Named("waterDropTemp").Sized(56, 80).Tinted(Hue.Sky).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: DropMass).Hide();

        // The dish is served on the kitchen counter, and Mum comes to the counter to enjoy it.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("winBg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Person("mumJoy", (-450, -1230)).Scaled(0.68f).NoHit();
        panel.Image("dish").At(215, -390).Scaled(0.85f).NoHit().CelebratesOnWin();

        page.FirstMoveHint(page["shrimpCollection1"].Children.Select(shrimp => shrimp["shell2"]).ToList());
    }

    static void Group(Node page, string name, (Vector2 At, bool Mirrored)[] shrimps)
    {
        var group = page.Child(name).Hide();
        int n = 0;
        foreach (var (at, mirrored) in shrimps)
        {
            var shrimp = group.Child("shrimp" + ++n).At(at).Sized(1210, 570);
            if (mirrored)
                shrimp.Mirrored();
            shrimp.Image("meat").NoHit();
            for (int i = BodyShells.Length - 1; i >= 0; i--)
                Shell(shrimp, "shell" + (i + 1), BodyShells[i], BodyFireAngles[i]);
            Shell(shrimp, "head", HeadShell, HeadFireAngle);
            shrimp.With<PeelingShrimpController>();
        }
    }

    static void Shell(Node shrimp, string sprite, Vector2[] outline, float fireAngle)
    {
        shrimp.Image(sprite).Ordered(50).PolygonCollider(outline).AsTrigger()
            .Add(new PeelingShrimpShellController { fireAngle = fireAngle });
    }
}
