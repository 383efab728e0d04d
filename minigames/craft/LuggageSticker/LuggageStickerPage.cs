namespace Plinkaroo.Levels.LuggageSticker;

/// <summary>Peel the stickers off their sheet and put them on the suitcase. Won when one is let go with all on it and none touching.</summary>
sealed class LuggageStickerPage : UILevel
{
    public Node luggage = null!;

    public void CheckWin()
    {
        if (Node.InChildrenAll<LuggageStickerController>().All(sticker => sticker.isOk) && !IsWin)
        {
            Win();
            Cheer();
        }
    }

    /// <summary>The decorated suitcase hops, and sparkles come up round it.</summary>
    void Cheer()
    {
        luggage.Pulse(1.06f, 0.15f);
        Node["cheer"].Show().Scaled(0.6f).ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }

    public void ShakeLuggage() => luggage.ShakePosition(0.1f, 18, vibrato: 60, randomness: 90);
}
