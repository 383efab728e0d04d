namespace Plinkaroo.Levels.SortingCards;

/// <summary>
/// Grandpa's card table, seen from its near edge: he sits behind the far rim and asks, in a speech bubble, for the next heart of
/// the run. Twelve blue-backed cards lie face down and askew on the green baize, and at the near edge our own open hand holds the
/// ace of hearts, where the run is built. He brightens at each card laid and cheers with the king.
/// </summary>
[Template("SortingCardsPage")]
sealed class SortingCardsScene : LevelScene<SortingCardsPage>
{
    public static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>
    /// Where each card after the ace lies on the table, by its place in the run, and how it is turned: three loose columns of four,
    /// kept inside the band in which a held card may travel, so that none jumps when it is picked up.
    /// </summary>
    static readonly (Vector2 at, float angle)[] Table =
    [
        ((-10, 455), -6), ((252, -125), 9), ((-252, -400), -11), ((-246, 170), 7), ((8, -412), 5), ((250, 458), -8),
        ((-244, 458), 12), ((-4, 172), 10), ((248, -404), -5), ((0, -125), -9), ((-250, -115), 4), ((246, 170), -12),
    ];

    public static readonly Vector2 CardSize = (220, 310);

    /// <summary>The palm, where the pile lies, and the shared hand's scale.</summary>
    static readonly Vector2 HandAt = (0, -830);

    const float HandScale = 0.66f;

    /// <summary>The table's far rim, behind which Grandpa sits.</summary>
    const float RimY = 640;

    /// <summary>Where Grandpa's feet would be under the table, and his size: his head then rises over the rim against the wall.</summary>
    const float GrandpaFeetY = 10, GrandpaScale = 0.85f;

    /// <summary>Sorting orders of a card lying face down: its shadow, its hidden face and its back on top.</summary>
    const int ShadowOrder = 1, FrontOrder = 2, BackOrder = 3;

    public static readonly Color Red = Color.Hex("d8344a");

    protected override void Build(Node page)
    {
        // Grandpa belongs to the room behind the table rather than to the play: only his head and shoulders show over the rim.
        page.Backdrop().Person("grandpaCalm", (0, GrandpaFeetY)).Scaled(GrandpaScale).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.index, joy = "grandpaWow" })
            .KeepsCheerOff(460);
        page.Image("table").At(0, RimY - 1000).NoHit();
        var speech = page.Image("speech").At(380, 880).NoHit();
        speech.Add<AsksForTheNextCard>();

        page.Child("randomRt").At(0, 10).Sized(360, 860).NoHit();
        var hand = page.Child("hand").At(HandAt);
        hand.Hand("handPalmUp", Skin.Tan, Hue.Sky).Scaled(HandScale)
            .At(-Hands.Point("handPalmUp", "palm") * HandScale).NoHit().ReachesInFromEdge();
        var pos = hand.Child("pos").Sized(CardSize);
        pos.Body(BodyType.Kinematic).BoxCollider(CardSize.x - 60, CardSize.y - 80).AsTrigger();
        pos.CelebratesOnWin(0.3f, kind: Celebration.Hearts);

        var cards = page.Child("cards");
        foreach (var (i, rank) in Ranks.Index())
        {
            var (at, angle) = i == 0 ? (HandAt, 0f) : Table[i - 1];
            var card = cards.Child(rank).At(at).Sized(CardSize).Turned(angle);
            card.Body(BodyType.Kinematic).BoxCollider(CardSize.x - 40, CardSize.y - 40);
            var visual = card.Child("card").Sized(CardSize);
            visual.Image("cardShadow").Named("shadow").NoHit().Depth(ShadowOrder);
            var front = visual.Image("cardFront").Named("front").Mirrored().Depth(FrontOrder);
            DrawFace(front, rank);
            visual.Image("cardBack").Named("back").Depth(BackOrder);
            if (i == 0)
            {
                card.Scale = (-1, 1, 1);
                card["card/front"].Depth(10);
                card["card/back"].Depth(0);
                card["card/shadow"].Depth(9);
            }
        }
        page.FirstMoveHint(cards["2"]);
    }

    /// <summary>The rank large in the middle over its heart (a crown over a king or queen), and the rank small in two corners.</summary>
    public static void DrawFace(Node front, string rank)
    {
        bool crowned = rank is "K" or "Q";
        front.Label(rank, rank.Length > 1 ? 100 : 120, Red, bold: true).At(0, crowned ? 30 : 45).NoHit();
        if (crowned)
            front.Image("crown").At(0, 100).NoHit();
        front.Image("pip").At(0, -78).NoHit();
        foreach (var sign in new[] { 1, -1 })
        {
            var corner = front.Child("corner").At(-78 * sign, 96 * sign).Turned(sign > 0 ? 0 : 180).NoHit();
            corner.Label(rank, rank.Length > 1 ? 34 : 42, Red, bold: true).At(0, 14).NoHit();
            corner.Image("pipSmall").At(0, -26).Scaled(0.7f).NoHit();
        }
    }
}

/// <summary>
/// Grandpa's bubble shows the card he wants next, the one after the top of the pile, and puffs up a little each time it changes;
/// once the run is whole it shows a big heart. On the bubble.
/// </summary>
sealed class AsksForTheNextCard : Controller<SortingCardsPage>
{
    Node card = null!;
    Node done = null!;
    int shown = -1;

    protected override void OnCreate()
    {
        card = Node.Image("cardFront").At(14, 40).Scaled(0.6f).NoHit();
        done = Node.Image("pip").At(14, 40).Scaled(1.5f).NoHit().Hide();
    }

    protected override void OnFrame()
    {
        int next = page.index;
        if (next == shown)
            return;
        shown = next;
        foreach (var child in card.Children.ToList())
            child.DestroyNow();
        if (next < SortingCardsScene.Ranks.Length)
            SortingCardsScene.DrawFace(card, SortingCardsScene.Ranks[next]);
        else
        {
            card.Hide();
            done.Show();
        }
        Node.KillTweens();
        Node.Scale = Vector3.One;
        Node.PunchScale((0.12f, 0.12f, 0), 0.35f, 6, 0.5f);
    }
}
