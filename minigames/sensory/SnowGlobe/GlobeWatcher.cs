namespace Plinkaroo.Levels.SnowGlobe;

/// <summary>The toddler watching the globe: wide-eyed once the first flakes fly, and glad at the end.</summary>
sealed class GlobeWatcher : Controller<SnowGlobePage>
{
    bool amazed;

    protected override void OnFrame()
    {
        if (amazed || page.IsWin || page.globeCol.pressure <= 0)
            return;
        amazed = true;
        Node.Get<Image>().Sprite = Node.Art["toddlerWow"];
        Node.Pulse(1.06f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}
