namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// Peel each bunch of grapes off the sticker sheet and lay it on its place on the vine in the picture. A bunch counts once it
/// lies, let go, on the place of its own shape; the level is won when every bunch on the page lies on its place.
/// </summary>
sealed class PasteGrapesPage : UILevel
{
    /// <summary>The z of the next sticker picked up: each one lies in front of the last.</summary>
    public int zDepth = -10;

    /// <summary>The sorting order of the next sticker picked up.</summary>
    public int SortID = 10;

    /// <summary>Called by a sticker each time it settles on its place. The first sticker still off its place ends the check.</summary>
    public void CheckWin()
    {
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out PasteGrapesController? sticker) && !sticker.isOk)
                return;
        }
        Win();
        Harvest();
    }

    /// <summary>Where the boy waits by the wall, small with distance, and where he comes to once the grapes are all up.</summary>
    public static readonly Vector2 PickerWaits = (560, -470);

    public const float PickerFar = 0.35f;

    static readonly Vector3 PickerNear = (320, -1235, 0);

    const float PickerNearScale = 0.7f;

    /// <summary>The basket comes down onto the lawn where the sheet lay, heaped with the grapes, and the boy runs up to it.</summary>
    void Harvest()
    {
        var picker = Node["picker"];
        picker.LocalMoveTo(PickerNear, 0.5f).Delay(0.35f).Ease(Ease.InOutSine);
        picker.ScaleTo(PickerNearScale, 0.5f).Delay(0.35f).Ease(Ease.InOutSine);
        var basket = Node["basket"];
        basket.Sprite = Art["basketFull"];
        basket.ScaleTo(1.35f, 0.5f).Delay(0.35f);
        basket.LocalJumpTo((-270, -960, 0), 220, 1, 0.5f).Delay(0.35f)
            .OnComplete(() => basket.Squash(1.08f, 0.1f, 0.15f, rest: (1.35f, 1.35f)));
    }
}
