namespace Plinkaroo.Levels.MemoryGame;

[Template("MemoryGamePage")]
sealed class MemoryGameScene : LevelScene<MemoryGamePage>
{
    const float CardScale = MemoryCardsController.RestScale;

    /// <summary>The cards are drawn a little smaller than their sheet, so that five rows of them fit on the mat with room below.</summary>
    const float CardSize = 0.75f;

    /// <summary>World units between the middles of two cards side by side, and one above the other.</summary>
    static readonly Vector2 CardStep = (3.17f, 3.61f);

    /// <summary>World units: the middle of the pairs box, below the mat on the right.</summary>
    static readonly Vector2 BoxAt = (4.02f, -12.15f);

    static readonly string[] Pictures = ["cat", "frog", "fish", "chick", "ladybird", "strawberry", "mushroom", "rainbow", "iceCream", "rocket"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Five rows of four, set so that the middle of the screen, where the deck lies, falls between the four middle cards. The
        // places furthest from the deck are dealt first, so that the last cards go out to the four round it.
        var positions = page.Child("cardPositions");
        var places = Grid(4, 5, CardStep, (0, CardStep.y / 2))
            .OrderByDescending(place => MathF.Round(place.SqrLength, 2)).ThenBy(place => place.x).ThenBy(place => place.y);
        // The places stay unseen: the garden printed on the mat shows through wherever a pair has gone.
        foreach (var place in places)
            positions.Child($"place{positions.Children.Count}").At(place);
        // The open box below the mat takes the pairs: two faint cats side by side in it, a heart between them, say that two
        // cards alike go in together, until the first pair lands.
        var pile = page.Child("clearCards").At(BoxAt);
        page.WorldSprite("pairsBox", -3).At(BoxAt);
        var place0 = page.Child("pairPlace").At(BoxAt + (0, 0.3f));
        place0.WorldSprite(Art["cat"].EmptyPlace(), -2).At(-1.2f, 0).Scaled(0.56f).Turned(6);
        place0.WorldSprite(Art["cat"].EmptyPlace(), -2).At(1.2f, 0).Scaled(0.56f).Turned(-5);
        place0.WorldSprite("pairHeart", -2).At(0, 0.1f);
        var shadow = page.Child("cardShadow").Scaled(CardScale).Hide();
        AddSide(shadow, Art["back"].Ghost(), MemoryCardsController.FaceDown, 0);
        var deck = page.Child("cards");
        foreach (string picture in Pictures.Concat(Pictures))
            AddCard(deck, picture);
        deck.Add(new MemoryCardsController { cardPositions = positions, clearCards = pile, cardShadow = shadow });
        deck.Add(new EmptiesTheBoxPlace { place = place0 });
        // The deck the cards are dealt from: a thick pile in the middle of the mat, under the cards still on it, that is gone once
        // the last card has left it.
        var pack = page.Child("pack");
        pack.WorldSprite("deckShadow", -1).At(0.35f, -0.525f).Scaled(CardSize);
        for (int layer = 7; layer >= 0; layer--)
            pack.WorldSprite("cardEdge", -1).At(0.05f * layer, -0.075f * layer).Scaled(CardSize).Turned(layer % 2 == 0 ? -1.5f : 1.5f);
        deck.Add(new PackAfterDeal { pack = pack });
        deck.Add(new StreaksTheDeal { page = page });
        // The garden's own cat, frog and ladybird, who hop when their pair is found.
        var friends = page.Child("friends");
        foreach (var (name, at) in new[] { ("cat", (6.54f, 0)), ("frog", (-1.23f, -3.3f)), ("ladybird", (6.54f, -1.26f)) })
            friends.WorldSprite("garden" + char.ToUpper(name[0]) + name[1..], -4).Named(name).At(at);
        deck.Add(new FriendsHopAtTheirPair { friends = friends });
        // At the end the box full of pairs is cheered beside the whole garden on the mat.
        pile.Add(new CheersTheBoxOnWin());
        // Under the newest pair the box fills with the pairs found before it, a card's edge for each, so it grows as she plays.
        page.Child("stack").At(BoxAt).Add(new StacksEachPair { deck = deck, size = CardSize });
        // The girl who plays along stands beside the box, gasps at each pair found, and cheers at the end over the whole garden
        // that her pairs have uncovered.
        page.ScreenCanvas("folk").Person("kidBunchesCalm", (-452, -1226)).Scaled(0.6f).SmilesOnWin().With(new BackToCalm { seconds = 0.8f })
            .With(new GladOfEachPair { deck = deck }).With(new StepsUpOnWin());
        // From the first moment a hand taps the bottom right card, which is dealt first, so that the deal already says what to do
        // with the cards.
        var first = (CardStep.x * 1.5f, -CardStep.y * 1.5f);
        page.ScreenCanvas("cue").FirstMoveHint(positions.Children.MinBy(place => Vector2.Distance((place.X, place.Y), first))!);
    }

