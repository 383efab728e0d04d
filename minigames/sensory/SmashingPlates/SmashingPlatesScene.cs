namespace Plinkaroo.Levels.SmashingPlates;

[Template("SmashingPlatesPage")]
sealed class SmashingPlatesScene : LevelScene<SmashingPlatesPage>
{
    /// <summary>The plates' looks, in turn along the shelves.</summary>
    static readonly string[] Kinds = ["plateBlue", "plateYellow", "platePink", "plateGreen"];

    /// <summary>Three pieces round a jagged middle, in the picture's unit square.</summary>
    static readonly Vector2[][] ThreeWay =
    [
        [(0.45f, 1), (0, 1), (0, 0.3f), (0.25f, 0.42f), (0.52f, 0.48f), (0.5f, 0.75f)],
        [(0.45f, 1), (0.5f, 0.75f), (0.52f, 0.48f), (0.78f, 0.33f), (1, 0.25f), (1, 1)],
        [(0, 0.3f), (0, 0), (1, 0), (1, 0.25f), (0.78f, 0.33f), (0.52f, 0.48f), (0.25f, 0.42f)],
    ];

    /// <summary>Two halves along a jagged crack.</summary>
    static readonly Vector2[][] TwoWay =
    [
        [(0, 1), (1, 1), (1, 0.5f), (0.75f, 0.42f), (0.55f, 0.6f), (0.3f, 0.45f), (0, 0.55f)],
        [(0, 0), (1, 0), (1, 0.5f), (0.75f, 0.42f), (0.55f, 0.6f), (0.3f, 0.45f), (0, 0.55f)],
    ];

    /// <summary>Plate rows, top to bottom: their height and how many stand on the shelf.</summary>
    static readonly (float Y, int Count)[] Rows = [(715, 5), (385, 4), (55, 5), (-275, 4)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("Left").At(-820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("Right").At(820, 0).Sized(200, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("Down").At(0, -1100).Sized(1440, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.9f, bounce: 0.1f);

        int n = 0;
        var plates = new List<Node>();
        foreach (var (y, count) in Rows)
            foreach (var spot in Row(count, (-135 * (count - 1), y), (135 * (count - 1), y)))
            {
                var picture = Art[Kinds[n % Kinds.Length]];
                var plate = page.Child("Item").At(spot).Sized(picture.Size).Scaled(1.12f);
                foreach (var outline in n % 3 == 1 ? TwoWay : ThreeWay)
                {
                    var (shape, home) = picture.Cut([.. outline.Select(picture.Rect.PointAt)], 0);
                    plate.Image(shape).Named("ItemPiece").At(home).NoHit()
                        .OnLayer("Plate").Body(BodyType.Kinematic, gravity: 3, mass: 6).OutlineCollider().Surface(friction: 0.8f, bounce: 0.15f);
                }
                plates.Add(plate);
                n++;
            }

        page.Image("stone").Named("Stone").Body(BodyType.Kinematic).CircleCollider(400).AsTrigger().NoHit()
            .With<SmashingPlatesStoneController>().Hide();
        // The prize for clearing the stall comes out on the emptied shelves, and the stall keeper, who watches from the start, cheers.
        page.Cheer("teddy", (-60, 220)).CelebratesOnWin(delay: 0.2f);
        // The broken plates pile up behind the trough along the counter; the stones wait in their bucket.
        page.Image("trough").At(0, -960).Depth(190).NoHit();
        page.Image("bucket").Pivoted(0.5f, 0).At(-560, -990).Depth(195).NoHit();
        page.Person("mumCalm", (480, -1200)).Scaled(0.5f).Depth(200).NoHit().SmilesOnWin();
        page.FirstMoveHint(plates[0]);
    }
}
