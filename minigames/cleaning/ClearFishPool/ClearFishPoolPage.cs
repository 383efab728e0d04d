namespace Plinkaroo.Levels.ClearFishPool;

/// <summary>Move the siphon through the fish tank to suck up the muck. The water clears as it goes; won with the last piece.</summary>
sealed class ClearFishPoolPage : UILevel
{
    /// <summary>The murk never thins below this share while a piece is left.</summary>
    const float targetFadeValue = 0.3f;

    public Node dirtyWaterImage = null!;
    public int dirtyCount, maxCount;
    public bool isClear;

    protected override void OnFrame()
    {
        if (isClear)
            return;
        if (dirtyCount < maxCount)
        {
            dirtyWaterImage.Alpha = Maths.Clamp01(MathF.Max(1 - (float)dirtyCount / maxCount, targetFadeValue) * 1.2f);
            return;
        }
        isClear = true;
        dirtyWaterImage.FadeTo(0, 1);
        Win();
    }
}
