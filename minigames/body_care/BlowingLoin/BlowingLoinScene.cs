namespace Plinkaroo.Levels.BlowingLoin;

[Template("BlowingLoinPage")]
sealed class BlowingLoinScene : LevelScene<BlowingLoinPage>
{
    const int Strands = 16;

    /// <summary>Canvas units from the middle of his head to the roots of the mane.</summary>
    const float RootRadius = 190;

    /// <summary>Where the bend and the tip of each of the three strand shapes lie, in the sheet's units (y down) from the root.</summary>
    static readonly (Vector2 bend, Vector2 tip)[] Shapes = [((-60, 160), (-10, 300)), ((60, 160), (10, 300)), ((0, 160), (50, 300))];

    /// <summary>The top of the grass.</summary>
    const float GroundTop = -900;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("barriors").Child("groundColl").Sized(4320, 200).At(0, GroundTop - 100).Body(BodyType.Static).BoxCollider();

        var loin = page.Child("loin").Sized(Screen.Width, Screen.Height).Pivoted(0.5f, 0).At(0, -Screen.Height / 2f);
        // His tail lies limp on the grass behind his right haunch until the joy lifts it.
        loin.Image("lionTail").Named("tail").Pivoted(0.09f, 0.1f).At(300, -880).Turned(-35).NoHit();
        loin.Image("lionBody").At(90, -490).NoHit().KeepsCheerOff(380);
        var head = loin.Child("head").At(90, 220);
        var hairs = head.Child("hairCollection");
        for (int i = 0; i < Strands; i++)
            Strand(hairs, i);
        // The ears' roots tuck under the rim of his face, so they droop from it when wet and stand on it when dry.
        head.Image("lionEar").Named("leftEar").Pivoted(0.9f, 0.5f).At(-150, 165).Ordered(15).NoHit();
        head.Image("lionEar").Named("rightEar").Pivoted(0.9f, 0.5f).At(150, 165).Mirrored().Ordered(15).NoHit();
        head.Image("lionFace").Named("face").Ordered(20).NoHit().IsAFace(260);
        foreach (var (name, x) in new[] { ("leftEye", -95f), ("rightEye", 95f) })
        {
            var eye = head.Child(name).At(x, 50).Ordered(21);
            eye.Image("lionEyeJoy").NoHit();
            eye.Image("lionEyeWet").NoHit();
        }
        head.Image("lionMouth").Named("mouth").At(0, -120).Ordered(21).NoHit();

        page.Child("waterDropCollection").Ordered(30).Image("lionDrop").Named("waterDropTemp").NoHit().Hide();
        page.Image("sigh").At(-190, 110).Ordered(31).NoHit();

        var dryer = page.Image("dryerSide").Named("hairDryer").Pivoted(0.435f, 0.237f).At(-420, -790).Ordered(40)
            .Body(BodyType.Dynamic, gravity: 3, freezeRotation: true).BoxCollider(400, 330);
        dryer.Image("dryerShadow").Named("shadow").At(0, -170).NoHit().Hide();
        dryer.Child("windRange").Sized(760, 420).Pivoted(0, 0.5f).At(205, 40);
        dryer.Child("windCheckPoint").At(205, 40);
        dryer.Image("windStream").Named("windPar").Pivoted(0, 0.5f).At(215, 40).Scaled(0).NoHit();
        dryer.Add<BlowingLoinHairDryerController>();
        page.FirstMoveHint(dryer, page["loin/head/hairCollection/strand5"]);
    }

    /// <summary>A strand hangs out from his head, some with drops on it, and a dry tuft waits hidden in its place.</summary>
    static void Strand(Node hairs, int i)
    {
        float outward = 90 + i * 360f / Strands;
        var direction = Vector2.FromAngle(outward);
        var strand = hairs.Child($"strand{i + 1}").At(direction * RootRadius).Turned(outward + 90).Ordered(5);
        int shape = i % Shapes.Length;
        var model = strand.Image($"strandWet{shape + 1}").Named("hairModel").Pivoted(0.5f, 1).NoHit();
        var (bend, tip) = Shapes[shape];
        // The sprite's top edge lies 10 above the root; its middle, 170 below.
        model.Child("p0").At(0, 160);
        model.Child("p1").At(bend.x, 170 - 10 - bend.y);
        model.Child("p2").At(tip.x, 170 - 10 - tip.y);
        model.Add<BlowingLoinPath>();
        // Water hangs on every other strand, but not the top one, whose drops would fly up under the buttons.
        if (i % 2 == 0 && i > 0)
            strand.Image("lionDrop").Named("waterDrop").NoHit();
        strand.Image($"maneTuft{i % 4 + 1}").Named("extend").At(0, -160).NoHit().Hide();
        strand.Add<BlowingLoinSingleHairController>();
    }
}
