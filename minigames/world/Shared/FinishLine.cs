namespace Plinkaroo.Levels;

/// <summary>Shapes the ribbon that a finish line's object draws. Lengths are world units.</summary>
static class FinishLine
{
    /// <summary>How far the winner stretches the ribbon before it breaks.</summary>
    const float Stretch = 3;

    const float ThinnestWidth = 0.15f;

    /// <summary>Shows the ribbon, straight and whole.</summary>
    public static void InitEndLineRender(this Node endLine) => Shape(endLine.Show(true), Vector2.Zero, RaceLayout.RibbonWidth);

    /// <summary>Bows the ribbon ahead of the winner, thinner and thinner, and then hides it. <paramref name="elaspCallback"/> runs with each step.</summary>
    public static Tween LineAnim(this Node endLine, Node winner, float time, Action? elaspCallback = null)
    {
        float middle = winner.Position.x - endLine.Position.x;
        var bow = Tween.Value(0, 1, time, share =>
        {
            Shape(endLine, (middle, Stretch * share), Maths.Lerp(RaceLayout.RibbonWidth, ThinnestWidth, share));
            elaspCallback?.Invoke();
        });
        return Tween.Sequence().Append(bow.Ease(Ease.OutCubic)).AppendCallback(() => endLine.Hide()).Link(endLine);
    }

    static void Shape(Node endLine, Vector2 middle, float width)
    {
        var endLineRender = endLine.Get<Line>();
        endLineRender.SetPoints(new Vector3(RaceLayout.RibbonReach, 0, 0), middle, new Vector3(-RaceLayout.RibbonReach, 0, 0));
        endLineRender.WorldWidth = width;
    }
}
