/*
 * Runs the stack of full-screen panels. Obtain takes a panel from the cache or creates it, Enter
 * pushes it, CloseTop pops it and ResumeTop wakes the one below; the public methods combine these
 * steps. The string that a paused or closed panel returns travels in deliveryMsg to the next panel
 * entered or resumed. OnInit must have set MainCanvas before anything is shown or measured.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IUISystem"/>
public sealed partial class UISystem : AbstractSystem, IUISystem
{
    public const string MainPage = "mainpage";

    const float DesignAspect = 9f / 16;

    readonly Stack<BasePanel> mUIContainer = [];
    readonly Dictionary<string, Node> mPanelCache = [];
    /// <summary>
    /// Waits here until Enter or ResumeTop hands it over and clears it; another pause or close
    /// before that overwrites it.
    /// </summary>
    string? deliveryMsg;

    public bool IsEnterGame { get; set; }
    public Canvas MainCanvas { get; private set; } = null!;
    public float UIScale => Screen.Height / MainCanvas.Node.Height;

    BasePanel? Top => mUIContainer.TryPeek(out var top) ? top : null;

    public void EnterGame()
    {
        if (FindWindow("UILogo") is { } splash)
            Create(splash, "UILogo");
    }

    public void ShowPanel(string panelName)
    {
        // The panel is obtained before the top one is touched, so a missing template leaves the
        // screen as it was.
        if (Top?.Node.Name == panelName || Obtain(panelName) is not { } panel)
            return;
        if (Top is { } covered)
        {
            covered.Node.Hide();
            deliveryMsg = covered.OnPause();
            Log.Info($"UISystem: 暂停[{covered.Node.Name}]界面");
        }
        Enter(panel, "进入");
    }

    public void OnlyShowPanel(string panelName)
    {
        if (Obtain(panelName) is { } panel)
            Enter(panel, "仅进入");
    }

    public void CloseCurrentPanel(bool needCache = false)
    {
        if (CloseTop(needCache, "关闭"))
            ResumeTop();
    }

    public void OnlyCloseCurrentPanel(bool needCache = false) => CloseTop(needCache, "仅关闭");

    public void ReturnToMainPage()
    {
        // The menu must end this loop, since CloseTop refuses to pop it. Each close overwrites the
        // message, so the one left is from the lowest panel closed.
        while (Top is { Node.Name: not MainPage })
            OnlyCloseCurrentPanel();
        // A menu that stayed visible under OnlyShowPanel was not hidden, so it gets no resume
        // call.
        if (Top is { Node.Active: false })
            ResumeTop();
    }

    public Node? GetTopUI() => Top?.Node;

    public void SetUITopAdapt(Node rt)
    {
        // A 1080 by 2400 screen has ratio 0.45 and an inset of 2400 / 24 = 100 pixels, or 80
        // canvas units at a UIScale of 1.25. On a stretched rectangle with a centred pivot, 80
        // less height and a shift of 40 down lower the top edge by 80 and keep the bottom.
        var inset = TopInset(Screen.Size) / UIScale;
        if (inset == 0)
            return;
        rt.SizeDelta = (0, -inset);
        rt.Anchored = (0, -inset / 2);
    }

    public float GetCanvasScaleMatch() => Screen.Width / Screen.Height > DesignAspect ? 1 : 0;

    /// <summary>In screen pixels. Screens taller than 18:31 or wider than 18:23 have one, except for 9:16 itself.</summary>
    internal static float TopInset(Vector2 screen) => screen.x / screen.y is DesignAspect or (> 18f / 31 and < 18f / 23) ? 0 : screen.y / 24;

    protected override void OnInit()
    {
        MainCanvas = MainScene.Current.GlobalUI;
        Log.Info($"UI缩放：{UIScale}");
    }

    BasePanel? Obtain(string panelName)
    {
        // A panel leaves the cache when it is reused, so it is never both cached and on the stack.
        if (mPanelCache.Remove(panelName, out var cached))
            return cached.Show().Get<BasePanel>();

        var path = $"{VornConfigModel.LEVEL_PREFAB_PATH}/{panelName}";
        if (Services.Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning("未找到关卡：" + path);
            return null;
        }
        var node = template.Create(panelName, MainCanvas);
        if (!node.TryGet<BasePanel>(out var panel))
            node.Destroy();
        return panel;
    }

    void Enter(BasePanel panel, string verb)
    {
        // OnEnter runs before the push, so Top is still the panel below at that moment, and a
        // panel opened from inside OnEnter would land under this one.
        panel.OnEnter(deliveryMsg);
        deliveryMsg = null;
        Log.Info($"UISystem: {verb}[{panel.Node.Name}]界面");
        mUIContainer.Push(panel);
    }

    bool CloseTop(bool needCache, string verb)
    {
        if (Top is not { Node: var node } panel)
            return false;
        if (node.Name == MainPage)
        {
            Log.Info("<color=red>临时修改，不能关闭Mainpage!!!!!!</color>");
            return false;
        }
        // Popped before OnExit, which therefore sees the panel below as Top.
        mUIContainer.Pop();
        deliveryMsg = panel.OnExit();
        Log.Info($"UISystem: {verb}[{node.Name}]界面");
        // The cache holds one panel per name; if the name is taken, this panel is destroyed
        // although caching was asked for.
        if (needCache && mPanelCache.TryAdd(node.Name, node))
            node.Hide();
        else
            node.Destroy();
        return true;
    }

    void ResumeTop()
    {
        if (Top is not { } panel)
            return;
        panel.Node.Show();
        panel.OnResume(deliveryMsg);
        deliveryMsg = null;
        Log.Info($"UISystem: 恢复[{panel.Node.Name}]界面");
    }
}
