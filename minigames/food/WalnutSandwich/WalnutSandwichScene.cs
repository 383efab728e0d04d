namespace Plinkaroo.Levels.WalnutSandwich;

[Template("WalnutSandwichPage")]
sealed class WalnutSandwichScene : LevelScene<WalnutSandwichPage>
{
    /// <summary>The hinge at the top of the nutcracker, which both handles turn about; the walnut sits this far below it.</summary>
    static readonly Vector2 Hinge = (-190, 300);
    /// <summary>The nutcracker is drawn large and shown at this share, so that it stands on the table beside the squirrel.</summary>
    const float K = 0.62f;
    /// <summary>The kernel is drawn smaller than the shell it comes out of; the nut is drawn large enough to fill the jaws.</summary>
    const float KernelShare = 0.62f, NutShare = 1.2f, ShellSize = 136;
    /// <summary>Each handle's picture, and where the hinge lies in it (the right one's; the left is its mirror).</summary>
    static readonly Vector2 HandleSize = (500, 1400), HingeInHandle = (60, 60);
    /// <summary>Where the right jaw holds the nut, from the middle of the handle's picture.</summary>
    static readonly Vector2 JawPoint = (-80, 380);
    const float StandShare = 0.94f;
    static readonly Vector2 Nut = Hinge + new Vector2(0, -260 * K);
    /// <summary>The shell halves and the kernel pieces, from the nut's middle.</summary>
    static readonly Vector2[] LeftShell = [(-55, 40), (-55, -40)], RightShell = [(55, 40), (55, -40)];
    static readonly (string sprite, Vector2 at)[] Kernel = [("kernel1", (0, 0)), ("bit1", (-30, 20)), ("bit2", (30, 10)), ("bit3", (0, -30))];
    /// <summary>The three ways the kernel pieces spring out, from the nut's middle.</summary>
    static readonly Vector2[][] Layouts =
    [
        [(0, -150), (-230, -60), (220, -90), (60, -330)],
        [(-40, -190), (200, -40), (-230, -180), (120, -320)],
        [(30, -120), (-170, -300), (240, -230), (-220, -30)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -830).NoHit();
        // The bowl holds the walnuts still to crack; the squirrel's dish takes each kernel that falls.
        // The first walnut already sits in the jaws; the bowl holds the other four.
        // Drawn at about the size of the nut in the jaws.
        var nuts = page.Child("nuts").At(-420, -950).Scaled(1.3f);
        foreach (var (at, n) in new[] { ((-80, 40), 1), ((10, 44), 2), ((-40, 90), 3), ((50, 92), 1) })
            nuts.Image("walnut" + n).At(at).Scaled(0.6f).NoHit();
        nuts.Image("bowl").At(0, -20).NoHit();
        // The nutcracker is held up by its hinge on a brass post with a wooden foot.
        page.Image("stand").At(Hinge.x, Hinge.y - (630 - 60) * StandShare).Sized(420 * StandShare, 1260 * StandShare).NoHit();
        var squirrel = page.Image("squirrelCalm").Named("squirrel").At(400, -580).Sized(560, 640).NoHit();
        squirrel.SmilesOnWin("squirrelJoy").IsAFace(200);
        squirrel.CelebratesOnWin(0.3f, kind: Celebration.Leaves);
        // The squirrel's dish sits in front of it, where each kernel lands.
        var dish = page.Image("dish").At(300, -960).Sized(520, 202).NoHit();
        foreach (var (at, n) in new[] { ((-110, 20), 1), ((0, 14), 2), ((110, 22), 3), ((-50, 56), 3) })
            dish.Image("kernel" + n).At(at).Sized(104, 98).NoHit().Hide();

        var machine = page.Child("machine");
        var model = machine.Child("model").With(new Canvas { SortingOrder = 8 });
        Handle(model, "rightHandle", "handleR", HingeInHandle.x / HandleSize.x, JawPoint);
        Handle(model, "leftHandle", "handleL", 1 - HingeInHandle.x / HandleSize.x, (-JawPoint.x, JawPoint.y));

        var walnut = machine.Child("walnut").At(Nut).With(new Canvas { SortingOrder = 10 });
        var shell = walnut.Image("walnut1").Named("model").Scaled(NutShare).NoHit();
        var cracks = shell.Child("crackCollection");
        foreach (var crack in Art.Series("crack"))
            cracks.Image(crack).NoHit().Hide();

        Page._wainutShellSprite = [Art["walnut1"], Art["walnut2"], Art["walnut3"]];
        Page._wainutSeedSprite = [Art["kernel1"], Art["kernel2"], Art["kernel3"]];

        Shell(page, "pieces1", "shellL", LeftShell);
        Shell(page, "pieces3", "shellR", RightShell);
        var kernel = page.Child("pieces2").With(new Canvas { SortingOrder = 12 });
        // The kernel is drawn smaller than the shell it comes out of.
        foreach (var (sprite, at) in Kernel)
        {
            var piece = kernel.Image(sprite).At(Nut + at * K).NoHit().Hide();
            piece.Sized(piece.Size * KernelShare);
        }
        for (int n = 0; n < Layouts.Length; n++)
        {
            var layout = page.Child($"pieces2Pos{n + 1}");
            foreach (var at in Layouts[n])
                layout.Child("spot").At(Nut + at * K);
        }
        page.Child("randomRange").At(Nut).Sized(700 * K, 700 * K);

        // Swing the handle in and keep it there: the ring at the end says the squeeze is held.
        page.FirstMoveHint(model["rightHandle/grip"], to: page.Child("hintTo").At(Hinge + new Vector2(150, -1200) * K), holds: 1.5f);
    }

    static void Handle(Node model, string name, string sprite, float pivotX, Vector2 jaw)
    {
        var handle = model.Image(sprite).Named(name).Sized(HandleSize * K).Pivoted(pivotX, 1 - HingeInHandle.y / HandleSize.y).At(Hinge)
            .OutlineCollider();
        handle.Child("centerPoint").At(jaw * K);
        // Where a finger takes the handle: low down on its grip.
        handle.Child("grip").At(new Vector2(jaw.x < 0 ? 130 : -130, -350) * K);
        handle.Add<WalnutSandwichHandleController>();
    }

    static void Shell(Node page, string name, string sprite, Vector2[] spots)
    {
        var root = page.Child(name).With(new Canvas { SortingOrder = 12 });
        for (int i = 0; i < spots.Length; i++)
            root.Image(sprite + (i + 1)).At(Nut + spots[i] * K).Sized(ShellSize, ShellSize).NoHit().Body(BodyType.Kinematic).CircleCollider(40).Hide();
    }
}
