namespace Plinkaroo.Levels.MatchingPlugin;

sealed class MatchingPluginWalkthrough : Walkthrough<MatchingPluginPage>
{
    protected override void Play()
    {
        foreach (var plug in All<MatchingPlugPlugController>().ToList())
        {
            // Each plug lies level with the socket of its colour: straight across and in.
            string key = plug.Node.Name.Split('_')[0];
            var mouth = Root[$"socket_{key}"].Children.Last(child => child.Name == $"{key}_Socket");
            Press(plug);
            MoveTo(mouth, tip: plug);
            Release();
            Wait(0.2f);
        }
    }
}
