namespace Plinkaroo.Levels.UIComputer;

[Template("UIComputerPage")]
sealed class UIComputerScene : LevelScene<UIComputerPage>
{
    /// <summary>The monitor's screen, where the desktop shows.</summary>
    static readonly Vector2 ScreenAt = (0, 330);
    const float ScreenWidth = 1240, ScreenHeight = 900;

    static readonly string[] Apps = ["folder", "paint", "music", "mail", "ashbin"];

    const int Files = 3;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("monitor").At(ScreenAt.x, ScreenAt.y - 120).NoHit();

        var computer = page.Image("desktop").Named("computer").At(ScreenAt);
        var apps = computer.Child("app").Sized(ScreenWidth, 200).At(0, 300);
        for (int i = 0; i < Apps.Length; i++)
        {
            string sprite = Apps[i] == "ashbin" ? "img_computerpage_ashbin1" : $"app_{Apps[i]}";
            apps.Image(sprite).Named(Apps[i]).At(-480 + 240 * i, 0).With<Button>();
        }

        // The recycle bin's window, shut until the bin is tapped.
        var window = computer.Image("window").Named("ashbin").At(0, 0);
        window.Image("btn_close").Named("btn_close").At(475, 365).With<Button>();
        var files = window.Child("files").Sized(800, 540).At(0, 30);
        for (int i = 0; i < Files; i++)
        {
            var file = files.Image($"file{i + 1}").At(0, 160 - 175 * i).With<Button>();
            var box = file.Image("box").Named("box").At(-320, 0).NoHit();
            box.Image("tick").Named("choose").At(8, 10).NoHit().Hide();
        }
        window.Image("btn_clear").Named("btn_clear").At(0, -345).With<Button>();
        // The bin being swept out while a clear runs.
        var skel = window.Child("skel_ashbin").Sized(400, 400).At(0, 40);
        skel.Image("sweepBin").NoHit();
        skel.Image("broom").Pivoted(0.5f, 0.9f).At(150, 120).NoHit();
        skel.Image("dust").At(-60, -140).NoHit();
        skel.Clip("lajiqingli", 1.4f).Turn("broom", 0, -35, 25, -35, 25, 0).Fade("dust", 1, 0.6f, 0.2f, 0).Event(0.35f, "sweep").Event(0.95f, "sweep");
        skel.Hide();
        window.Hide();

        page.Person("kidCapCalm", (-470, -1220)).Scaled(0.62f).Depth(60).NoHit().SmilesOnWin();
        apps["ashbin"].CelebratesOnWin();
        page.FirstMoveHint([apps["ashbin"]]);
    }
}
