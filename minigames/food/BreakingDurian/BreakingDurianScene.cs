namespace Plinkaroo.Levels.BreakingDurian;

[Template("BreakingDurianPage")]
sealed class BreakingDurianScene : LevelScene<BreakingDurianPage>
{
    /// <summary>The durian's picture, from the durian's resting point, so that it stands in the middle of the screen.</summary>
    static readonly Vector2 Art0 = (134, -120);

    /// <summary>The shell's bones round its rim, in the order they are named; the controller frees them in its own order.</summary>
    static readonly (string Name, float Angle)[] Bones =
    [
        ("bone_5", 205), ("bone_10", 160), ("bone_9", 120), ("bone_8", 85), ("bone_7", 50), ("bone_12", 10), ("bone_6", -30),
    ];

    static readonly Vector2[] Pulps = [(-170, 180), (170, 200), (-160, -230), (170, -210)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var durian = page.Child("durian").Sized(1100, 1300).At(BreakingDurianController.Home);
        durian.Image("shadow").Sized(980, 170).At(Art0 + new Vector2(0, -600)).NoHit();
        durian.Image("durianBack").At(Art0).NoHit();
        var pulps = durian.Child("pulps").At(Art0);
        foreach (var (i, spot) in Pulps.Index())
            pulps.Image($"pulp{i % 2 + 1}").Named($"pulp{i + 1}").At(spot).Turned(i * 17 % 20 - 10).AlphaHit().With<BreakingDurianPulpController>();

        var shellRoot = durian.Child("durianShell").At(Art0).Sized(0, 0).Body(BodyType.Kinematic, gravity: 3);
        var shell = shellRoot.Bent("shell");
        var bones = Bones.Select(b => shell.Child(b.Name).Sized(0, 0).At(Vector2.FromAngle(b.Angle) * new Vector2(380, 460))).ToList();
        shell.Child("bone_hub").Sized(0, 0);
        shell.BoundTo([.. bones, shell["bone_hub"]]);
        shellRoot.HitArea("grip", 840, 1000);
        shellRoot.Image("twistArrow").NoHit();
        durian.Child("smellPoint").Sized(700, 300).At(Art0 + new Vector2(0, 420));
        durian.Add<BreakingDurianController>();
        page.FirstMoveHint(shellRoot["grip"], page.Child("twistTo").At(300, 300), until: () => Page._durianController.IsOk || Page._durianController._index > 0);

        // The plate brings in the four pieces that were tapped out.
        // It comes to rest on the stall's counter, where the durian lay, in front of grandma.
        var panel = page.Image("plate").Named("winPanel").At(-100, -565).Scaled(0.9f).Hide();
        // Heaped: two at the back, two leaning in front of them.
        foreach (var (i, spot) in new Vector2[] { (-170, 150), (170, 160), (-300, 20), (300, 30) }.Index())
            panel.Image($"pulp{i % 2 + 1}").At(spot + new Vector2(0, 40)).Turned(i * 23 % 30 - 15).NoHit();
        panel.CelebratesOnWin(delay: 0.3f);
        // Grandma waits at the stall for the durian to be opened.
        page.Person("grandmaCalm", (505, -1245)).Named("grandma").Scaled(0.56f).NoHit().Depth(70).SmilesOnWin();

        page.Child("badSmells").Image("stink").Named("badSmellTemp").NoHit().Hide();
    }
}
