namespace Plinkaroo.Levels.UIComputer;

/// <summary>
/// The computer's desktop is cluttered with junk. Tap the recycle bin to open its window, tick the junk files and press
/// clear: the ticked ones are swept away. Won by a clear that leaves no file unticked: the bin shows empty and its window
/// shrinks away. Any other icon only wiggles.
/// </summary>
sealed class UIComputerPage : UILevel
{
    const string EmptiedBin = "atles/ui/page/check/computerPage/img_computerpage_ashbin2";

    public Node computer = null!;
    public Node ashbinWindow = null!;
    public Button app_Ashbin = null!;
    public Button btn_clear = null!;
    public Button btn_close = null!;
    public Skeleton skel_ashbin = null!;

    protected override void OnCreate()
    {
        computer = Node["computer"];
        ashbinWindow = computer["ashbin"];
        app_Ashbin = computer["app/ashbin"].Get<Button>();
        btn_clear = ashbinWindow["btn_clear"].Get<Button>();
        btn_close = ashbinWindow["btn_close"].Get<Button>();
        skel_ashbin = ashbinWindow["skel_ashbin"].Get<Skeleton>();

        foreach (var icon in computer["app"].Children)
        {
            var button = icon.Get<Button>();
            button.Clicked += () => OnBtnAppClick(button);
        }
        btn_clear.Clicked += OnBtnClearClick;
        foreach (var file in ashbinWindow["files"].Children)
        {
            var button = file.Get<Button>();
            button.Clicked += () => OnBtnFileClick(button);
        }
        btn_close.Clicked += () =>
        {
            Click();
            ashbinWindow.Hide();
        };
    }

    static void Click() => Services.Sounds.PlayEFF("shubiaodianji", 1, 1);

    static void ClickAndVibrate()
    {
        Click();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public void OnBtnAppClick(Button btn)
    {
        ClickAndVibrate();
        if (btn != app_Ashbin)
        {
            btn.Node.ShakeRotation(0.5f, new Vector3(0, 0, 20), 10, 90, fadeOut: true);
            return;
        }
        ashbinWindow.Show();
        ashbinWindow.Scale = Vector3.Zero;
        ashbinWindow.ScaleTo(1, 0.5f);
    }

    public void OnBtnFileClick(Button btn)
    {
        ClickAndVibrate();
        var tick = btn.Node["box/choose"];
        if (tick.Active)
            tick.Hide();
        else
            tick.Show();
    }

    public void OnBtnClearClick()
    {
        ClickAndVibrate();
        var files = ashbinWindow["files"];
        bool canwin = true;
        foreach (var file in files.Children)
        {
            if (file["box/choose"].Active)
                file.Hide();
            else
                canwin = false;
        }
        files.Hide();
        btn_clear.Node.Hide();
        skel_ashbin.Node.Show();
        var run = skel_ashbin.Play("lajiqingli", loop: false);
        run.EventRaised += _ => _PlaySFX("huangdong");
        run.OnComplete(() =>
        {
            _PlaySFX("fanye");
            skel_ashbin.Node.Hide();
            files.Show();
            btn_clear.Node.Show();
            if (!canwin)
                return;
            btn_clear.Node.Hide();
            // Shutting the window while it shrinks would stop the shrink short of the win.
            btn_close.Node.Hide();
            app_Ashbin.Node.Get<Image>().Sprite = Services.Resources.Load<Sprite>(EmptiedBin)!;
            ashbinWindow.ScaleTo(0, 0.5f).OnComplete(() =>
            {
                ashbinWindow.Hide();
                Win();
            });
        });
    }

    public override void OnClick(PointerEvent e)
    {
        if (Input.HitsAt(e.Position).FirstOrDefault()?.Name == computer.Name)
            Click();
    }
}
