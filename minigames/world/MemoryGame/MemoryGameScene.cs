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
