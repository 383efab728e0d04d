namespace Plinkaroo.Levels.PeelingOrange;

[Template("PeelingOrangePage")]
sealed class PeelingOrangeScene : LevelScene<PeelingOrangePage>
{
    static readonly Vector2 OrangeAt = (0, 330);

    /// <summary>The orange is drawn a little smaller than its sheet, so that it is not bigger than the baby.</summary>
    const float OrangeScale = 0.62f;

    /// <summary>Where the baby stands on the blanket, and how big.</summary>
    static readonly Vector2 BabyFeet = (-250, -1250);
    const float BabyScale = 1.62f;

    /// <summary>The pieces: where each lies on the orange, its size, and the corner that lifts, from the outside in.</summary>
    static readonly (int Number, Vector2 At, Vector2 Size, Vector2 Corner)[] Pieces =
    [
        (1, (0, 40), (416, 360), (-1, 1)),
        (2, (3, 168), (495, 604), (1, 1)),
        (3, (-185, 230), (517, 476), (-1, 1)),
        (4, (211, 199), (500, 539), (1, 1)),
        (5, (286, -80), (367, 496), (1, -1)),
        (6, (-290, 14), (359, 460), (-1, 1)),
        (7, (-166, -167), (536, 546), (-1, -1)),
        (8, (158, -200), (490, 484), (1, -1)),
        (9, (-240, -257), (415, 389), (-1, -1)),
        (10, (32, -319), (463, 302), (1, -1)),
    ];

    /// <summary>
    /// The piece that can be pulled first starts with its corner lifted this share of its size, so that the fold shows where to
    /// pull; the others are lifted a little less, just enough to show where they will lift.
    /// </summary>
    const float Lifted = 0.14f, LiftedUnder = 0.07f;

    /// <summary>A piece tears off once its corner has travelled this share of its diagonal.</summary>
    const float TearShare = 1.4f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var plateAt = new Vector2(0, OrangeAt.y - 420 * OrangeScale);
        page.Image("plate").Named("plate").At(plateAt).Scaled(0.8f).NoHit();
        // The torn peel lands in a heap on the plate's right rim, beside the orange.
        Page.PeelPile = plateAt + new Vector2(390, -10);
        var orange = page.Image("orangeFruit").Named("orange").At(OrangeAt).Scaled(OrangeScale);
        orange.HitTarget = false;
        // From the bottom of the pile up, so that each piece lies over those it covers.
        foreach (var (number, at, size, corner) in Pieces.Reverse())
        {
            var piece = orange.Image($"peel{number}").Named($"item{number}").At(at)
                .Body(BodyType.Kinematic, gravity: 5).OutlineCollider();
            piece.Add(new PeelingOrangeController
            {
                rb = piece.Get<Body>(),
                corner = corner,
                temp = -corner * size * (number == 1 ? Lifted : LiftedUnder),
                dragDistance = TearShare * OrangeScale * size.Length / Screen.UnitsPerWorldUnit,
            });
        }
        // The baby waits on the blanket for the peeled orange.
        var baby = page.Person("toddlerCalm", BabyFeet).Scaled(BabyScale).NoHit().SmilesOnWin();
        baby.Depth(20);
        // The cheer goes round the baby, keeping off the baby's face.
        baby.CelebratesOnWin(delay: 0.3f);
        baby.Add(new WatchesThePeeling { orange = orange });
        var first = orange["item1"];
        page.FirstMoveHint(first, to: page.Child("hintTo").At(OrangeAt + (130, -140)));
    }
}

/// <summary>The baby watches the peel come off: once half of it is gone, round eyes and hands out for the orange.</summary>
sealed class WatchesThePeeling : Controller
{
    /// <summary>Pieces still on the orange when the baby begins to reach for it.</summary>
    const int EagerAt = 5;

    public Node orange = null!;
    bool eager;

    protected override void OnFrame()
    {
        if (eager || orange.Children.Count(c => c.Name.StartsWith("item")) > EagerAt)
            return;
        eager = true;
        Node.Rejoice("toddlerWow");
    }
}
