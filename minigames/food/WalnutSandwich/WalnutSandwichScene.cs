namespace Plinkaroo.Levels.WalnutSandwich;

[Template("WalnutSandwichPage")]
sealed class WalnutSandwichScene : LevelScene<WalnutSandwichPage>
{
    /// <summary>The bolt that both handles turn about, on the board screwed to the wall.</summary>
    static readonly Vector2 Hinge = (0, 660);
    /// <summary>Each handle's picture, and where the bolt goes through it (the right one's; the left is its mirror).</summary>
    static readonly Vector2 HandleSize = (440, 1500), HingeInHandle = (80, 80);
    /// <summary>Where the right jaw's teeth meet the nut, and the middle of the right grip, in the handle's picture (y down).</summary>
    static readonly Vector2 JawInHandle = (230, 410), GripInHandle = (270, 1135);
    /// <summary>The nut sits between the jaws, this far under the bolt.</summary>
    static readonly Vector2 Nut = Hinge + new Vector2(0, -(JawInHandle.y - HingeInHandle.y));
    /// <summary>The shell's pieces, from the nut's middle: two on each side of its seam.</summary>
    static readonly Vector2[] LeftShell = [(-80, 60), (-80, -60)], RightShell = [(80, 60), (80, -60)];
    /// <summary>The half kernel is the size of one on the dish; the bits are smaller.</summary>
    static readonly Vector2 KernelSize = (180, 166), BitSize = (120, 112);
    static readonly (string sprite, Vector2 at)[] Kernel = [("kernel1", (0, 0)), ("bit1", (-60, 40)), ("bit2", (60, 20)), ("bit3", (0, -60))];
    /// <summary>The three ways the kernel pieces spring out, from the nut's middle: the half kernel stays between the jaws.</summary>
    static readonly Vector2[][] Layouts =
    [
        [(0, -30), (-260, 80), (250, -20), (-60, -250)],
        [(-30, -60), (240, 90), (-250, -40), (120, -240)],
        [(30, -20), (-220, -180), (260, -170), (-250, 90)],
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The walnuts still to crack wait in a bowl on the table; the first one already sits in the jaws.
        var nuts = page.Child("nuts").At(-475, -1000).Scaled(0.95f);
        foreach (var (at, n) in new[] { ((-120, 50), 2), ((10, 64), 3), ((130, 46), 1), ((-40, 140), 2) })
            nuts.Image("walnut" + n).At(at).Scaled(0.7f).NoHit();
        nuts.Image("bowl").At(0, -40).NoHit();
        // The squirrel sits on the table by its empty dish; each kernel that falls lands on the dish.
        var squirrel = page.Image("squirrelCalm").Named("squirrel").At(470, -830).Sized(504, 576).NoHit();
        squirrel.SmilesOnWin("squirrelJoy").IsAFace(200);
        squirrel.CelebratesOnWin(0.3f, kind: Celebration.Hearts);
        var dish = page.Image("dish").At(0, -1060).Scaled(1.2f).NoHit().KeepsCheerOff(160);
        foreach (var (at, n) in new[] { ((-90, 26), 1), ((20, 18), 2), ((110, 30), 3), ((-30, 62), 3) })
            dish.Image("kernel" + n).At(at).Sized(KernelSize / 1.2f).NoHit().Hide();

        // The nutcracker hangs by its bolt from a board on the wall, its handles reaching down over the table.
        page.Image("mount").At(Hinge + new Vector2(0, 130)).NoHit();
        var machine = page.Child("machine");
        var model = machine.Child("model").With(new Canvas { SortingOrder = 8 });
        Handle(model, "rightHandle", "handleR", right: true);
        Handle(model, "leftHandle", "handleL", right: false);
        machine.Image("bolt").At(Hinge).NoHit().With(new Canvas { SortingOrder = 9 });

        var walnut = machine.Child("walnut").At(Nut).With(new Canvas { SortingOrder = 10 });
        var shell = walnut.Image("walnut1").Named("model").NoHit();
        var cracks = shell.Child("crackCollection");
        foreach (var crack in Art.Series("crack"))
            cracks.Image(crack).NoHit().Hide();

        Page._wainutShellSprite = [Art["walnut1"], Art["walnut2"], Art["walnut3"]];
        Page._wainutSeedSprite = [Art["kernel1"], Art["kernel2"], Art["kernel3"]];

        Shell(page, "pieces1", "shellL", LeftShell);
        Shell(page, "pieces3", "shellR", RightShell);
        var kernel = page.Child("pieces2").With(new Canvas { SortingOrder = 12 });
        foreach (var (sprite, at) in Kernel)
            kernel.Image(sprite).At(Nut + at).Sized(sprite.StartsWith("kernel") ? KernelSize : BitSize).NoHit().Hide();
        for (int n = 0; n < Layouts.Length; n++)
        {
            var layout = page.Child($"pieces2Pos{n + 1}");
            foreach (var at in Layouts[n])
                layout.Child("spot").At(Nut + at);
        }
        page.Child("randomRange").At(Nut).Sized(600, 600);

        // Swing the right handle in to the left one and keep it there: the ring at the end says the squeeze is held.
        var grip = Handles(GripInHandle, right: true);
        page.FirstMoveHint(model["rightHandle/grip"], to: page.Child("hintTo").At(Hinge + grip.Rotated(-14)), holds: 1.5f);
    }

    /// <summary>A point of the right handle's picture (y down), from the bolt, in the page's units; mirrored for the left.</summary>
    static Vector2 Handles(Vector2 inPicture, bool right) =>
        new Vector2((right ? 1 : -1) * (inPicture.x - HingeInHandle.x), -(inPicture.y - HingeInHandle.y));

    static void Handle(Node model, string name, string sprite, bool right)
    {
        float pivotX = HingeInHandle.x / HandleSize.x;
        var handle = model.Image(sprite).Named(name).Pivoted(right ? pivotX : 1 - pivotX, 1 - HingeInHandle.y / HandleSize.y).At(Hinge)
            .OutlineCollider();
        // Children count from the middle of the picture, which lies this far from the bolt.
        var middle = Handles(HandleSize / 2, right);
        handle.Child("centerPoint").At(Handles(JawInHandle, right) - middle);
        // Where a finger takes the handle: the middle of its rubber grip.
        handle.Child("grip").At(Handles(GripInHandle, right) - middle);
        handle.Add<WalnutSandwichHandleController>();
        // The cheer at the end keeps off the grips, round the squirrel and its dish.
        handle.KeepsCheerOff(260);
    }

    static void Shell(Node page, string name, string sprite, Vector2[] spots)
    {
        var root = page.Child(name).With(new Canvas { SortingOrder = 12 });
        for (int i = 0; i < spots.Length; i++)
            root.Image(sprite + (i + 1)).At(Nut + spots[i]).NoHit().Body(BodyType.Kinematic).CircleCollider(50).Hide();
    }
}
