namespace Plinkaroo.Levels.StackTurtle;

/// <summary>
/// Six turtles sit on each other in a jumble on the pond bank. Pull one up or down out of the stack: it moves only
/// straight up and down, the others close the gap, and where it is let go it slots in by its height. Each turtle above
/// the bottom one sinks a little into the shell below it, and the shadow on the ground is as wide as the bottom turtle.
/// Won when the six stand in number order, 1 to 6 or 6 to 1 from the bottom.
/// </summary>
sealed class StackTurtlePage : UILevel
{
    /// <summary>How far a turtle above the bottom one sinks into the shell below: its own height divided by this.</summary>
    public const float SinkDivisor = 6.5f;

    /// <summary>The time the shadow takes to reach the width of a new bottom turtle.</summary>
    public const float ShadowSeconds = 0.1f;

    public const int TurtleCount = 6;

    public Node? currentTurtle;
    public List<StackTurtleController> turtles = [];
    public Node shadowRt = null!;
    public Node? lastTurtle;
    public Routine? shadowCo;

    protected override void OnCreate()
    {
        shadowRt = Node["Shadow"];
        foreach (var child in Node.Children)
            if (child.TryGet(out StackTurtleController? turtle))
                turtles.Add(turtle!);
    }

    protected override void OnFrame() => SortingTurtle();

    /// <summary>Sorts the turtles not held by height and gives each its level and place in the stack.</summary>
    public void SortingTurtle()
    {
        turtles.Sort((a, b) => a.rt.Anchored.y.CompareTo(b.rt.Anchored.y));
        float y = shadowRt.Anchored.y;
        for (int i = 0; i < turtles.Count; i++)
        {
            var turtle = turtles[i];
            float h = turtle.rt.Height;
            y += h / 2 - (i == 0 ? 0 : h / SinkDivisor);
            turtle.MoveToTargetPos(i, (0, y), false, !turtle.isDown);
            y += h / 2;
            if (i == 0 && turtle.rt != lastTurtle)
            {
                lastTurtle = turtle.rt;
                if (shadowCo is not null)
                    StopRoutine(shadowCo);
                shadowCo = StartRoutine(ShadowCoroutine(turtle.rt.Width));
            }
        }
    }

    /// <summary>Lays the stack out at once in list order by the same rule, without sorting or tweens.</summary>
    public void RefreshTurtle()
    {
        float y = shadowRt.Anchored.y;
        for (int i = 0; i < turtles.Count; i++)
        {
            float h = turtles[i].rt.Height;
            y += h / 2 - (i == 0 ? 0 : h / SinkDivisor);
            turtles[i].rt.Anchored = (0, y);
            y += h / 2;
        }
    }

    public IEnumerator ShadowCoroutine(float targetWidth)
    {
        float w0 = shadowRt.Width;
        var size = shadowRt.SizeDelta;
        float timer = 0;
        while (timer <= ShadowSeconds)
        {
            timer += Time.Delta;
            shadowRt.SizeDelta = (Maths.Lerp(w0, targetWidth, Maths.Clamp01(timer / ShadowSeconds)), size.y);
            yield return null;
        }
    }

    /// <summary>Wins when every turtle is in the stack and their names run 1 to 6 or 6 to 1 from the bottom.</summary>
    public void CheckWin()
    {
        if (turtles.Count < TurtleCount)
            return;
        bool ascending = turtles[0].Node.Name == $"Turtle0{turtles[0].sortIndex + 1}";
        foreach (var turtle in turtles)
        {
            int number = ascending ? turtle.sortIndex + 1 : TurtleCount - turtle.sortIndex;
            if (turtle.Node.Name != $"Turtle0{number}")
                return;
        }
        Win();
    }
}
