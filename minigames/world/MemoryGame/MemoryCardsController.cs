/*
 * Deals the deck, judges pairs and ends the level. OnStart gathers the child nodes, DealCoroutine
 * sends them to shuffled slots and then gives each a CardMono, which makes it pressable. A card
 * that has turned up reports to ClickCard, which lets it wait, turns a mismatched pair back or
 * sends a matched pair to the pile through ClearCardCoroutine. OnFrame wins once the pile holds as
 * many cards as the deck.
 */
namespace Plinkaroo.Levels.MemoryGame;

/// <summary>The deck: it deals its children, and pairs them by name.</summary>
sealed partial class MemoryCardsController : Controller<MemoryGamePage>
{
    public const float RestScale = 0.25f, LiftedScale = 0.3f;

    /// <summary>World units a second.</summary>
    const float DealSpeed = 70, ClearSpeed = 80;

    /// <summary>A card lies in its own xz plane, with its face towards +y.</summary>
    public static readonly Quaternion FaceUp = Quaternion.Euler(90, 0, 180), FaceDown = Quaternion.Euler(90, 90, 90);

    public Node cardPositions = null!, clearCards = null!, cardShadow = null!;

    readonly List<Node> cards = [];
    readonly List<CardMono> clearCardList = [];
    /// <summary>
    /// With both null no card is waiting; with activeCard alone, one waits for its partner; with
    /// both set, a mismatched pair is showing until mismatchTimer or a third card turns it back.
    /// </summary>
    CardMono? activeCard, subCard;
    Tween? mismatchTimer;

    /// <summary>The depth of the next card on the pile.</summary>
    int order = 50;

    protected override void OnStart()
    {
        foreach (var card in Node.Children)
        {
            card.Position = new Vector3(0, 0, -1);
            card.Active = true;
            cards.Add(card);
        }
        StartRoutine(SFXCoroutine());
        StartRoutine(DealCoroutine());
    }

    protected override void OnFrame()
    {
        if (!page.IsWin && clearCardList.Count == cards.Count)
            page.Win();
    }

    void ClickCard(CardMono card)
    {
        if (activeCard is null)
        {
            activeCard = card;
        }
        else if (subCard is not null)
        {
            mismatchTimer?.Kill();
            // This empties both fields, so the third card can be stored only afterwards.
            TurnPairBack(isFast: true);
            activeCard = card;
        }
        else if (activeCard.Node.Name != card.Node.Name)
        {
            subCard = card;
            mismatchTimer = Node.After(0.5f, () => TurnPairBack(isFast: false));
        }
        else
        {
            StartRoutine(ClearCardCoroutine(activeCard));
            StartRoutine(ClearCardCoroutine(card));
            _PlaySFX("ding");
            activeCard = null;
        }
    }

    void TurnPairBack(bool isFast)
    {
        activeCard?.TurnBack(isFast);
        subCard?.TurnBack(isFast);
        activeCard = subCard = null;
    }

    IEnumerator SFXCoroutine()
    {
        for (int i = 0; i < 15; i++)
        {
            _PlaySFX($"fapai{Rand.Int(1, 5)}");
            yield return 0.05f;
        }
    }

    IEnumerator DealCoroutine()
    {
        // Shuffling a copy decides which slot each card gets; cardPositions needs at least one
        // child per card.
        List<Node> deck = [.. cards];
        deck.Shuffle();
        foreach (var (index, card) in deck.Index())
        {
            card.Position = card.Position.WithZ(0);
            StartRoutine(SubDealCoroutine(card, index));
            yield return 0.03f;
        }
        // At 70 units a second this covers 35 units, time for the last card to land before
        // CardMono records its rotation.
        yield return 0.5f;
        foreach (var card in cards)
            card.Add<CardMono>();
    }

    IEnumerator SubDealCoroutine(Node card, int index)
    {
        var slot = cardPositions[index].Position;
        float spin = Rand.Int(0, 360), tilt = Rand.Int(80, 100);
        float distance = Vector3.Distance(card.Position, slot);
        card.Rotation = Quaternion.Euler(spin, 90, 90);
        // MoveTowards never overshoots, so the loop ends on the slot; a card already there skips
        // it, and with it a division by zero distance.
        for (float left = distance; left > 0.001f; left = Vector3.Distance(card.Position, slot))
        {
            card.Position = Vector3.MoveTowards(card.Position, slot, DealSpeed * Time.Delta);
            // With spin 300 and tilt 90, a card halfway along stands at 195.
            card.Rotation = Quaternion.Euler(Maths.Lerp(spin, tilt, 1 - Vector3.Distance(card.Position, slot) / distance), 90, 90);
            yield return null;
        }
    }

    IEnumerator ClearCardCoroutine(CardMono card)
    {
        card.isOK = true;
        var target = clearCards.Position.WithZ(-5);
        card.Node.ScaleTo(RestScale, 0.15f);
        card.TurnTo(FaceUp, 0.15f);
        while (Vector3.Distance(card.Node.Position, target) > 0.001f)
        {
            foreach (var flyer in new[] { card.shadow, card.Node })
                flyer.Position = Vector3.MoveTowards(flyer.Position, target, ClearSpeed * Time.Delta);
            yield return null;
        }
        card.shadow.Destroy();
        // Cards fly in at z -5 and are then laid at 50, 49 and so on, so a later one lies in
        // front. Counting the card only now holds the win back until the last has landed.
        card.Node.Position = target.WithZ(order--);
        clearCardList.Add(card);
    }
}
