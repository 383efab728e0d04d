namespace Plinkaroo.Levels.SharingCandy;

[Template("SharingCandyPage")]
sealed class SharingCandyScene : LevelScene<SharingCandyPage>
{
    /// <summary>The sweets tipped onto the table: colour, where each lies and how it lies turned.</summary>
    static readonly (SharingCandyType Type, Vector2 At, float Angle)[] Candies =
    [
        (SharingCandyType.Pink, (-330, -200), 16),
        (SharingCandyType.Yellow, (330, 110), -22),
        (SharingCandyType.Green, (-250, 120), 10),
        (SharingCandyType.Purple, (280, -220), -14),
    ];

    /// <summary>
    /// The children at the near side of the table, left to right: the colour each wants, which its top and sleeve wear,
    /// and how far from the middle of the head the raised hand comes up.
    /// </summary>
    static readonly (SharingCandyType Wants, float HandX)[] Children =
    [
        (SharingCandyType.Pink, 50),
        (SharingCandyType.Yellow, 35),
        (SharingCandyType.Green, -35),
        (SharingCandyType.Purple, -50),
    ];

    /// <summary>How far apart the children stand along the table's edge.</summary>
    const float ChildStep = 360;

    /// <summary>Where a child's head and shoulders lie, cut by the bottom of the screen.</summary>
    const float ChildY = -1075;

    /// <summary>Where the arm's picture lies when it is raised; lowered, the hand and what it holds sink behind the child's head.</summary>
    const float HandY = -825;

    /// <summary>The children are drawn over every sweet, the held one too, so that a hand sinking with its sweet goes behind its child.</summary>
    const int ChildrenOrder = 12000;

    /// <summary>Where the palm lies above the middle of the arm's picture.</summary>
    static readonly Vector2 Palm = (0, 305);

    static string Sprite(SharingCandyType type) => "candy" + type;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The birthday girl stands at the far side of the table, sharing her sweets out; the table hides her legs.
        page.Person("kidBunchesCalm", (0, 20)).Scaled(0.78f).NoHit().SmilesOnWin()
            .With(new WatchesTheHands()).With(new BackToCalm { seconds = 0.7f });
        page.Image("table").At(0, -620).NoHit();
        page.Child("candyRandomRange").At(0, -50).Sized(1000, 440);

        // The arms come before the children, so that an arm slides down behind its child's head and back.
        var hands = page.Child("hands");
        var children = page.Child("children");
        for (int i = 0; i < Children.Length; i++)
        {
            var (wants, handX) = Children[i];
            float x = ChildStep * (i - 1.5f);
            var hand = hands.Child("hand" + (i + 1)).At(x + handX, HandY).Sized(240, 240)
                .With(new SharingCandyHandController { _candyType = wants });
            var model = hand.Image("arm" + (i + 1)).Named("handModel").At(0, SharingCandyHandController.DownY).NoHit().ReachesInFromEdge();
            // The raised palm shows the sweet it wants.
            model.Image(Art[Sprite(wants)].EmptyPlace()).Named("wish").At(Palm).Scaled(0.8f).NoHit();
            model.Child("checkPoint").At(Palm).Sized(200, 200).CircleCollider(100);
            children.Image("kid" + (i + 1)).At(x, ChildY).NoHit().ReachesInFromEdge()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = ChildrenOrder });
            // Where the hand will be once raised, for the opening's hint.
            hand.Child("reach").At(0, Palm.y);
        }
        hands.CelebratesOnWin(0.4f);

        var candys = page.Child("candys").Sized(1440, 2560);
        foreach (var (type, at, angle) in Candies)
            candys.Image(Sprite(type)).At(at).Turned(angle).Shadowed(0, 0).BoxCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new SharingCandyController { _candyType = type, yOffset = (60, -60) });
        page.FirstMoveHint(candys.Children.First(), hands["hand1"]["reach"], until: () => page["candys"].ChildCount < Candies.Length);
    }
}

/// <summary>Shows the girl pleased for a moment each time one more child has a sweet.</summary>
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
