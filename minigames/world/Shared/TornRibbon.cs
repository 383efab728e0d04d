namespace Plinkaroo.Levels;

/// <summary>The two halves of a finish ribbon, which curl and fly apart from the racer that broke it, and the fireworks go up above that racer.</summary>
sealed class TornRibbon : Component
{
    const float FlightDistance = 9;
    const int Points = 8;

    /// <summary>How far a curled half reaches from the tear, in the racer's units.</summary>
    const float CurledReach = (Points - 1) * 0.75f;

    /// <summary>The least share of its length that a half curls to, where the side of the view is close.</summary>
    const float ShortestCurl = 0.35f;

    /// <summary>World units kept between a flying half and the side of the view.</summary>
    const float EdgeMargin = 0.4f;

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

    /// <summary>
    /// A half curls and flies off sideways, fading as it goes. It never crosses the side of the view: one that has little room
    /// there curls shorter and flies less.
    /// </summary>
    static void PlayEndLine(Node half, int side)
    {
        half.Active = true;
        var line = half.Get<Line>();
        line.Alpha = 1;
        float scale = MathF.Abs(half.WorldScale.x);
        var view = Camera.Main.WorldRect;
        float room = (side > 0 ? view.xMax - half.Position.x : half.Position.x - view.xMin) / scale - EdgeMargin;
        float length = Maths.Clamp(room / CurledReach, ShortestCurl, 1);
        float flight = Maths.Clamp(room - CurledReach * length, 0, FlightDistance);
        Tween.Value(0, 1, 0.3f, curl => line.SetPoints(Enumerable.Range(0, Points).Select(i => Blend(i, side, curl) * (length, 1)))).Linear().Link(half);
        half.LocalMoveXTo(half.LocalPosition.x + side * flight, 0.5f).Ease(Ease.OutSine).OnComplete(() => half.Hide());
        line.FadeTo(0, 0.35f).Delay(0.15f).Ease(Ease.InSine);
    }

    /// <summary>A point of a half, between taut and slack.</summary>
    static Vector2 Blend(int point, int side, float curl) =>
        Vector2.Lerp((side * point, -0.25f * point), (side * point * 0.75f, MathF.Sin(point * 1.3f) * 0.7f), curl);
}
