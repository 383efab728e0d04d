namespace Plinkaroo.Levels.TearOrangeShreds;

[Template("TearOrangeShredsPage")]
sealed class TearOrangeShredsScene : LevelScene<TearOrangeShredsPage>
{
    /// <summary>The counter top that the plate and Verov stand on.</summary>
    const float Counter = -480;
    static readonly Vector2 OrangeAt = (-110, -20);

    /// <summary>Each strand: where it lies on the orange, its turn following the orange's curve, and its picture.</summary>
    static readonly (Vector2 At, float Angle, string Sprite)[] Strands =
    [
        ((-240, 10), 16, "strandA"),
        ((-115, 50), 7, "strandB"),
        ((15, 60), -2, "strandC"),
        ((140, 40), -10, "strandB"),
        ((250, -10), -18, "strandA"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("counter").At(0, Counter - 460).NoHit();

        var verov = page.Image("verovCalm").Named("verov").At(470, Counter + 190).Scaled(0.5f).NoHit();
        verov.SmilesOnWin("verovJoy");

        var plate = page.Image("plate").At(OrangeAt.x, Counter + 60).NoHit();

        var orange = page.Image("orange").At(OrangeAt).NoHit();
        foreach (var (at, angle, sprite) in Strands)
        {
            var strand = orange.RawImage(sprite).At(at).Turned(angle).WithMaterial(new PeelMaterial());
            strand.Body(BodyType.Kinematic).BoxCollider(110, strand.Height - 20).With<TearOrangeShredsController>();
        }

        var first = orange.Children[2];
        page.FirstMoveHint(first, page.Child("pullTo").At(OrangeAt + new Vector2(15, -560)));
        plate.CelebratesOnWin(kind: Celebration.Leaves);
    }
}
