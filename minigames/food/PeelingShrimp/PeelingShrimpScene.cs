namespace Plinkaroo.Levels.PeelingShrimp;

[Template("PeelingShrimpPage")]
sealed class PeelingShrimpScene : LevelScene<PeelingShrimpPage>
{
    /// <summary>The outlines of the four body pieces, from the head to the tail, in the shrimp's picture.</summary>
    static readonly Vector2[][] BodyShells =
    [
        [(-226, 124), (-64, 109), (-64, -146), (-226, -164)],
        [(-76, 109), (86, 94), (86, -128), (-76, -146)],
        [(74, 94), (236, 79), (236, -110), (74, -128)],
        [(224, 79), (386, 64), (386, -92), (224, -110)],
    ];

    static readonly Vector2[] HeadShell = [(-180, 130), (-300, 160), (-420, 120), (-505, 40), (-510, -30), (-440, -120), (-320, -170), (-180, -165)];

    /// <summary>Degrees from each body piece's up that it flies off along, and the head's.</summary>
    static readonly float[] BodyFireAngles = [-15, -5, 10, 25];
    const float HeadFireAngle = -40;

    /// <summary>Weight of a drop, which sets how far its throw carries it.</summary>
    const float DropMass = 4;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Group(page, "shrimpCollection1", [((60, 560), false), ((-70, -70), true), ((70, -700), false)]);
        Group(page, "shrimpCollection2", [((-70, 560), true), ((70, -60), false), ((-60, -690), true)]);

        var drops = page.Child("waterDropCollection").Ordered(60);
        drops.Image("dropWhite").Named("waterDropTemp").Sized(56, 80).Tinted(Hue.Sky).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: DropMass).Hide();

        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("winBg").Sized(Screen.Size + new Vector2(80, 142)).NoHit();
        panel.Person("mumJoy", (-440, -1200)).Scaled(0.55f).NoHit();
        panel.Image("dish").At(180, -400).Scaled(1.15f).NoHit().CelebratesOnWin();

        page.FirstMoveHint(page["shrimpCollection1"].Children.Select(shrimp => shrimp["shell2"]).ToList());
    }

    static void Group(Node page, string name, (Vector2 At, bool Mirrored)[] shrimps)
    {
        var group = page.Child(name).Hide();
        int n = 0;
        foreach (var (at, mirrored) in shrimps)
        {
            var shrimp = group.Child("shrimp" + ++n).At(at).Sized(1100, 480);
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
