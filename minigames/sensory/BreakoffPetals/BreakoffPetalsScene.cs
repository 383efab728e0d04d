namespace Plinkaroo.Levels.BreakoffPetals;

[Template("BreakoffPetalsPage")]
sealed class BreakoffPetalsScene : LevelScene<BreakoffPetalsPage>
{
    const int Bones = 7;
    const float BoneStep = 150;
    const int Petals = 8;
    const string PetalLayer = "Petal";

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The front of the lawn, below the pot, is where the petals come to lie; the garden's sides keep them in the picture.
        page.Child("garden").At(0, 60).Sized(1240, 2400).Body(BodyType.Static).Walls(openTop: true).Surface(friction: 0.8f);
        // Fallen petals lie side by side on the lawn instead of heaping up on one another.
        Physics.IgnoreLayers(PetalLayer, PetalLayer);
        page.Image("potBack").At(0, -642).NoHit();

        var stem = page.Child("stem").At(0, -670);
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
                .Turned(angle).AlphaHit().Body(BodyType.Kinematic, gravity: 6, angularDrag: 1.5f)
                // Rounded at both ends, so that a petal landing on its tip tips over and lies flat.
                .CapsuleCollider(176, 340, at: (0, 20)).AsTrigger().Surface(friction: 0.8f).OnLayer(PetalLayer)
                .With<BreakoffPetalsController>();
        }
        head.Image("centerCalm").Named("face").NoHit().SmilesOnWin("centerJoy");
        head.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        // The petals fall past the pot onto the lawn in front of it.
        page.Image("pot").At(0, -800).NoHit();

        // The little one stands beside the pot, above the strip where the petals land, and brightens at each one.
        var kid = page.Person("toddlerCalm", (-470, -970)).Named("kid").Scaled(0.74f).SmilesOnWin();
        kid.With(new RejoicesAsItGrows { count = () => Page.count, joy = "toddlerWow" }).With(new BackToCalm { seconds = 0.7f }).With<CatchesTheLastPetal>();
        // The little one wonders whether she is loved; the last petal says "loves me", and her question turns into a full heart.
        page.Image("askBubble").Named("question").At(-430, -110).NoHit().IsAFace(210).SmilesOnWin("lovesMe");
        // The first move, from the opening: the petal that points right, taken near its tip and pulled down, clear of the face.
        page.FirstMoveHint(head["petal7"].Child("grip").At(0, 90), to: page.Child("hintTo").At(380, 60));
    }
}
