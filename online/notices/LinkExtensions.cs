namespace Plinkaroo.Online;

public static class LinkExtensions
{
    /// <summary>Opens one of the links of the settings file, such as "weibo" or "store.rez".</summary>
    public static void OpenLink(this IController self, string linkName) =>
        self.GetSystem<IPluginSystem>().URLJump(GameSettings.Current.Link(linkName));
}
