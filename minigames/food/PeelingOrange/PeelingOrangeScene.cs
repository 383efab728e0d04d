namespace Plinkaroo.Levels.PeelingOrange;

/// <summary>
/// A picnic blanket on the grass: the orange sits on a plate in front, big, with a wooden bowl for the peel beside it, and the
/// baby stands just behind, waiting for it. An arrow by the lifted corner of the top piece shows which way to pull.
/// </summary>
[Template("PeelingOrangePage")]
sealed class PeelingOrangeScene : LevelScene<PeelingOrangePage>
{
    static readonly Vector2 OrangeAt = (0, -360);

    /// <summary>The orange's size on the plate: a hand-sized fruit, about as wide as the baby's head and no wider.</summary>
    const float OrangeScale = 0.72f;

    /// <summary>Where the baby stands on the blanket behind the plate, and how big.</summary>
    static readonly Vector2 BabyFeet = (-300, -50);
    const float BabyScale = 1.25f;

    /// <summary>The bowl that the peel is thrown into, in front below the plate.</summary>
    static readonly Vector2 BowlAt = (260, -1010);
    const float BowlScale = 1f;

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
        // The baby stands behind the plate, so it is laid first and everything on the blanket in front covers it.
        // It looks up with round eyes at each piece that comes off, then back to waiting.
        var baby = page.Person("toddlerCalm", BabyFeet).Scaled(BabyScale).NoHit().SmilesOnWin().KeepsCheerOff(440)
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.peelsLanded, joy = "toddlerWow" });
        var plateAt = OrangeAt + new Vector2(0, -330 * OrangeScale);
        page.Image("plate").Named("plate").At(plateAt).Scaled(0.75f * OrangeScale / 0.9f).NoHit();
        page.Image("peelBowl").Named("bowl").At(BowlAt).Scaled(BowlScale).NoHit();
        // The torn peel lands in the bowl, its lower half behind the bowl's front.
        Page.PeelPile = BowlAt + new Vector2(0, 10);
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
        page.Image("peelBowlFront").Named("bowlFront").At(BowlAt).Scaled(BowlScale).NoHit().Depth(30);
        var first = orange["item1"];
        // The arrow starts just past the lifted corner and points the way it is pulled, down and right across the orange.
        var arrow = page.Image("pullArrow").Named("arrow").At(OrangeAt + new Vector2(-40, 60) * (OrangeScale / 0.9f)).Scaled(0.8f * OrangeScale / 0.9f).NoHit().Depth(31);
        arrow.Add(new GoesWithThePiece { piece = first.Get<PeelingOrangeController>() });
        page.FirstMoveHint(first, to: page.Child("hintTo").At(OrangeAt + new Vector2(150, -170) * (OrangeScale / 0.9f)));
        // The cheer goes round the peeled orange, whole and bright on its plate.
        orange.CelebratesOnWin(delay: 0.3f);
    }
}

/// <summary>The arrow by the first piece: it fades once the player has started pulling that piece, and is gone once it is off.</summary>
sealed class GoesWithThePiece : Controller
{
    public PeelingOrangeController piece = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !(piece.isDown || piece.isOk))
            return;
        gone = true;
        Node.FadeTo(0, 0.2f);
    }
}
