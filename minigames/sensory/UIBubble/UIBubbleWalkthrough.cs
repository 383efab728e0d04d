namespace Plinkaroo.Levels.UIBubble;

sealed class UIBubbleWalkthrough : Walkthrough<UIBubblePage>
{
    protected override void Play()
    {
        var rows = All<BubbleController>().Chunk(8).ToList();
        foreach (var bubble in rows[0].Take(3))
            Tap(bubble);
        Drag(rows[0][3], rows[0][^1]);
        foreach (var row in rows.Skip(1))
            Drag(row[0], row[^1]);
    }
}
