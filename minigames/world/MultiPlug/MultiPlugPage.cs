namespace Plinkaroo.Levels.MultiPlug;

/// <summary>Drag each plug into the socket of its colour. Won when all four sit in their own.</summary>
sealed class MultiPlugPage : GameLevel
{
    public List<MultiPlugController> plugs = [];
    public HashSet<string> usedSockets = [];

    protected override void OnFrame()
    {
        if (plugs.TrueForAll(plug => plug.isOk))
            Win();
    }
}