    void AddCard(Node deck, string picture)
    {
        var card = deck.Child(picture).Scaled(CardScale).BoxCollider3D(new Vector3(14 * CardSize, 0.4f, 16 * CardSize), Vector3.Zero, trigger: true);
        AddSide(card, Art[picture], MemoryCardsController.FaceUp, 0.1f);
        AddSide(card, Art["back"], MemoryCardsController.FaceDown, -0.1f);
        card.Rotation = MemoryCardsController.FaceDown;
    }

    /// <summary>Adds a picture that stands upright, and nearer than the other side, when the card is in the given pose.</summary>
    static void AddSide(Node card, Sprite picture, Quaternion pose, float height)
    {
        var side = card.WorldSprite(picture, 0).Scaled(CardSize / CardScale);
        side.LocalPosition = new Vector3(0, height, 0);
        side.Rotation = pose.Inverse;
    }
}

/// <summary>The pack in the middle of the mat is gone once every card has left it and lies still.</summary>
sealed class PackAfterDeal : Component
{
    public Node pack = null!;

    protected override void OnFrame()
    {
        if (pack.Active && Node.Children.Any(card => card.TryGet(out MemoryCardsController.CardMono? _)))
            pack.Hide();
    }
}

/// <summary>While the deck is dealt, speed lines trail each card on its way out to its place, pointing back at the deck.</summary>
sealed class StreaksTheDeal : Component
{
    /// <summary>World units from a card's middle to the middle of its lines.</summary>
    const float Behind = 2.2f;

    public Node page = null!;

    readonly Dictionary<Node, (Vector3 Was, Node Lines)> seen = [];
    bool over;

    protected override void OnFrame()
    {
        if (over)
            return;
        over = Node.Children.Any(card => card.TryGet(out MemoryCardsController.CardMono? _));
        foreach (var card in Node.Children)
        {
            if (!seen.TryGetValue(card, out var last))
                last = (card.Position, page.WorldSprite("dealStreak", -1).NoHit().Hide());
            var step = card.Position.XY - last.Was.XY;
            if (over || step.Length < 0.001f)
                last.Lines.Hide();
            else
            {
                var way = step.Normalized;
                last.Lines.Show();
                last.Lines.Position = (card.Position.XY - way * Behind).WithZ(1);
                last.Lines.LocalAngle = way.Angle;
            }
            seen[card] = (card.Position, last.Lines);
        }
    }
}

/// <summary>A friend in the garden hops up when the pair with its picture has been found.</summary>
sealed class FriendsHopAtTheirPair : Component
{
    public Node friends = null!;

    readonly HashSet<string> found = [];

    protected override void OnFrame()
    {
        foreach (var friend in friends.Children)
        {
            if (found.Contains(friend.Name) || Node.Children.Count(card => card.Name == friend.Name && card.TryGet(out MemoryCardsController.CardMono? mono) && mono.isOK) < 2)
                continue;
            found.Add(friend.Name);
            friend.ScaleTo(1.35f, 0.14f).Ease(Ease.OutQuad).OnComplete(() => friend.ScaleTo(1, 0.3f).Ease(Ease.OutBack));
        }
    }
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

/// <summary>The faint pair in the box goes as the first pair lands in it.</summary>
sealed class EmptiesTheBoxPlace : Component
{
    public Node place = null!;

    bool fading;

    protected override void OnFrame()
    {
        if (fading || !Node.Children.Any(card => card.TryGet(out MemoryCardsController.CardMono? mono) && mono.isOK))
            return;
        fading = true;
        foreach (var faint in place.Children)
            faint.FadeTo(0, 0.2f);
        place.After(0.2f, () => place.Hide());
    }
}

/// <summary>At the end she steps up a little beside the full box, arms up, standing where she stood.</summary>
sealed class StepsUpOnWin : Component
{
    bool grown;

    protected override void OnFrame()
    {
        if (grown || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        grown = true;
        Node.ScaleTo(Node.Scale.x * 1.1f, 0.35f).Ease(Ease.OutBack);
    }
}

/// <summary>Lays another card's edge in the box, just behind the ones before, for each pair that has landed there.</summary>
sealed class StacksEachPair : Component
{
    public Node deck = null!;
    public float size = 1;

    int laid;

    protected override void OnFrame()
    {
        int pairs = deck.Children.Count(card => card.TryGet(out MemoryCardsController.CardMono? mono) && mono.isOK) / 2;
        for (; laid < pairs - 1; laid++)
            Node.WorldSprite("cardEdge", -2).At(0.09f * (laid + 1), 0.12f * (laid + 1)).Scaled(size).Turned(laid % 2 == 0 ? 3 : -2);
    }
}

/// <summary>Once every pair is in the box, the box full of pairs is cheered.</summary>
sealed class CheersTheBoxOnWin : Component
{
    bool shown;

    protected override void OnFrame()
    {
        if (shown || Node.InParentsOrNull<Level>() is not { IsWin: true } level)
            return;
        shown = true;
        Node.After(0.3f, () => level.Celebrate(Node));
    }
}
