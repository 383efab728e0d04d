namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// Peel each bunch of grapes off the sticker sheet and lay it on its place on the vine in the poster. A bunch counts once it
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

    /// <summary>Where the boy waits by the wall, watching the poster, and where he runs to once its stickers are all down.</summary>
    public static readonly Vector2 PickerWaits = (500, -470);

    public const float PickerFar = 0.46f;

    static readonly Vector3 PickerNear = (0, -1080, 0);

    const float PickerNearScale = 0.54f;

    /// <summary>The boy perks up at each bunch that goes up, and hops.</summary>
    public void BunchHung()
    {
        if (!IsWin)
        {
            var picker = Node["picker"];
            picker.Sprite = Art["kidCapWow"];
            picker.Squash(0.92f, 0.1f, 0.15f, rest: (PickerFar, PickerFar));
        }
    }

    /// <summary>The sheet is used up, and the boy runs forward onto the rug to stand under the full poster.</summary>
    void Harvest()
    {
        var picker = Node["picker"];
        picker.LocalMoveTo(PickerNear, 0.5f).Delay(0.35f).Ease(Ease.InOutSine);
        picker.ScaleTo(PickerNearScale, 0.5f).Delay(0.35f).Ease(Ease.InOutSine);
    }
}
