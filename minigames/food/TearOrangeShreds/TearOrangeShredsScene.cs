namespace Plinkaroo.Levels.TearOrangeShreds;

[Template("TearOrangeShredsPage")]
sealed class TearOrangeShredsScene : LevelScene<TearOrangeShredsPage>
{
    /// <summary>The middle of the worktop, where the plate lies; Verov stands on it a little further back.</summary>
    const float Worktop = -45;
    /// <summary>The kitchen floor in front of the counter, where the glass bowl stands.</summary>
    const float Floor = -1100;
    static readonly Vector2 OrangeAt = (-250, Worktop + 255);

    /// <summary>Each strand: where it lies on the orange, along one of its seams, its turn following the seam, and its picture.</summary>
    static readonly (Vector2 At, float Angle, string Sprite)[] Strands =
    [
        ((-170, 20), -14, "strandA"),
        ((0, 40), 0, "strandB"),
        ((170, 10), 14, "strandC"),
    ];

    /// <summary>The width of a strand's grab: a fingertip, and no wider than the room between two strands.</summary>
    const float GrabWidth = 166;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var verov = page.Image("verovCalm").Named("verov").At(420, Worktop + 230).Scaled(0.74f).NoHit();
        verov.SmilesOnWin("verovJoy");
        verov.IsAFace(230);

        var plate = page.Image("plate").At(OrangeAt.x, Worktop).NoHit();

        var orange = page.Image("orange").At(OrangeAt).NoHit();
        foreach (var (at, angle, sprite) in Strands)
        {
            // The part of a strand pulled loose folds down showing its underside: a solid cream, as pith is on both faces.
            var strand = orange.RawImage(sprite).At(at).Turned(angle).WithMaterial(new PeelMaterial { BackColor = Color.Hex("#f6e7cc") });
            strand.Body(BodyType.Kinematic).BoxCollider(GrabWidth, strand.Height - 20).AsTrigger().With<TearOrangeShredsController>();
        }
        // The peel that came off first lies on the plate's rim in front of the orange.
        page.Image("peel").At(OrangeAt.x - 290, Worktop + 20).NoHit();

        // Verov watches the orange and is delighted each time a strand comes away.
        verov.With(new RejoicesAsItGrows { count = () => Strands.Length - orange.ChildCount, joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f });

        // Strands that drop off fall in front of the counter into the glass bowl on the floor, and lie in it where they show through.
        var bowl = page.Child("bowl").At(OrangeAt.x, Floor + 210).Sized(760, 480);
        bowl.Image("bowlBack").NoHit();
        // The bowl's sides slope in towards its foot, so that a strand landing upright slides down and lies in the bottom.
        bowl.Child("floor").At(0, -170).Sized(360, 100).Body(BodyType.Static).BoxCollider();
        bowl.Child("wallL").At(-240, -30).Sized(100, 440).Turned(23.5f).Body(BodyType.Static).BoxCollider();
        bowl.Child("wallR").At(240, -30).Sized(100, 440).Turned(-23.5f).Body(BodyType.Static).BoxCollider();
        bowl.Image("bowlFront").NoHit().Depth(30);

        var first = orange.Children[1];
        // The hint pulls the first strand all the way down to the bowl, so that it shows where the strands go.
        page.FirstMoveHint(first, page.Child("pullTo").At(OrangeAt.x - 40, Floor + 300));
        plate.CelebratesOnWin(kind: Celebration.Shine);
    }
}
