namespace Plinkaroo.Levels.PeelingShrimp;

[Template("PeelingShrimpPage")]
sealed class PeelingShrimpScene : LevelScene<PeelingShrimpPage>
{
    /// <summary>The outlines of the four body pieces, from the head to the tail, in the shrimp's picture (1200 x 700).</summary>
    static readonly Vector2[][] BodyShells =
    [
        [(-389, 29), (-324, 114), (-243, 182), (-152, 232), (-50, 25), (-95, -10), (-132, -52), (-158, -99)],
        [(-192, 213), (-99, 251), (0, 270), (98, 269), (88, 67), (31, 58), (-23, 40), (-70, 11)],
        [(55, 273), (152, 261), (244, 230), (328, 182), (236, 34), (179, 57), (120, 67), (62, 65)],
        [(292, 205), (372, 148), (437, 76), (485, -7), (357, -75), (316, -24), (267, 16), (211, 46)],
    ];

    static readonly Vector2[] HeadShell = [(-328, 98), (-415, 65), (-478, -8), (-501, -76), (-491, -135), (-515, -209), (-449, -184), (-391, -207), (-316, -198), (-241, -162), (-192, -121)];

    /// <summary>Degrees from each body piece's up that it flies off along, and the head's: each leaves along its own side of the arch.</summary>
    static readonly float[] BodyFireAngles = [-8, -3, 3, 8];
    const float HeadFireAngle = 0;

    static readonly Vector2 ShrimpSize = (1200, 700);

    /// <summary>
    /// The middle of both groups lies low on the table, so that every shrimp lies above it: they are passed over from mum's side of the
    /// table, and go back there to her plate when peeled.
    /// </summary>
    static readonly Vector2 GroupMiddle = (0, -900);

    /// <summary>Where the two shrimps of a group lie on the cloth, and whether each faces right.</summary>
    static readonly Vector2 Upper = (20, 210), Lower = (-20, -490);

    /// <summary>Mum sits across the table, seen to her shoulders over its far edge.</summary>
    static readonly Vector2 MumFeet = (320, -300);
    const float MumScale = 0.95f;

    /// <summary>Mum's plate on her side of the table, and where each peeled shrimp that comes back across lies on it.</summary>
    static readonly Vector2 PlateAt = (-370, 398);
    const float PlateScale = 1, OnPlateScale = 0.25f;
    static readonly (Vector2 At, bool FacesRight)[] OnPlate = [((-115, -5), false), ((115, -5), true), ((-55, 35), false), ((55, 35), true)];

    /// <summary>The bowl for the shells, at the near edge of the table, and the dish of peeled shrimps at the end.</summary>
    static readonly Vector2 BowlAt = (0, -1040), DishAt = (0, -300);

    /// <summary>Weight of a drop, which sets how far its throw carries it.</summary>
    const float DropMass = 4;

    protected override void Build(Node page)
    {
        var backdrop = page.Backdrop();
        var mum = page.Person("mumCalm", MumFeet).Named("mum").Scaled(MumScale).NoHit();
        var table = page.Image("table").Sized(backdrop.Size).NoHit();
        page.Image("bowl").At(BowlAt).NoHit();
        var plate = page.Image("plate").At(PlateAt).Scaled(PlateScale).NoHit();
        var served = plate.Child("served");
        foreach (var (at, facesRight) in OnPlate)
        {
            var shrimp = served.Image("meat").At(at).Scaled(OnPlateScale / PlateScale).NoHit().Hide();
            if (facesRight)
                shrimp.Mirrored();
        }
        served.With(new ShowsOneEach { count = () => Served(page) });

        Group(page, "shrimpCollection1", [(Upper, false), (Lower, true)]);
        Group(page, "shrimpCollection2", [(Upper with { x = -Upper.x }, true), (Lower with { x = -Lower.x }, false)]);

        var drops = page.Child("waterDropCollection").Ordered(60);
        drops.Image("dropWhite").Named("waterDropTemp").Sized(56, 80).Tinted(Hue.Sky).NoHit()
            .Body(BodyType.Dynamic, gravity: 8, mass: DropMass).Hide();

        // Mum gasps at each shrimp that comes out of its shell.
        mum.With(new RejoicesAsItGrows { count = () => Peeled(page), joy = "mumWow" }).With(new BackToCalm { seconds = 0.8f });

        // The same table at the end: mum glad of her plate of peeled shrimps, brought up close, and the shells in their bowl.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide();
        panel.Image("bg").Sized(backdrop.Size).NoHit();
        panel.Person("mumCalm", MumFeet).Scaled(MumScale).NoHit().SmilesOnWin();
        panel.Image("table").Sized(table.Size).NoHit();
        panel.Image("bowlFull").At(BowlAt).NoHit();
        panel.Image("dish").At(DishAt).Scaled(0.92f).NoHit().CelebratesOnWin();

        var first = page["shrimpCollection1/shrimp1"];
        page.FirstMoveHint(first["shell2"], first["shell3"]);
    }

    /// <summary>How many shrimps are down to their meat, in both groups.</summary>
    static int Peeled(Node page) =>
        page["shrimpCollection1"].Children.Count(shrimp => shrimp.ChildCount <= 1) + page["shrimpCollection2"].Children.Count(shrimp => shrimp.ChildCount <= 1);

    /// <summary>How many peeled shrimps have gone back across the table to mum.</summary>
    static int Served(Node page) =>
        page["shrimpCollection1"].Children.Count(shrimp => shrimp.ChildCount <= 1 && !shrimp.Active) + page["shrimpCollection2"].Children.Count(shrimp => shrimp.ChildCount <= 1 && !shrimp.Active);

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
