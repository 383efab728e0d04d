namespace Plinkaroo.Levels.MatchingPlugin;

sealed class MatchingPluginWalkthrough : Walkthrough<MatchingPluginPage>
{
    /// <summary>The clear lane, left of the sockets' mouths, in which a plug is carried up or down.</summary>
    const float LaneX = 80;

    protected override void Play()
    {
        foreach (var plug in All<MatchingPlugPlugController>().ToList())
        {
            string key = plug.Node.Name.Split('_')[0];
            var socket = Root[$"socket_{key}"];
            var mouth = socket.Children.Last(child => child.Name == $"{key}_Socket");
            var lane = (Vector2)Root.ToLocal(plug.Node.Position);
            Press(plug);
            // Out from the tangle, along the clear lane to the socket of its colour, and straight in.
            MoveTo(new Vector2(LaneX, lane.y), tip: plug);
            MoveTo(new Vector2(LaneX, ((Vector2)Root.ToLocal(socket.Position)).y), tip: plug);
            MoveTo(mouth, tip: plug);
            Release();
            Wait(0.2f);
        }
    }
}
