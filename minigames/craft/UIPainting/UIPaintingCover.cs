namespace Plinkaroo.Levels.UIPainting;

/// <summary>The dust over the painting. The page judges it when the finger lifts, not after every stroke.</summary>
sealed class UIPaintingCover : CraftDirtMask<UIPaintingPage>
{
    /// <summary>The cover is 1100 x 1240, so the page's count samples 550 x 620 of its pixels.</summary>
    public UIPaintingCover() => (okPrecent, fadeSeconds) = (UIPaintingPage.ClearSamplesToWin / (550f * 620f), 0.1f);

    protected override void OnBrushed() { }
}
