namespace Plinkaroo.Levels.SharingCandy;

[Template("SharingCandyPage")]
sealed class SharingCandyScene : LevelScene<SharingCandyPage>
{
    /// <summary>The candies spilled from the jar: colour, where each lies on the table and how it lies turned.</summary>
    static readonly (SharingCandyType Type, Vector2 At, float Angle)[] Candies =
    [
        (SharingCandyType.Pink, (-160, 420), 18),
        (SharingCandyType.Yellow, (200, 560), -24),
        (SharingCandyType.Green, (440, 300), 10),
        (SharingCandyType.Purple, (-420, 160), -14),
        (SharingCandyType.Pink, (80, 150), 32),
        (SharingCandyType.Green, (-120, -120), -8),
    ];

    /// <summary>The children's hands along the table's near edge, left to right: the colour each wants and its sleeve.</summary>
    static readonly (SharingCandyType Wants, string Arm)[] Hands =
    [
        (SharingCandyType.Pink, "armSky"),
        (SharingCandyType.Yellow, "armRed"),
        (SharingCandyType.Green, "armTeal"),
        (SharingCandyType.Purple, "armOrange"),
        (SharingCandyType.Pink, "armBlue"),
        (SharingCandyType.Green, "armLime"),
    ];

    /// <summary>Where the palm lies above the middle of the arm's picture.</summary>
    static readonly Vector2 Palm = (0, 250);

    static string Sprite(SharingCandyType type) => "candy" + type;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, 120).NoHit();
        // The jar they came from lies tipped over at the back of the table.
        page.Image("jar").At(-430, 640).NoHit();
        page.Child("candyRandomRange").At(40, 220).Sized(1000, 640);

        var hands = page.Child("hands");
        for (int i = 0; i < Hands.Length; i++)
        {
            var (wants, arm) = Hands[i];
            var hand = hands.Child("hand" + (i + 1)).At(-600 + 240 * i, -650).Sized(240, 800)
                .With(new SharingCandyHandController { _candyType = wants });
            var model = hand.Image(arm).Named("handModel").At(0, SharingCandyHandController.DownY).NoHit().ReachesInFromEdge();
            // The palm shows the candy it wants, so which goes where shows before any is given.
            model.Image(Art[Sprite(wants)].EmptyPlace()).Named("wish").At(Palm).Scaled(0.8f).NoHit();
            model.Child("checkPoint").At(Palm).Sized(200, 200).CircleCollider(100);
        }
        hands.CelebratesOnWin(0.4f);

        var candys = page.Child("candys").Sized(1440, 2560);
        foreach (var (type, at, angle) in Candies)
            candys.Image(Sprite(type)).At(at).Turned(angle).Shadowed(0, 0).BoxCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new SharingCandyController { _candyType = type, yOffset = (60, -60) });
        page.FirstMoveHint(candys.Children.First(), hands["hand1"], until: () => page["candys"].ChildCount < Candies.Length);
    }
}
