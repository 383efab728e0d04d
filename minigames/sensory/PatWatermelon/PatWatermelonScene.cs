namespace Plinkaroo.Levels.PatWatermelon;

[Template("PatWatermelonPage")]
sealed class PatWatermelonScene : LevelScene<PatWatermelonPage>
{
    /// <summary>The melon's middle on the table, and the foot of Grandpa behind it, about which he rears up.</summary>
    static readonly Vector2 MelonAt = (0, -340), HumanFoot = (0, -400);

    /// <summary>Crack stages: the slap that reaches the last bursts the melon.</summary>
    const int Cracks = 6;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa behind the table, his arms raised; for the slap they come down on the melon, in front of it.
        var human = page.Child("human").Sized(900, 1100).Pivoted(0.5f, 0).At(HumanFoot);
        human.Image("grandpa").Named("body").NoHit();
        human.Image("armUp").Named("leftHand1").At(-340, 200).NoHit();
        human.Image("armUp").Named("rightHand1").At(340, 200).Mirrored().NoHit();
        human.Image("armDown").Named("leftHand2").At(-250, -180).Depth(30).NoHit().Hide();
        human.Image("armDown").Named("rightHand2").At(250, -180).Mirrored().Depth(30).NoHit().Hide();
        human.Image("slapFlash").Named("humanVFX").At(0, -230).Scaled(0.5f).Depth(32).NoHit().Hide();

        // When it bursts he ducks out of sight, and pops up again behind the pieces, cheering.
        var glad = page.Child("gladGrandpa").Sized(900, 1100).Pivoted(0.5f, 0).At(HumanFoot).NoHit();
        glad.Image("grandpaGlad").NoHit();
        glad.Image("armUp").At(-360, 230).Turned(-12).NoHit();
        glad.Image("armUp").At(360, 230).Mirrored().Turned(12).NoHit();
        glad.Cheers(0.15f);

        page.Image("table").At(0, -900).NoHit();
        var melon = page.Image("melon").Named("watermelon").At(MelonAt).Depth(20).NoHit();
        var cracks = melon.Child("cracks").Sized(melon.Size);
        for (int i = 1; i <= Cracks; i++)
            cracks.Image($"crack{i}").NoHit().Hide();
        page.Image("pieces").Named("watermelonPieces").At(MelonAt).Depth(20).NoHit().Hide();

        // A flying bit of melon: a red drop of flesh with its rind, its tip trailing behind it.
        var bits = page.Child("vfxCollection").Depth(40).NoHit();
        bits.Image("bit").Named("vfx").Body(BodyType.Kinematic, gravity: 8, mass: 3).NoHit().Hide();

        page.FirstMoveHint(melon);
    }
}
