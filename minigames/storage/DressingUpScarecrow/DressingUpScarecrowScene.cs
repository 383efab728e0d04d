namespace Plinkaroo.Levels.DressingUpScarecrow;

[Template("DressingUpScarecrowPage")]
sealed class DressingUpScarecrowScene : LevelScene<DressingUpScarecrowPage>
{
    /// <summary>Where the post enters the ground.</summary>
    const float Foot = -620;

    /// <summary>The middle of the crossbeam, round which the garments are drawn.</summary>
    static readonly Vector2 Origin = (0, 330);

    /// <summary>From the innermost out.</summary>
    static readonly (int Number, string Sprite)[] Garments =
    [
        (2, "strawLeft"), (5, "strawRight"), (7, "skirt"), (4, "shirt"), (6, "waistcoat"), (8, "patch"), (10, "scarf"), (1, "hat"), (9, "sunflower"),
    ];

    protected override void Build(Node page)
    {
        var field = page.Image("bg");
        field.Child("targetArea").Sized(1100, 60).At(0, -700);
        var objs = field.Child("objs");
        for (int i = 0; i < DressingUpScarecrowPage.Stalks; i++)
            objs.Image("rice").Pivoted(0.5f, 0.05f).At(-690 + i * 38.3f, -360 - i * 5 % 3 * 110 - i % 2 * 20).Scaled(i % 2 == 0 ? 1 : -1, 1);
        var beam = objs.Child("beam").At(0, Foot);
        beam.Image("post").At(0, 330);
        beam.Image("figure").At(Origin - (0, Foot)).Depth(11);
        foreach (var spot in Row(4, (-480, -720), (480, -760)))
        {
            var body = objs.Child("bird").At(spot).With<DressingUpScarecrowBirdController>().Child("root").Image("sparrow").Named("body").Pivoted(0.5f, 0.15f);
            body.Image("sparrowWing").Named("wing").Pivoted(0.2f, 0.5f).At(-4, -6);
        }

        var board = new StorageBuilder<DressingUpScarecrowObjController>(page) { Marker = sprite => sprite.Faint(0.28f) };
        foreach (var (layer, (number, sprite)) in Garments.Index())
        {
            board.Order = 12 + layer;
            var garment = board.Item(sprite, Origin + Art[sprite].Rect.Center, number);
            if (sprite == "waistcoat")
                garment.Node.Image("lining").Named("back").NoHit();
        }
    }
}
