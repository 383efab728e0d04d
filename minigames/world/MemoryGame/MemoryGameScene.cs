namespace Plinkaroo.Levels.MemoryGame;

[Template("MemoryGamePage")]
sealed class MemoryGameScene : LevelScene<MemoryGamePage>
{
    const float CardScale = MemoryCardsController.RestScale;

    /// <summary>World units: the middle of the pairs box, below the mat.</summary>
    static readonly Vector2 BoxAt = (0, -12.8f);

    static readonly string[] Pictures = ["cat", "frog", "fish", "chick", "ladybird", "strawberry", "mushroom", "rainbow", "iceCream", "rocket"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var positions = page.Child("cardPositions");
        foreach (var place in Grid(4, 5, (4.05f, 4.4f), (0, 0.8f)))
            positions.WorldSprite("slot", -1).At(place).Get<Renderer>().Alpha = 0;
        // The open box at the foot of the mat takes the pairs: a faint card in it says so until the first pair lands, and its
        // lid, leaning beside it, shows what goes in.
        var pile = page.Child("clearCards").At(BoxAt);
        page.WorldSprite("pairsBox", -3).At(BoxAt);
        var place0 = page.WorldSprite(Art["back"].EmptyPlace(), -2).Named("pairPlace").At(BoxAt);
        // Once every pair has come out again to be laid round the mat, the lid goes back on the empty box.
        page.WorldSprite("boxLid", -3).At(5.6f, -12.7f).Turned(-8).With(new LidGoesOn { to = BoxAt });
        var shadow = page.Child("cardShadow").Scaled(CardScale).Hide();
        AddSide(shadow, Art["back"].Ghost(), MemoryCardsController.FaceDown, 0);
        var deck = page.Child("cards");
        foreach (string picture in Pictures.Concat(Pictures))
            AddCard(deck, picture);
        deck.Add(new MemoryCardsController { cardPositions = positions, clearCards = pile, cardShadow = shadow });
        deck.Add(new PairsOnShow { slots = positions, place = place0 });
        deck.Add(new SlotsAfterDeal { slots = positions });
        // The girl who plays along waits by the box, gasps at each pair found, and at the end stands among all of them, cheering.
        var girl = page.ScreenCanvas("folk").Person("kidBunchesCalm", (-530, -1266)).Scaled(0.56f).SmilesOnWin().With(new BackToCalm { seconds = 0.8f })
            .With(new GladOfEachPair { deck = deck });
        // The cheer bursts round the girl in the middle of the laid-out pairs, rather than falling on the cards at the mat's corners.
        girl.CelebratesOnWin(0.9f);
        deck.Add(new PairsOnShow.Host { girl = girl });
        // The hand waits for the deal to be over, so that it shows a card lying still to turn rather than one still in the air.
        page.ScreenCanvas("cue").FirstMoveHint([.. deck.Children], delay: 1.1f);
    }

    void AddCard(Node deck, string picture)
    {
        var card = deck.Child(picture).Scaled(CardScale).BoxCollider3D(new Vector3(14, 0.4f, 16), Vector3.Zero, trigger: true);
        AddSide(card, Art[picture], MemoryCardsController.FaceUp, 0.1f);
        AddSide(card, Art["back"], MemoryCardsController.FaceDown, -0.1f);
        card.Rotation = MemoryCardsController.FaceDown;
    }

    /// <summary>Adds a picture that stands upright, and nearer than the other side, when the card is in the given pose.</summary>
    static void AddSide(Node card, Sprite picture, Quaternion pose, float height)
    {
        var side = card.WorldSprite(picture, 0).Scaled(1 / CardScale);
        side.LocalPosition = new Vector3(0, height, 0);
        side.Rotation = pose.Inverse;
    }
}

/// <summary>The places of the cards stay unseen while the deal flies, so that the opening shows cards landing on the felt rather than empty
/// frames still to fill; they show under the cards once every card lies still, and are what a found pair leaves behind.</summary>
sealed class SlotsAfterDeal : Component
{
    public Node slots = null!;

    bool shown;

    protected override void OnFrame()
    {
        if (shown || !Node.Children.Any(card => card.TryGet(out MemoryCardsController.CardMono? _)))
            return;
        shown = true;
        foreach (var slot in slots.Children)
            slot.FadeTo(1, 0.3f);
    }
}

