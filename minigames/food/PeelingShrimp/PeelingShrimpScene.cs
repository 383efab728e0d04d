namespace Plinkaroo.Levels.PeelingShrimp;

[Template("PeelingShrimpPage")]
sealed class PeelingShrimpScene : LevelScene<PeelingShrimpPage>
{
    /// <summary>The outlines of the four body pieces, from the head to the tail, in the shrimp's picture (1200 x 700).</summary>
    static readonly Vector2[][] BodyShells =
    [
        [(-409, -2), (-342, 84), (-260, 155), (-167, 205), (-63, -6), (-109, -41), (-146, -84), (-173, -132)],
        [(-207, 186), (-113, 225), (-12, 244), (88, 243), (78, 37), (20, 28), (-36, 9), (-83, -20)],
        [(44, 247), (144, 235), (237, 204), (323, 155), (229, 4), (171, 26), (111, 37), (52, 35)],
        [(286, 178), (368, 119), (434, 46), (483, -38), (353, -108), (310, -56), (261, -15), (204, 15)],
    ];

    static readonly Vector2[] HeadShell = [(-346, 68), (-435, 35), (-500, -39), (-523, -109), (-513, -169), (-537, -245), (-470, -219), (-411, -243), (-334, -234), (-258, -197), (-207, -155)];

    /// <summary>Degrees from each body piece's up that it flies off along, and the head's: each leaves along its own side of the arch.</summary>
    static readonly float[] BodyFireAngles = [-8, -3, 3, 8];
    const float HeadFireAngle = 0;

    static readonly Vector2 ShrimpSize = (1200, 700);

    /// <summary>
    /// The middle of both groups lies low on the table, so that every shrimp lies above it: they are passed over from mum's side of the
    /// table, and go back there when peeled.
    /// </summary>
    static readonly Vector2 GroupMiddle = (0, -900);

    /// <summary>Where the two shrimps of a group lie on the cloth, and whether each faces right.</summary>
    static readonly Vector2 Upper = (20, 250), Lower = (-20, -470);

    /// <summary>Mum sits across the table, seen to her shoulders over its far edge.</summary>
    static readonly Vector2 MumFeet = (390, -170);
    const float MumScale = 0.8f;

    /// <summary>The bowl for the shells, at the near edge of the table, and the dish of peeled shrimps at the end.</summary>
    static readonly Vector2 BowlAt = (0, -1090), DishAt = (0, -300);

    /// <summary>Weight of a drop, which sets how far its throw carries it.</summary>
    const float DropMass = 4;

    protected override void Build(Node page)
    {
        var backdrop = page.Backdrop();
        var mum = page.Person("mumCalm", MumFeet).Named("mum").Scaled(MumScale).NoHit();
        var table = page.Image("table").Sized(backdrop.Size).NoHit();
        page.Image("bowl").At(BowlAt).NoHit();

        Group(page, "shrimpCollection1", [(Upper, false), (Lower, true)]);
        Group(page, "shrimpCollection2", [(Upper with { x = -Upper.x }, true), (Lower with { x = -Lower.x }, false)]);

        var drops = page.Child("waterDropCollection").Ordered(60);
        drops.Image("dropWhite").Named("waterDropTemp").Sized(56, 80).Tinted(Hue.Sky).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: DropMass).Hide();

        // Mum gasps at each shrimp that comes out of its shell.
        mum.With(new RejoicesAsItGrows { count = () => Peeled(page), joy = "mumWow" }).With(new BackToCalm { seconds = 0.8f });

        // The same table at the end: mum glad of the dish of peeled shrimps, and the shells in their bowl.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("bg").Sized(backdrop.Size).NoHit();
        panel.Person("mumCalm", MumFeet).Scaled(MumScale).NoHit().SmilesOnWin();
        panel.Image("table").Sized(table.Size).NoHit();
        panel.Image("bowlFull").At(BowlAt).NoHit();
        panel.Image("dish").At(DishAt).Scaled(0.88f).NoHit().CelebratesOnWin();

        var first = page["shrimpCollection1/shrimp1"];
        page.FirstMoveHint(first["shell2"], first["shell3"]);
    }

    /// <summary>How many shrimps are down to their meat, in both groups.</summary>
    static int Peeled(Node page) =>
        page["shrimpCollection1"].Children.Count(shrimp => shrimp.ChildCount <= 1) + page["shrimpCollection2"].Children.Count(shrimp => shrimp.ChildCount <= 1);

    static void Group(Node page, string name, (Vector2 At, bool FacesRight)[] shrimps)
    {
        var group = page.Child(name).At(GroupMiddle).Hide();
        int n = 0;
        foreach (var (at, facesRight) in shrimps)
        {
            var shrimp = group.Child("shrimp" + ++n).At(at - GroupMiddle).Sized(ShrimpSize);
            if (facesRight)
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
