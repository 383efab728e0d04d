namespace Plinkaroo.Levels.CleanBlindPath;

/// <summary>The streaks above a manhole that Verov has dropped into. Its lines are empty between falls.</summary>
sealed class SpeedLines : Component
{
    List<(Line Line, Vector3[] Points)> streaks = [];

    protected override void OnCreate()
    {
        streaks = [.. Node.InChildrenAll<Line>().Select(line => (line, line.Points.ToArray()))];
        ResetSpeedLine();
    }

    /// <summary>Draws each line from its start, and then wipes it from its start, in so many seconds each.</summary>
    public void SpeedLineAnim(float time1, float time2)
    {
        foreach (var (line, points) in streaks)
            LineAnim2(line, points, time1).Ease(Ease.InOutSine).OnComplete(() => LineHide2(line, points, time2).Ease(Ease.OutSine));
        Node.KillTweens();
        Node.ScaleTo(1, 2, time1 + time2).Ease(Ease.InOutSine).OnComplete(ResetSpeedLine);
    }

    Tween LineAnim2(Line line, Vector3[] points, float duration) =>
        Tween.Value(1, points.Length, duration, count => line.SetPoints(points.Take((int)count))).Link(Node);

    Tween LineHide2(Line line, Vector3[] points, float duration) =>
        Tween.Value(points.Length, 0, duration, count => line.SetPoints(points.TakeLast((int)count))).Link(Node);

    void ResetSpeedLine()
    {
        Node.Scaled(1);
        foreach (var (line, _) in streaks)
            line.Count = 0;
    }
}
