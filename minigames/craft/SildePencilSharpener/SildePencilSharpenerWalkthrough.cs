namespace Plinkaroo.Levels.SildePencilSharpener;

sealed class SildePencilSharpenerWalkthrough : Walkthrough<SildePencilSharpenerPage>
{
    protected override void Play()
    {
        // Roll the pencil to the right with short strokes across its body below the sharpener, each starting on the pencil
        // again and a little higher each time, as the pencil feeds in.
        var pencil = Root["pencil"];
        float[] heights = [-380, -300, -220, -150];
        int stroke = 0;
        Repeat(() =>
        {
            float y = heights[Math.Min(stroke++, heights.Length - 1)];
            Drag(((Spot)pencil).Offset((-90, y)), ((Spot)pencil).Offset((110, y)), speed: 600);
        }, () => page.isOk);
    }
}
