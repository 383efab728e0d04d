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
    static readonly float[] BodyFireAngles = [-8, -3, 5, 12];
    const float HeadFireAngle = -15;

    /// <summary>How much the shrimp is drawn larger than its outlines above, round the middle of its body, so that each piece takes a fingertip.</summary>
    const float Grow = 1.15f;

    static readonly Vector2 BodyMiddle = (41, 77);

    static Vector2[] Grown(Vector2[] outline) => outline.Select(point => (point + BodyMiddle) * Grow).ToArray();

    /// <summary>Weight of a drop, which sets how far its throw carries it.</summary>
    const float DropMass = 4;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Group(page, "shrimpCollection1", [((60, 330), false), ((-60, -380), true)]);
        Group(page, "shrimpCollection2", [((-60, 330), true), ((60, -380), false)]);

        var drops = page.Child("waterDropCollection").Ordered(60);
        drops.Image("dropWhite").Named("waterDropTemp").Sized(56, 80).Tinted(Hue.Sky).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: DropMass).Hide();

        // The same kitchen with the peeled shrimps served on a plate on the board.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("winBg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Image("dish").At(0, -20).Scaled(1.35f).NoHit().CelebratesOnWin();

        var first = page["shrimpCollection1/shrimp1"];
        page.FirstMoveHint(first["shell1"], first["shell4"]);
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
                Shell(shrimp, "shell" + (i + 1), Grown(BodyShells[i]), BodyFireAngles[i]);
            Shell(shrimp, "head", Grown(HeadShell), HeadFireAngle);
            shrimp.With<PeelingShrimpController>();
        }
    }

    static void Shell(Node shrimp, string sprite, Vector2[] outline, float fireAngle)
    {
        shrimp.Image(sprite).Ordered(50).PolygonCollider(outline).AsTrigger()
            .Add(new PeelingShrimpShellController { fireAngle = fireAngle });
    }
}
