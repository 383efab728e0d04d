namespace Plinkaroo.Levels.SeamingSocket;

sealed class SeamingSocketWalkthrough : Walkthrough<SeamingSocketPage>
{
    protected override void Play()
    {
        var needle = One<SeamingSocketLineController>();
        // Each hole in the order its points light up, each point in turn, waiting for the thread to snap between holes.
        foreach (var name in new[] { "hole2", "hole3", "hole1" })
        {
            var hole = Root[$"socket/{name}"].Get<SeamingSocketHoleController>();
            foreach (var dot in hole._lineHoleList)
            {
                Until(() => needle._pointerId == -1000 && needle.Node.Get<Canvas>().ReceivesHits && dot.Enabled);
                Carry(needle, dot.Node);
            }
        }
    }
}
