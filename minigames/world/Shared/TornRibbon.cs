namespace Plinkaroo.Levels;

/// <summary>The two halves of a finish ribbon, which curl and fly apart from the racer that broke it, and the fireworks go up above that racer.</summary>
sealed class TornRibbon : Component
{
    const float FlightDistance = 9;
    const int Points = 8;

    /// <summary>Gives a racer its halves, parted so many world units ahead of its middle.</summary>
    public static TornRibbon AddTo(Node racer, float ahead)
    {
        var ribbon = racer.Child("ribbon").At(0, ahead);
        foreach (string half in (string[])["leftLine", "rightLine"])
            ribbon.Child(half).Rope(Hue.Red, 40).SortAt(RaceLayout.RibbonOrder).Hide();
        return ribbon.Add<TornRibbon>();
    }

    public void PlayLine()
    {
        PlayEndLine(Node["leftLine"], -1);
        PlayEndLine(Node["rightLine"], 1);
        if (Node.InParentsOrNull<Level>()?.Node.InChildrenOrNull<RaceFireworks>(includeInactive: true) is { } fireworks)
            fireworks.Above(Node.Parent!);
    }

    public void ResetLine()
    {
        foreach (var half in Node.Children)
        {
            half.KillTweens();
            half.KillFades();
            half.Get<Line>().Alpha = 1;
            half.At(0, 0).Hide();
        }
    }

    /// <summary>A half curls and flies off sideways, fading as it goes.</summary>
    static void PlayEndLine(Node half, int side)
    {
        half.Active = true;
        var line = half.Get<Line>();
        line.Alpha = 1;
        Tween.Value(0, 1, 0.3f, curl => line.SetPoints(Enumerable.Range(0, Points).Select(i => Blend(i, side, curl)))).Linear().Link(half);
        half.LocalMoveXTo(side * FlightDistance, 0.5f).Linear().OnComplete(() => half.Hide());
        line.FadeTo(0, 0.35f).Delay(0.15f).Ease(Ease.InSine);
    }

    /// <summary>A point of a half, between taut and slack.</summary>
    static Vector2 Blend(int point, int side, float curl) =>
        Vector2.Lerp((side * point, -0.25f * point), (side * point * 0.75f, MathF.Sin(point * 1.3f) * 0.7f), curl);
}
