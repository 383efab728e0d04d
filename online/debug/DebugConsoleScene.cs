/*
 * Builds the console's node tree and wires its keys. Build adds the DebugConsole component first,
 * because Tab appends to that component's tab and page lists and the keys call its methods.
 * Commands that alter progress go to one DebugCommands object, and the view switches to
 * DebugConsole itself.
 */
namespace Plinkaroo.Online;

/// <summary>The console's plain grey keys, on a canvas above every other.</summary>
sealed class DebugConsoleScene : Template
{
    const int TopmostOrder = short.MaxValue;
    const float ColumnWidth = 900;
    const float TabHeight = 200;
    const float CommandHeight = 150;
    const float Gap = 12;

    static readonly Color KeyColor = Color.Hex("#625f7e");
    static readonly Color BoxColor = Color.Hex("#241f33").WithAlpha(0.8f);

    protected override void Build(Node root)
    {
        var console = root.Stretch().Ordered(TopmostOrder, SortingLayer.GlobalUI).Add<DebugConsole>();
        var toggle = Key(root, "显示", 80, (270, 170), console.ToggleCommands).Named("Toggle").AnchoredTo(1, 1).Pivoted(1, 1).At(0, 0);
        console.toggleCaption = toggle.InChildren<Label>();
        console.commands = root.Child("Commands").AnchoredTo(0.5f, 1).At(0, -200).Hide();

        var commands = new DebugCommands();
        var general = Tab(console, "普通命令", ("打开VideoMode", console.ToggleVideoMode), ("关闭后台", console.TurnOff));
        // Key names each node after its caption, so this path must change along with the caption
        // above.
        console.videoCaption = general["打开VideoMode/Text"].Get<Label>();
        Tab(console, "主页命令", ("完成一次解锁页面的广告", commands.UnlockAd), ("模拟通关一关", commands.PassOne), ("模拟通关20关", commands.PassTwenty));
    }

    /// <summary>Adds a tab and its boxed column of commands, and returns the column.</summary>
    static Node Tab(DebugConsole console, string title, params (string Caption, Action Run)[] commands)
    {
        // Taken before the lists grow, so it is this tab's own position. The click handler
        // captures it, and DebugConsole pairs tabs and pages by it, so each call must add one of
        // each.
        var index = console.tabs.Count;
        // Three commands give 200 + 24 + 3 * 162 = 710.
        var height = TabHeight + 2 * Gap + commands.Length * (CommandHeight + Gap);
        var page = console.commands.Child("Page").Pivoted(0.5f, 1).Sized(ColumnWidth + 2 * Gap, height).With(new Image { Color = BoxColor });
        // The page's box also spans the tab row; left in front, the second page would cover the
        // first tab's key.
        page.ToBack();
        foreach (var (row, (caption, run)) in commands.Index())
        {
            // Measured from the box's centre to the key's centre. In the 710-high box the rows lie
            // at 56, -106 and -268, leaving one gap below the last.
            var y = height / 2 - TabHeight - 2 * Gap - row * (CommandHeight + Gap) - CommandHeight / 2;
            Key(page, caption, 45, (ColumnWidth, CommandHeight), run).At(0, y);
        }
        var tab = Key(console.commands, title, 55, (ColumnWidth / 2, TabHeight), () => console.SelectTab(index));
        // Puts tab 0 at x = -225 and tab 1 at 225, filling the column's width; a third would fall
        // outside it.
        console.tabs.Add(tab.At((index - 0.5f) * ColumnWidth / 2, -Gap - TabHeight / 2).Get<Image>());
        console.pages.Add(page);
        return page;
    }

    static Node Key(Node parent, string caption, float textSize, Vector2 size, Action run)
    {
        // The caption doubles as the node's name, which the lookup in Build relies on.
        var key = parent.Child(caption).Sized(size).With(new Image { Color = KeyColor }).OnClick(run);
        key.Label(caption, textSize, Color.White);
        return key;
    }
}
