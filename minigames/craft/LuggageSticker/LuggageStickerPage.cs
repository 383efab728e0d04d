namespace Plinkaroo.Levels.LuggageSticker;

/// <summary>Peel the stickers off their sheet and put them on the suitcase. Won when one is let go with all on it and none touching.</summary>
sealed class LuggageStickerPage : UILevel
{
    /// <summary>The finished suitcase, with grandpa behind it, comes to the middle of the screen this much bigger.</summary>
    const float ShownScale = 1.25f;

    public Node luggage = null!, traveller = null!, sheet = null!;

    public void CheckWin()
    {
        var stickers = Node.InChildrenAll<LuggageStickerController>();
        if (stickers.All(sticker => sticker.isOk) && !IsWin)
        {
            Win();
            Show(stickers);
        }
    }

    /// <summary>The empty sheet goes, and the dressed suitcase and its owner take the screen.</summary>
    void Show(List<LuggageStickerController> stickers)
    {
        this.ClearAway([sheet]);
        foreach (var sticker in stickers)
            sticker.Node.Get<Body>().Type = BodyType.Kinematic;
        var group = this.Bounds([luggage, traveller]);
        this.Present([luggage, traveller, .. stickers.Select(sticker => sticker.Node)], Endings.Stage.Center, ShownScale, from: group.Center);
    }

    public void ShakeLuggage() => luggage.ShakePosition(0.1f, 18, vibrato: 60, randomness: 90);
}
