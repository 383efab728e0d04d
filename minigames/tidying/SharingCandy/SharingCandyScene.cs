namespace Plinkaroo.Levels.SharingCandy;

[Template("SharingCandyPage")]
sealed class SharingCandyScene : LevelScene<SharingCandyPage>
{
    /// <summary>The sweets tipped onto the table: colour, where each lies and how it lies turned.</summary>
    static readonly (SharingCandyType Type, Vector2 At, float Angle)[] Candies =
    [
        (SharingCandyType.Pink, (-380, 245), 16),
        (SharingCandyType.Green, (-110, 330), -10),
        (SharingCandyType.Purple, (150, 235), -14),
        (SharingCandyType.Yellow, (410, 325), 20),
    ];

    /// <summary>
    /// The two friends at the near side of the table, seen from behind, each raising both hands; each hand wants the
    /// colour of the band at its wrist: which friend, which side, the colour.
    /// </summary>
    static readonly (int Friend, bool Left, SharingCandyType Wants)[] Hands =
    [
        (1, true, SharingCandyType.Pink),
        (1, false, SharingCandyType.Yellow),
        (2, true, SharingCandyType.Green),
        (2, false, SharingCandyType.Purple),
    ];

    /// <summary>Where each friend sits, left of the middle and right of it.</summary>
    const float FriendX = 340;

    /// <summary>Where a friend's head and shoulders lie, the back cut a little by the bottom of the screen.</summary>
    const float FriendY = -1000;

    /// <summary>The friends' size: near the camera, bigger than the birthday boy across the table.</summary>
    const float FriendScale = 1.3f;

    /// <summary>How far from the middle of its friend's head an arm comes up: from the shoulder, clear of the head.</summary>
    const float ArmX = 205;

    /// <summary>
    /// Where the arm's picture lies when it is raised, over the near half of the table. Lowered, the open hand rests
    /// just over its friend's head, where it shows the sweet it wants and then the one it was given.
    /// </summary>
    const float HandY = -455;

    /// <summary>The friends are drawn over every sweet, the held one too, so that a sleeve runs down behind its friend's back.</summary>
    const int ChildrenOrder = 12000;

    /// <summary>
    /// How far above the bottom of the screen a sweet's lower edge is kept while it is dragged: over the cloth above the
    /// lowered hands, never behind the friends' heads where it could not be seen again.
    /// </summary>
    const float CandyFloor = 860;

    /// <summary>Where the palm lies above the middle of the arm's picture.</summary>
    static readonly Vector2 Palm = (0, 515);

    static string Sprite(SharingCandyType type) => "candy" + type;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The birthday boy stands at the far side of the table, sharing his sweets out; the table hides him from the waist down.
        page.Image("hostCalm").At(0, 735).Scaled(1.05f).NoHit().SmilesOnWin("hostJoy")
            .With(new WatchesTheHands()).With(new BackToCalm { seconds = 0.7f });
        page.Image("table").At(0, -450).NoHit();
        page.Child("candyRandomRange").At(0, 270).Sized(1000, 140);

        // The arms come before the friends, so that a sleeve runs down behind its friend's back.
        var hands = page.Child("hands");
        var children = page.Child("children");
        for (int i = 0; i < Hands.Length; i++)
        {
            var (friend, left, wants) = Hands[i];
            float x = (friend == 1 ? -FriendX : FriendX) + (left ? -ArmX : ArmX);
            var hand = hands.Child("hand" + (i + 1)).At(x, HandY).Sized(240, 240)
                .With(new SharingCandyHandController { _candyType = wants });
            var model = hand.Image((left ? "armLeft" : "armRight") + friend).Named("handModel")
                .At(0, SharingCandyHandController.DownY).NoHit().ReachesInFromEdge();
            // The open palm shows the sweet it wants.
            model.Image(Art[Sprite(wants)].EmptyPlace()).Named("wish").At(Palm).Scaled(0.8f).NoHit();
            model.Child("checkPoint").At(Palm).Sized(200, 200).CircleCollider(100);
            // Where the hand will be once raised, for the opening's hint.
            hand.Child("reach").At(0, Palm.y);
        }
        foreach (int friend in new[] { 1, 2 })
            children.Image("kid" + friend).At(friend == 1 ? -FriendX : FriendX, FriendY).Scaled(FriendScale).NoHit().ReachesInFromEdge()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = ChildrenOrder });
        hands.CelebratesOnWin(0.4f);

        var candys = page.Child("candys").Sized(1440, 2560);
        foreach (var (type, at, angle) in Candies)
            candys.Image(Sprite(type)).At(at).Turned(angle).Shadowed(0, 0).BoxCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new SharingCandyController { _candyType = type, yOffset = (CandyFloor, -60) });
        page.FirstMoveHint(candys.Children.First(), hands["hand1"]["reach"], until: () => page["candys"].ChildCount < Candies.Length);
    }
}

/// <summary>Shows the birthday boy pleased for a moment each time one more child has a sweet.</summary>
sealed class WatchesTheHands : Component
{
    int given;

    protected override void OnFrame()
    {
        var page = Node.InParents<SharingCandyPage>();
        if (page.IsWin)
            return;
        int now = page.Node["hands"].Children.Count(hand => hand.Get<SharingCandyHandController>().IsOk);
        if (now > given && Node.Art.Find("hostWow") is { } wow)
            Node.Sprite = wow;
        given = now;
    }
}
