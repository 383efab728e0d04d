namespace Plinkaroo.LevelPlay;

/// <summary>The stars that glint on something freshly cleaned or finished.</summary>
public static class StarTwinkle
{
    /// <summary>Adds "starRoot", with a hidden star at each place.</summary>
    public static Node StarRoot(this Node parent, params Vector2[] places)
    {
        var root = parent.Child("starRoot");
        foreach (var (index, place) in places.Index())
            root.Image("twinkleStar").At(place).Sized(new Vector2(170, 200) * (1 - index % 3 * 0.18f)).Hide();
        return root.NoHit();
    }

    /// <summary>
    /// Shows the children one after another, <paramref name="time"/> / 2 apart: each pops in over <paramref name="time"/>, then pulses
    /// to half size and flickers to 0.8 alpha for <paramref name="loopCount"/> legs (-1: for good), then fades out and is hidden.
    /// The delays belong to <paramref name="owner"/> (the root if none), so they end with it.
    /// </summary>
    public static void StarAnim(this Node starRoot, float time = 0.4f, int loopCount = -1, Node? owner = null)
    {
        owner ??= starRoot;
        foreach (var (index, star) in starRoot.Children.Index())
        {
            star.KillTweens();
            star.KillFades();
            owner.After(time * 0.5f * index, () => star.Scaled(0).Show().ScaleTo(1, time).OnComplete(() => Pulse(star, time, loopCount)));
        }
    }

    static void Pulse(Node star, float time, int loopCount)
    {
        // Both loops end together: the flicker's end hides the star only if the fade-out has not begun, or it would cut it short.
        bool fadingOut = false;
        star.ScaleTo(0.5f, time).Linear().Yoyo(loopCount).OnComplete(() =>
        {
            fadingOut = true;
            star.FadeTo(0, time * 0.5f).OnComplete(() => star.Hide());
        });
        star.Faded(1).FadeTo(0.8f, time).Linear().Yoyo(loopCount).OnComplete(() =>
        {
            if (!fadingOut)
                star.Hide();
        });
    }
}
