namespace Plinkaroo.Levels;

/// <summary>Stars that pop up one after another round a finished job and then pulse and flicker.</summary>
static class TwinklingStars
{
    /// <summary>
    /// Each child of <paramref name="starRoot"/> in turn, <paramref name="time"/> / 2 apart, pops up in <paramref name="time"/>,
    /// then pulses to half size and flickers to 0.8 alpha, <paramref name="loopCount"/> legs (-1: for good), and then goes.
    /// The delays belong to <paramref name="owner"/>, so they end with it.
    /// </summary>
    public static void Twinkle(Node owner, Node starRoot, float time, int loopCount)
    {
        int i = 0;
        foreach (var star in starRoot.Children)
        {
            star.KillFades();
            star.KillTweens();
            owner.After(time * 0.5f * i++, () =>
            {
                star.Scale = Vector3.Zero;
                star.Active = true;
                star.ScaleTo(1, time).OnComplete(() =>
                {
                    star.Alpha = 1;
                    star.ScaleTo(0.5f, time).Linear().Loops(loopCount, Loop.Yoyo)
                        .OnComplete(() => star.FadeTo(0, time * 0.5f).OnComplete(() => star.Active = false));
                    star.FadeTo(0.8f, time).Linear().Loops(loopCount, Loop.Yoyo).OnComplete(() => star.Active = false);
                });
            });
        }
    }
}
