namespace Plinkaroo.Levels.BreakoffPetals;

[Template("BreakoffPetalsPage")]
sealed class BreakoffPetalsScene : LevelScene<BreakoffPetalsPage>
{
    const int Bones = 7;
    const float BoneStep = 150;
    const int Petals = 8;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The lawn and the garden's sides, where the petals land.
        page.Child("garden").At(0, 0).Sized(1280, 2400).Body(BodyType.Static).Walls(openTop: true);
        page.Image("potBack").At(0, -905).NoHit();

        var stem = page.Child("stem").At(0, -860);
        var line = stem.Child("stemLine");
        var bones = new Node[Bones];
        var parent = stem;
        for (int i = 0; i < Bones; i++)
            parent = bones[i] = parent.Child($"bone{i}").At(0, i == 0 ? 0 : BoneStep);
        bones[2].Image("leaf").Pivoted(0.05f, 0.5f).At(20, 0).Turned(24).NoHit();
        bones[3].Image("leaf").Mirrored().Pivoted(0.05f, 0.5f).At(-20, 40).Turned(-24).NoHit();
        var head = bones[^1].Child("head").At(0, BoneStep);
        head.Image("sepals").NoHit();
        line.Rope(Color.Hex("5fb04a"), 56).Through([.. bones, head]);
        Page.bones = bones;

        foreach (var i in Enumerable.Range(0, Petals))
        {
            float angle = i * 360f / Petals;
            head.Image($"petal{i % 3 + 1}").Named($"petal{i + 1}").Pivoted(0.5f, 0.06f).At(Vector2.FromAngle(angle + 90, 96))
                .Turned(angle).AlphaHit().Body(BodyType.Kinematic, gravity: 2.5f).BoxCollider(176, 340, at: (0, 20)).AsTrigger()
                .With<BreakoffPetalsController>();
        }
        head.Image("centerCalm").Named("face").NoHit().SmilesOnWin("centerJoy");
        head.CelebratesOnWin(delay: 0.3f, kind: Celebration.Petals);
        // The petals fall past the pot onto the lawn in front of it.
        page.Image("pot").At(0, -990).NoHit();

        // She stands back on the lawn, clear of where the petals fall, and brightens at each one.
        var kid = page.Person("kidBunchesCalm", (-460, -720)).Named("kid").Scaled(0.68f).SmilesOnWin();
        kid.With(new RejoicesAsItGrows { count = () => Page.count, joy = "kidBunchesWow" }).With(new BackToCalm { seconds = 0.7f });
        // The last petal says "loves me": she gets her answer.
        page.Cheer("lovesMe", (-420, 340)).Scaled(1.15f);
        // The first move, from the opening: the top petal pulled over to the side.
        page.FirstMoveHint(head["petal1"].Child("grip").At(0, 40), to: page.Child("hintTo").At(480, 420));
    }
}
