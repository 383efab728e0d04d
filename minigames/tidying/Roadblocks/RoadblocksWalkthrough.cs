namespace Plinkaroo.Levels.Roadblocks;

sealed class RoadblocksWalkthrough : Walkthrough<RoadblocksPage>
{
    protected override void Play()
    {
        // Nearest the stand first: lift each board over the top of the stack, then push it down into place.
        foreach (var board in All<RoadblocksController>().Where(b => !b.IsOk).OrderBy(b => b.Node.Y).ToList())
        {
            page.TryAbs(default, out var rest, out var top);
            Press(board);
            MoveTo(page.Node.ToWorld(top + new Vector2(0, 150)));
            MoveTo(page.Node.ToWorld(rest), speed: 900);
            Release();
            Wait(0.3f);
        }
    }
}
