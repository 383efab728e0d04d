namespace Plinkaroo.Levels.UIBubble;

sealed class UIBubbleWalkthrough : Walkthrough<UIBubblePage>
{
    protected override void Play()
    {
        var rows = All<BubbleController>().Chunk(8).ToList();
        foreach (var bubble in rows[0].Take(3))
            Tap(bubble);
        Drag(OnMiddle(rows[0], 3), OnMiddle(rows[0], 7));
        // Then a sweep along each row, back and forth down the sheet.
        for (int r = 1; r < rows.Count; r++)
        {
            var (from, to) = r % 2 == 1 ? (7, 0) : (0, 7);
            Drag(OnMiddle(rows[r], from), OnMiddle(rows[r], to));
        }
    }

    /// <summary>Over a bubble of the row, on the line half way between its high and low bubbles, which runs through them all.</summary>
    static Spot OnMiddle(BubbleController[] row, int index)
    {
        float middle = row.Average(bubble => bubble.Node.Anchored.y);
        return ((Spot)row[index]).Offset((0, middle - row[index].Node.Anchored.y));
    }
}
