namespace Plinkaroo.Levels.PickOffGrape;

sealed class PickOffGrapeWalkthrough : Walkthrough<PickOffGrapePage>
{
    /// <summary>How far each grape is pulled, past the length that pops it.</summary>
    const float Pull = 480;

    protected override void Play()
    {
        // From the bottom of the bunch up, each grape pulled off towards the basket's mouth, so that it drops in.
        foreach (var grape in All<PickOffGrapeController>().AsEnumerable().Reverse().ToList())
        {
            Spot grip = grape.Node["grip"];
            var mouth = ((Spot)page.bowl).OnScreen + new Vector2(0, 120);
            DragBy(grip, (mouth - grip.OnScreen).Normalized * Pull);
        }
    }
}