/// <summary>The lid glides over from where it leant and closes the box, now that the pairs are all out on the mat.</summary>
sealed class LidGoesOn : OnWinOnce
{
    /// <summary>World units: the box's middle.</summary>
    public Vector2 to;

    /// <summary>The box is wider than the lid is drawn, so the lid grows to cover it.</summary>
    const float Cover = 1.2f;

    protected override void Act() => Node.After(0.6f, () =>
    {
        Node.MoveTo(to.WithZ(Node.Position.z), 0.3f).Ease(Ease.OutSine);
        Node.TurnTo(0, 0.3f);
        Node.ScaleTo(Node.Scale.x * Cover, Node.Scale.y * Cover, 0.3f);
    });
}

/// <summary>The girl looks up, delighted, each time another pair has been found.</summary>
sealed class GladOfEachPair : Component
{
    public Node deck = null!;

    int pairsSeen;

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        int pairs = deck.Children.Count(card => card.TryGet(out MemoryCardsController.CardMono? mono) && mono.isOK) / 2;
        if (pairs <= pairsSeen)
            return;
        pairsSeen = pairs;
        Node.Rejoice("kidBunchesWow");
    }
}

/// <summary>
/// Once every pair is in the box, they come out again pair by pair and lie round the edge of the mat, each two side by side, and
/// the girl steps into the middle of them to cheer; the empty places of the deal fade first, so that the mat reads as won.
/// </summary>
sealed class PairsOnShow : Component
{
    /// <summary>World units: where each pair lies, round the mat from its top left, clockwise.</summary>
    static readonly Vector2[] Spots =
    [
        (-5.6f, 8.3f), (0, 8.5f), (5.6f, 8.3f), (5.9f, 2.9f), (5.9f, -2.5f),
        (5.6f, -7.9f), (0, -8.1f), (-5.6f, -7.9f), (-5.9f, -2.5f), (-5.9f, 2.9f),
    ];

    /// <summary>World units between the two cards of a pair, and degrees that each leans out.</summary>
    const float Apart = 0.95f, Lean = 8;

    /// <summary>The cards lie a little smaller on show, so that ten pairs fit round the girl.</summary>
    const float ShowScale = 0.23f;

    public Node slots = null!, place = null!;

    bool shown;

    protected override void OnFrame()
    {
        bool landed = Node.Children.Any(card => card.TryGet(out MemoryCardsController.CardMono? mono) && mono.isOK);
        if (landed && place.Active)
            place.FadeTo(0, 0.2f).OnComplete(() => place.Hide());
        if (shown || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        shown = true;
        foreach (var slot in slots.Children)
            slot.FadeTo(0, 0.25f);
        foreach (var (i, pair) in Node.Children.GroupBy(card => card.Name).Index())
        {
            foreach (var (side, card) in pair.Index())
            {
                float sign = side == 0 ? -1 : 1;
                var spot = (Spots[i % Spots.Length] + new Vector2(sign * Apart, -0.15f * side)).WithZ(-20 - i * 2 - side);
                var pose = MemoryCardsController.FaceUp * Quaternion.Euler(0, -sign * Lean, 0);
                card.ScaleTo(ShowScale, 0.35f).Delay(0.12f + i * 0.05f);
                StartRoutine(FlyTo(card, spot, pose, 0.12f + i * 0.05f));
            }
        }
    }

    static IEnumerator FlyTo(Node card, Vector3 target, Quaternion pose, float delay)
    {
        yield return delay;
        var (start, turn) = (card.Position, card.Rotation);
        const float Seconds = 0.35f;
        for (float t = 0; t < Seconds; t += Time.Delta)
        {
            float share = MathF.Sin(t / Seconds * MathF.PI / 2);
            card.Position = Vector3.Lerp(start, target, share);
            card.Rotation = Quaternion.Slerp(turn, pose, share);
            yield return null;
        }
        card.Position = target;
        card.Rotation = pose;
    }

    /// <summary>The girl walks from beside the box into the ring of pairs and stands there, bigger, in the middle of the mat.</summary>
    public sealed class Host : Component
    {
        public Node girl = null!;

        bool moved;

        protected override void OnFrame()
        {
            if (moved || Node.InParentsOrNull<Level>() is not { IsWin: true })
                return;
            moved = true;
            girl.AnchorTo((0, -330), 0.6f).Ease(Ease.InOutSine);
            girl.ScaleTo(0.66f, 0.6f).Ease(Ease.InOutSine);
        }
    }
}
