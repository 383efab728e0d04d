namespace Plinkaroo.Levels.TearOrangeShreds;

[Template("TearOrangeShredsPage")]
sealed class TearOrangeShredsScene : LevelScene<TearOrangeShredsPage>
{
    /// <summary>The counter top that the plate and Verov stand on.</summary>
    const float Counter = -400;
    /// <summary>The shelf in the open cupboard under the counter that the bin stands on.</summary>
    const float BinFloor = -1250;
    /// <summary>The orange is drawn at this scale, so that it is a big orange beside Verov and not a pumpkin.</summary>
    const float OrangeScale = 0.9f;
    static readonly Vector2 OrangeAt = (-150, Counter + 40 + 330 * OrangeScale);

    /// <summary>Each strand: where it lies on the orange, its turn following the orange's curve, and its picture.</summary>
    static readonly (Vector2 At, float Angle, string Sprite)[] Strands =
    [
        ((-215, 0), 14, "strandA"),
        ((-70, 40), 5, "strandB"),
        ((75, 30), -4, "strandD"),
        ((220, -10), -13, "strandC"),
    ];

    /// <summary>The width of a strand's grab, in the orange's units: a fingertip once the orange is scaled.</summary>
    const float GrabWidth = 180;

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("counter").At(0, Counter - 520).NoHit();

        var verov = page.Image("verovCalm").Named("verov").At(445, Counter + 270).Scaled(0.68f).NoHit();
        verov.SmilesOnWin("verovJoy");
        verov.IsAFace(230);

        var plate = page.Image("plate").At(OrangeAt.x, Counter + 60).NoHit();
        plate.Image("peelCurl").At(-330, 60).NoHit();
        plate.Image("peelBits").At(340, 40).NoHit();

        var orange = page.Image("orange").At(OrangeAt).Scaled(OrangeScale).NoHit();
        foreach (var (at, angle, sprite) in Strands)
        {
            var strand = orange.RawImage(sprite).At(at).Turned(angle).WithMaterial(new PeelMaterial());
            strand.Body(BodyType.Kinematic).BoxCollider(GrabWidth, strand.Height - 20).AsTrigger().With<TearOrangeShredsController>();
        }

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
