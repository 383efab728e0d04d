namespace Plinkaroo.Levels.PeelingMelonSeed;

[Template("PeelingMelonSeedPage")]
sealed class PeelingMelonSeedScene : LevelScene<PeelingMelonSeedPage>
{
    /// <summary>Where the seeds lie on the table, and how each is turned.</summary>
    static readonly (Vector2 At, float Angle)[] Seeds =
    [
        ((-520, -650), 80), ((-260, -700), -100), ((0, -640), 110), ((260, -690), -80), ((520, -650), 95),
        ((-520, -980), -85), ((-260, -930), 100), ((0, -990), -110), ((260, -940), 85), ((520, -990), -95),
    ];

    /// <summary>The machine stands right of the middle, leaving the girl room.</summary>
    const float MachineX = 150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The girl who waits for the kernels stands behind the table.
        page.Person("kidBunchesCalm", (-445, -470)).Scaled(0.75f).NoHit().SmilesOnWin();
        page.Image("table").At(0, -800).NoHit();
        page.Child("groundRange").At(0, -820).Sized(1300, 560);
        page.Child("seedClampRange").Sized(1320, 2300);

        // The machine: the hopper's back, the slot that a seed drops into, then its front and face over the seed.
        var machine = page.Child("machine").At(MachineX, 300).Sized(760, 1000).Ordered(14);
        machine.Body(BodyType.Kinematic);
        machine.Image("machineBack").NoHit();
        machine.Child("point1").At(0, 330);
        machine.Image("machineFront").NoHit().Ordered(20);
        machine.Child("checkRange").At(0, 420).Sized(460, 300);
        machine.Child("genSeedPoint").At(0, -430);
        foreach (var (name, x) in new[] { ("leftEye", -150f), ("rightEye", 150f) })
        {
            var eye = machine.Image("eyeWhite").Named(name).At(x, -30).NoHit().Ordered(21);
            eye.Image("eyeball").NoHit();
            eye.Image("eyeShut").NoHit().Hide();
        }
        machine.Image("nose").At(0, -150).NoHit().Ordered(22);

        // The bowl under the spout catches the kernels and the shells.
        var bowl = page.Child("bowl").At(MachineX, -300).Sized(760, 300);
        bowl.Image("bowlBack").NoHit().Ordered(24);
        bowl.Body(BodyType.Static).ChainCollider((-360, 160), (-330, -90), (-160, -125), (160, -125), (330, -90), (360, 160));
        var pieces = page.Child("seedShellCollection").Ordered(25);
        Piece(pieces, "kernel", "seed");
        for (int i = 1; i <= 4; i++)
            Piece(pieces, "half" + ((i - 1) % 2 + 1), "shell" + i);
        bowl.Image("bowlFront").NoHit().Ordered(26);

        var seeds = page.Child("seeds");
        int n = 0;
        foreach (var (at, angle) in Seeds)
        {
            var seed = seeds.Child("seed" + ++n).At(at).Sized(170, 240).Turned(angle).Scaled(0.9f).Ordered(40);
            seed.Image(n % 2 == 0 ? "seedB" : "seedA").Named("model");
            seed.With<PeelingMelonSeedController>();
        }

        // The bowl of kernels that is served once the machine has gone, set down over the one that caught them.
        var panel = page.Child("winPanel").Sized(Screen.Size).Hide().Ordered(200);
        panel.Image("kernelBowl").At(MachineX, -250).NoHit().CelebratesOnWin();

        page.FirstMoveHint(seeds["seed3"], machine["checkRange"]);
    }

    /// <summary>A hidden piece to copy when a seed cracks: it falls into the bowl.</summary>
    static void Piece(Node parent, string sprite, string name) =>
        parent.Image(sprite).Named(name).NoHit().Hide().Body(BodyType.Kinematic, gravity: 3, mass: 5).CapsuleCollider();
}
