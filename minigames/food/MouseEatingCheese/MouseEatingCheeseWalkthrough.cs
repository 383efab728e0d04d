namespace Plinkaroo.Levels.MouseEatingCheese;

sealed class MouseEatingCheeseWalkthrough : Walkthrough<MouseEatingCheesePage>
{
    /// <summary>Canvas units between the rows the mouth runs along.</summary>
    const float Row = 110;

    protected override void Play()
    {
        // Take the mouse and run its mouth along the cheese in rows from the bottom up, so that the hand trails over what is
        // already eaten, until nearly all of it is gone; then let go.
        var mouse = One<MouseEatingController>();
        var cheese = mouse.cheeseRawImg.Node;
        // Held low on its belly, so that its head and the bites stay in view.
        Press(mouse.Node["back"]);
        using var rows = Rows(cheese.Anchored, cheese.Size).GetEnumerator();
        Repeat(() => MoveTo(rows.MoveNext() ? rows.Current : cheese.Anchored, tip: mouse.pos, speed: 1400), () => mouse.GetEraseCompletionRatio() > MouseEatingController.EatenAbove);
        Release();
    }

    /// <summary>The ends of each row across the cheese, bottom to top, then again between the earlier rows.</summary>
    static IEnumerable<Vector2> Rows(Vector2 middle, Vector2 size)
    {
        float halfWidth = size.x / 2 - 80, bottom = middle.y - size.y / 2 + 40, top = middle.y + size.y / 2 - 40;
        for (int pass = 0; ; pass++)
        {
            bool right = false;
            for (float y = bottom + pass % 2 * Row / 2; y <= top; y += Row)
            {
                yield return (middle.x + (right ? halfWidth : -halfWidth), y);
                right = !right;
                yield return (middle.x + (right ? halfWidth : -halfWidth), y);
            }
        }
    }
}
