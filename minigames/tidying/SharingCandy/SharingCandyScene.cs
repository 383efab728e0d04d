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

    /// <summary>The children's hands along the table's near edge, left to right: the colour each wants, which its sleeve and wristband wear.</summary>
    static readonly (SharingCandyType Wants, string Arm)[] Hands =
    [
        (SharingCandyType.Pink, "arm1"),
        (SharingCandyType.Yellow, "arm2"),
        (SharingCandyType.Green, "arm3"),
        (SharingCandyType.Purple, "arm4"),
        (SharingCandyType.Pink, "arm5"),
        (SharingCandyType.Green, "arm6"),
    ];

    /// <summary>The arms are drawn a little smaller than their pictures, so that neighbours stand apart and the end ones lie whole on screen.</summary>
    const float ArmScale = 0.85f;

    /// <summary>How far apart the hands stand along the table's edge.</summary>
    const float HandStep = 230;

    /// <summary>Where the palm lies above the middle of the arm's picture.</summary>
    static readonly Vector2 Palm = (0, 250);

    static string Sprite(SharingCandyType type) => "candy" + type;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The girl whose sweets they are stands at the far side of the table, sharing them out; the table hides her legs.
        page.Person("kidBunchesCalm", (420, 460)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new WatchesTheHands()).With(new BackToCalm { seconds = 0.7f });
        page.Image("table").At(0, -60).NoHit();
        // The jar they came from stands at the back of the table, its lid off.
        page.Image("jar").At(-430, 470).NoHit();
        page.Child("candyRandomRange").At(40, 220).Sized(1000, 640);

        var hands = page.Child("hands");
        for (int i = 0; i < Hands.Length; i++)
        {
            var (wants, arm) = Hands[i];
            var hand = hands.Child("hand" + (i + 1)).At(HandStep * (i - 2.5f), -650).Sized(HandStep, 800)
                .With(new SharingCandyHandController { _candyType = wants });
            var model = hand.Image(arm).Named("handModel").At(0, SharingCandyHandController.DownY).Scaled(ArmScale).NoHit().ReachesInFromEdge();
            // The palm shows the candy it wants, so which goes where shows before any is given.
            model.Image(Art[Sprite(wants)].EmptyPlace()).Named("wish").At(Palm).Scaled(0.8f).NoHit();
            // The palm's catch keeps its size on the page whatever the arm's drawing scale.
            model.Child("checkPoint").At(Palm).Sized(200 / ArmScale, 200 / ArmScale).CircleCollider(100 / ArmScale);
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

/// <summary>Shows the girl pleased for a moment each time one more hand has its candy.</summary>
sealed class WatchesTheHands : Component
{
    int given;

    protected override void OnFrame()
    {
        var page = Node.InParents<SharingCandyPage>();
        if (page.IsWin)
            return;
        int now = page.Node["hands"].Children.Count(hand => hand.Get<SharingCandyHandController>().IsOk);
        if (now > given && Node.Art.Find("kidBunchesWow") is { } wow)
            Node.Sprite = wow;
        given = now;
    }
}
