namespace Plinkaroo.Levels.SortingCards;

/// <summary>
/// Gran's card table in the sitting room: green baize with a wooden rim, twelve cards of hearts lying face down and askew
/// all over it, and at its near edge her open hand with the ace of hearts on it, where the run is to be built.
/// </summary>
[Template("SortingCardsPage")]
sealed class SortingCardsScene : LevelScene<SortingCardsPage>
{
    static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Where each card after the ace lies on the table, by its place in the run, and how it is turned.</summary>
    static readonly (Vector2 at, float angle)[] Table =
    [
        ((230, 250), 14), ((-20, 560), -8), ((-250, 70), 10), ((250, 780), -16), ((0, 60), 6), ((-240, 770), 12),
        ((20, 320), -14), ((-260, 320), -6), ((240, 30), -12), ((-10, 800), 4), ((250, 520), 8), ((-240, 560), -15),
    ];

    static readonly Vector2 CardSize = (220, 310);

    /// <summary>The hand's palm, where the pile lies, and the shared hand's scale.</summary>
    static readonly Vector2 HandAt = (0, -760);

    const float HandScale = 0.7f;

    /// <summary>Sorting orders of a card lying face down: its shadow, its hidden face and its back on top.</summary>
    const int ShadowOrder = 1, FrontOrder = 2, BackOrder = 3;

    static readonly Color Red = Color.Hex("d8344a");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("randomRt").At(0, 420).Sized(380, 560).NoHit();
        var hand = page.Child("hand").At(HandAt);
        var palm = hand.Hand("handPalmUp", Skin.Dark, Color.Hex("b49ad8")).Scaled(HandScale)
            .At(-Hands.Point("handPalmUp", "palm") * HandScale).NoHit().ReachesInFromEdge();
        palm.CelebratesOnWin(0.3f);
        hand.Child("pos").Sized(CardSize).Body(BodyType.Kinematic).BoxCollider(CardSize.x - 60, CardSize.y - 80).AsTrigger();

        var cards = page.Child("cards");
        foreach (var (i, rank) in Ranks.Index())
        {
            var (at, angle) = i == 0 ? (HandAt, 0f) : Table[i - 1];
            var card = cards.Child(rank).At(at).Sized(CardSize).Turned(angle);
            card.Body(BodyType.Kinematic).BoxCollider(CardSize.x - 40, CardSize.y - 40);
            var visual = card.Child("card").Sized(CardSize);
            visual.Image("cardShadow").Named("shadow").NoHit().Depth(ShadowOrder);
            var front = visual.Image("cardFront").Named("front").Mirrored().Depth(FrontOrder);
            front.Label(rank, rank.Length > 1 ? 100 : 120, Red, bold: true).At(0, 50).NoHit();
            front.Image("pip").At(0, -75).NoHit();
            front.Label(rank, 44, Red, bold: true).At(-72, 118).NoHit();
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
}
