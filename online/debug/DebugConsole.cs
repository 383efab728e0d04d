namespace Plinkaroo.Online;

/// <summary>The console's show/hide button and its two tabs of commands. It lies over everything and is no part of the panel stack.</summary>
sealed class DebugConsole : Component, IController
{
    public Label toggleCaption = null!;
    public Label videoCaption = null!;
    public Node commands = null!;
    public List<Image> tabs = [];
    public List<Node> pages = [];

    bool isShowCMD;
    int toolBarIndex;
    Node? consoleMask;

    static ILevelSystem Levels => Services.Levels;

    public void ToggleCommands()
    {
        isShowCMD = !isShowCMD;
        RemoveMask();
        if (!isShowCMD)
            return;
        // Without its spinner the loading mask is a plain sheet that swallows touches aimed at the game.
        consoleMask = Templates.Create("prefabs/ui/object/LoadMask", Services.UI.MainCanvas).Show();
        foreach (var spinnerPart in consoleMask.Children)
            spinnerPart.Destroy();
    }

    public void SelectTab(int index) => toolBarIndex = index;

    public void ToggleVideoMode() => Levels.VideoMode = !Levels.VideoMode;

    public void TurnOff()
    {
        this.GetSystem<IDebugSystem>().EnabledDebug = false;
        RemoveMask();
    }

    protected override void OnLateFrame()
    {
        toggleCaption.Text = isShowCMD ? "隐藏" : "显示";
        videoCaption.Text = Levels.VideoMode ? "关闭VideoMode" : "打开VideoMode";
        commands.Show(isShowCMD);
        for (var index = 0; index < tabs.Count; index++)
        {
            tabs[index].Alpha = index == toolBarIndex ? 1 : 0.45f;
            pages[index].Show(index == toolBarIndex);
        }
    }

    void RemoveMask()
    {
        consoleMask?.Destroy();
        consoleMask = null;
    }
}
