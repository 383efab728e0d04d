namespace Plinkaroo.Levels.SharingCandy;

[Template("SharingCandyPage")]
sealed class SharingCandyScene : LevelScene<SharingCandyPage>
{
    /// <summary>The sweets tipped into the dish: colour, where each lies and how it lies turned.</summary>
    static readonly (SharingCandyType Type, Vector2 At, float Angle)[] Candies =
    [
        (SharingCandyType.Pink, (-230, -1060), 16),
        (SharingCandyType.Green, (-130, -895), -10),
        (SharingCandyType.Purple, (260, -1055), 20),
        (SharingCandyType.Yellow, (160, -905), -14),
    ];

    /// <summary>The four children across the table, left to right: the colour each wears and hopes for.</summary>
    static readonly SharingCandyType[] Children =
    [
        SharingCandyType.Yellow,
        SharingCandyType.Pink,
        SharingCandyType.Green,
        SharingCandyType.Purple,
    ];

    /// <summary>How far apart the children sit.</summary>
    const float Spacing = 320;

    /// <summary>Where a child's picture lies: the head above the table's far edge, the body running on behind it.</summary>
    const float ChildY = 140;

    /// <summary>The table's far edge: below it the table hides the children's hands until they hold them out.</summary>
    const float TableEdge = -130;

    /// <summary>
    /// Where the cupped hands' picture lies when held out, just under the chin. Lowered, the hands are under the table,
    /// and a given sweet rests on the child's own plate in front of them.
    /// </summary>
    const float HandY = -211;

    /// <summary>The children's size, and their hands': a little over the sheet's, so that they stand near the camera.</summary>
    const float Scale = 1.1f;

    /// <summary>Where the cupped palms lie above the middle of the hands' picture, in its own units.</summary>
    static readonly Vector2 Palm = (0, 210);

    static string Sprite(SharingCandyType type) => "candy" + type;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var children = page.Child("children");
        var hands = page.Child("hands");
        for (int i = 0; i < Children.Length; i++)
        {
            var wants = Children[i];
            float x = (i - 1.5f) * Spacing;
            var hand = hands.Child("hand" + (i + 1)).At(x, HandY).Sized(240, 240)
                .With(new SharingCandyHandController { _candyType = wants });
            var model = hand.Image("hands" + (i + 1)).Named("handModel").At(0, SharingCandyHandController.DownY).Scaled(Scale).NoHit();
            model.Child("checkPoint").At(Palm).Sized(200, 200).CircleCollider(100);
            // Where the hands will be once held out, for the opening's hint.
            hand.Child("reach").At(0, Palm.y * Scale);

            var child = children.Image("kid" + (i + 1)).At(x, ChildY).Scaled(Scale).NoHit().KeepsCheerOff(130)
                .SmilesOnWin("kid" + (i + 1) + "Joy");
            // The cheer keeps off the face as well as off the sweet held under it.
            child.Child("face").At(0, 120).Sized(240, 250).IsAFace(130);
            // Each child thinks of the sweet of its colour until it has one.
            var wish = child.Image("wish").At(30, 400).NoHit();
            wish.Image(Sprite(wants)).At(22, 20).Scaled(0.75f).Turned(-8).NoHit();
            child.With(new HopesForItsSweet { hand = hand.Get<SharingCandyHandController>(), wish = wish, joy = "kid" + (i + 1) + "Joy" });
        }
        page.Image("table").At(0, TableEdge - 700).NoHit();
        // Once every sweet is given the empty dish is taken away.
        page.Image("tray").At(0, -975).Scaled(0.9f).NoHit().ClearsOnWin();
        page.Child("candyRandomRange").At(0, -980).Sized(560, 100);
        hands.CelebratesOnWin(0.4f, kind: Celebration.Party);
        // A second burst over the places at the table, where the dish stood, so the whole party is showered.
        page.Child("places").At(0, -580).Sized(1300, 160).CelebratesOnWin(0.6f, chime: false, kind: Celebration.Party);

        var candys = page.Child("candys").Sized(1440, 2560);
        foreach (var (type, at, angle) in Candies)
            candys.Image(Sprite(type)).At(at).Turned(angle).Shadowed(0, 0).BoxCollider()
                .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.GameUI, SortingOrder = 10 })
                .With(new SharingCandyController { _candyType = type, yOffset = (70, 300), xOffset = (20, 20) });
        var first = candys.Children.First();
        var firstHand = hands.Children.First(h => h.Get<SharingCandyHandController>().CandyType == first.Get<SharingCandyController>().CandyType);
        page.FirstMoveHint(first, firstHand["reach"], until: () => page["candys"].ChildCount < Candies.Length);
    }
}

/// <summary>A child's thought of the sweet it hopes for; once its hands are given one it pops and the child beams.</summary>
sealed class HopesForItsSweet : Component
{
    public SharingCandyHandController hand = null!;
    public Node wish = null!;
    public string joy = "";
    bool given;

    protected override void OnFrame()
    {
        if (given || !hand.IsOk)
            return;
        given = true;
        wish.ScaleTo(1.15f, 0.1f).Then(wish.ScaleTo(0, 0.15f)).OnComplete(() => wish.Hide());
        Node.Rejoice(joy);
    }
}
