namespace Plinkaroo.Levels.TearOrangeShreds;

[Template("TearOrangeShredsPage")]
sealed class TearOrangeShredsScene : LevelScene<TearOrangeShredsPage>
{
    /// <summary>The back edge of the counter top; the plate and Verov stand on the top in front of it.</summary>
    const float CounterBack = 110;
    /// <summary>Where the plate and Verov's feet stand on the counter top.</summary>
    const float Surface = -40;
    /// <summary>The shelf in the open cupboard under the counter that the bin stands on.</summary>
    const float BinFloor = -940;
    static readonly Vector2 OrangeAt = (-150, Surface + 280);

    /// <summary>Each strand: where it lies on the orange, its turn following the orange's curve, and its picture.</summary>
    static readonly (Vector2 At, float Angle, string Sprite)[] Strands =
    [
        ((-165, 40), -10, "strandA"),
        ((5, 70), 0, "strandB"),
        ((170, 30), 11, "strandC"),
    ];

    /// <summary>The width of a strand's grab: a fingertip, and no wider than the room between two strands.</summary>
    const float GrabWidth = 168;

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("counter").At(0, CounterBack - 710).NoHit();

        var verov = page.Image("verovCalm").Named("verov").At(440, Surface + 250).Scaled(0.7f).NoHit();
        verov.SmilesOnWin("verovJoy");
        verov.IsAFace(230);

        var plate = page.Image("plate").At(OrangeAt.x, Surface - 10).NoHit();
        plate.Image("peelCurl").At(-270, 50).NoHit();

        var orange = page.Image("orange").At(OrangeAt).NoHit();
        foreach (var (at, angle, sprite) in Strands)
        {
            var strand = orange.RawImage(sprite).At(at).Turned(angle).WithMaterial(new PeelMaterial());
            strand.Body(BodyType.Kinematic).BoxCollider(GrabWidth, strand.Height - 20).AsTrigger().With<TearOrangeShredsController>();
        }
        // Verov watches the orange and is delighted each time a strand comes away.
        verov.With(new RejoicesAsItGrows { count = () => Strands.Length - orange.ChildCount, joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f });

        // Strands that drop off fall into the bin on the cupboard shelf below, and lean in it: the bin shows how many are off.
        var bin = page.Child("bin").At(OrangeAt.x, BinFloor + 190).Sized(900, 380);
        bin.Image("binBack").NoHit();
        bin.Child("floor").At(0, -200).Sized(720, 220).Body(BodyType.Static).BoxCollider();
        bin.Child("wallL").At(-440, -40).Sized(160, 440).Body(BodyType.Static).BoxCollider();
        bin.Child("wallR").At(440, -40).Sized(160, 440).Body(BodyType.Static).BoxCollider();
        bin.Image("binFront").NoHit().Depth(30);

        var first = orange.Children[1];
        // The hint pulls the first strand all the way down to the tub, so that it shows where the strands go.
        page.FirstMoveHint(first, page.Child("pullTo").At(OrangeAt.x - 60, BinFloor + 300));
        plate.CelebratesOnWin(kind: Celebration.Shine);
    }
}
