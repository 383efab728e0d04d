namespace Plinkaroo.Levels.EliminateRedDots;

/// <summary>The phone's wallpaper clears up with the inbox: grey rain at the start, blue sky and a rainbow once all is read.</summary>
sealed class EliminateRedDotsWallpaper : Controller<EliminateRedDotsPage>
{
    Node grey = null!;

    protected override void OnStart() => grey = Node["wallGrey"];

    protected override void OnFrame()
    {
        float cleared = page.IsWin ? 1 : Maths.Clamp01(page._clickRedPointCount / (float)EliminateRedDotsPage.TotalNotifications);
        // Most of the grey holds until the end, so that the win is the moment the sky opens.
        float target = page.IsWin ? 0 : 1 - 0.6f * cleared;
        grey.Alpha = Maths.Lerp(grey.Alpha, target, Maths.Clamp01(Time.Delta * 4));
    }
}
