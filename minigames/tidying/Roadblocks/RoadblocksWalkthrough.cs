namespace Plinkaroo.Levels.Roadblocks;

sealed class RoadblocksWalkthrough : Walkthrough<RoadblocksPage>
{
    /// <summary>Where a board is taken, from its middle: near its right end, so the hand stays clear of the stack.</summary>
    static readonly Vector2 Grip = (220, 20);

    /// <summary>The size a board has in hand.</summary>
    const float HeldScale = 1.1f;

    protected override void Play()
    {
        // Nearest the stand first: lift each board over the top of the stack, then push it down into place.
        foreach (var board in All<RoadblocksController>().Where(b => !b.IsOk).OrderBy(b => b.Node.Y).ToList())
        {
            page.TryAbs(default, out var rest, out var top);
            Press(((Spot)board).Offset(Grip));
            var grip = board._lastPointerDownLocalPos * HeldScale;
            MoveTo(page.Node.ToWorld(top + grip + new Vector2(0, 150)));
            MoveTo(page.Node.ToWorld(rest + grip), speed: 900);
            Release();
            Wait(0.3f);
        }
    }
}
