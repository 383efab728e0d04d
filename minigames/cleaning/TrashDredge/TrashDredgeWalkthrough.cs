namespace Plinkaroo.Levels.TrashDredge;

sealed class TrashDredgeWalkthrough : Walkthrough<TrashDredgePage>
{
    public override bool HasWinRule => false;

    protected override void Play()
    {
        // long strokes down the water from just behind the newest piece of litter, sweeping it on downstream;
        // the stream under the bridge is left alone
        var segments = page.nodes;
        for (int stroke = 0; stroke < 10; stroke++)
        {
            var piece = All<TrashDredgeTrashController>().Where(trash => trash.id <= page.lastTrashIndex).MaxBy(trash => trash.id)!;
            int near = segments.IndexOf(segments.MinBy(segment => Vector2.Distance(segment.Position, piece.Node.Position))!);
            int from = Math.Clamp(near - 2, 3, segments.Count - 16);
            var water = segments.Skip(from).Take(14).Select(segment => (Spot)segment.Position).ToList();
            Press(water[0]);
            Trace(water, speed: 700);
            Release();
        }
    }
}
