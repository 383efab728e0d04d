namespace Plinkaroo.Levels.MemoryGame;

[Template("MemoryGamePage")]
sealed class MemoryGameScene : LevelScene<MemoryGamePage>
{
    const float CardScale = MemoryCardsController.RestScale;

    static readonly string[] Pictures = ["cat", "frog", "fish", "chick", "ladybird", "strawberry", "mushroom", "rainbow", "iceCream", "rocket"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var positions = page.Child("cardPositions");
        foreach (var place in Grid(4, 5, (4.05f, 4.4f), (0, 0.8f)))
            positions.WorldSprite("slot", -1).At(place);
        var shadow = page.Child("cardShadow").Scaled(CardScale).Hide();
        AddSide(shadow, Art["back"].Ghost(), MemoryCardsController.FaceDown, 0);
        var deck = page.Child("cards");
        foreach (string picture in Pictures.Concat(Pictures))
            AddCard(deck, picture);
        deck.Add(new MemoryCardsController { cardPositions = positions, clearCards = page.Child("clearCards").At(0, -12.8f), cardShadow = shadow });
        deck.CelebratesOnWin(0.4f);
        // The girl who plays along stands by the box, gasps at each pair found and cheers when the mat is full again.
        page.ScreenCanvas("folk").Person("kidBunchesCalm", (470, -1240)).Scaled(0.34f).SmilesOnWin().With(new BackToCalm { seconds = 0.8f })
            .With(new GladOfEachPair { deck = deck });
        page.ScreenCanvas("cue").FirstMoveHint([.. deck.Children]);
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
