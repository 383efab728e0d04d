/*
 * Works the pages behind the main menu's bar (settings, music and shop), and two controls that
 * have no button there: the slide-to-enter handle and the blurred backdrop. Most tests call
 * OpenFromBar, which starts the game with three levels passed, and then find nodes by path under
 * Top, the panel now in front. Because Top is looked up on each use, the same expression means
 * another panel once a tap has opened or closed one.
 */
using Plinkaroo.Menus;
using Plinkaroo.Online;

namespace Plinkaroo.Tests.Menus;

public class BarPageTests : MenuPlay
{
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 3)]
    [InlineData(false, false, 3)]
    public void OnlyTheRightCardLeftUncancelledClearsTheSave(bool right, bool cancels, int passedAfter)
    {
        OpenFromBar("btn_settings");
        Drag(Top["ClearData"].ScreenPosition, Vector2.Zero, 2.2f);
        var window = Top["ClearPanel/CalcWindow/Main"];
        int sum = NumberOn(window["Problem/Num01"]) + NumberOn(window["Problem/Num02"]);
        // Reads as (number == sum) == right: the card with the sum when right is true, otherwise
        // the first card with a wrong number.
        var card = window["Choice"].Children.First(card => NumberOn(card) == sum == right);
        Drag(card.ScreenPosition, window["Problem/Answer"].ScreenPosition - card.ScreenPosition, 0.3f);
        if (cancels)
            Tap(Top["ClearPanel/ClearWindow/Main/BtnCancle"]);
        // The save is not cleared at once, which is why a cancel tapped after the right card can
        // still stop it. This run outlasts the delay, so a count of 3 means the clearing was
        // really called off.
        Game.Run(5);
        Tap(Top["btnback"]);
        // The menu shows a button for each passed level and one for the next: 3 passed gives 4, a
        // cleared save gives 0 and 1.
        Assert.Equal((passedAfter, passedAfter + 1), (Services.Player.PassLevelNum, Menu.Content[0]["main"].Children.Count(button => button.Active)));

        static int NumberOn(Node node) => int.Parse(node.InChildren<Label>().Text);
    }

    [Fact]
    public void TheSwitchesAndTheLanguageTakeEffectAtOnce()
    {
        OpenFromBar("btn_settings");
        Tap(Top["Btn_Audio"]);
        Tap(Top["Btn_Vibrate"]);
        Assert.Equal((false, false, true), (Services.Audio.AudioEnable, Services.Player.VibrateEnabled, Top["Btn_Audio/StateUp/Ban"].Active));
        Tap(Top["BtnGlobe"]);
        Tap(Top["LanguagePanel/Scroll View/Viewport/Content/Window/Btn_English"]);
        Assert.Equal(("Settings", true), (Top["title/Text"].Get<Label>().Text, Top["LanguagePanel"].Active));
        Tap(Top["LanguagePanel/close"]);
        Assert.False(Top["LanguagePanel"].Active);
    }

    [Fact]
    public void OnlyTheWholeTapSequenceOpensTheConsole()
    {
        OpenFromBar("btn_settings");
        // Both sequences go to the same page, so the second also proves that the leftovers of a
        // failed attempt do not spoil a correct one.
        foreach (var (taps, opens) in ((string, bool)[])[("vvvVVvVvVvV", false), ("VvvvVVVvVv", true)])
        {
            foreach (char tap in taps)
                Tap(Top[tap == 'v' ? "Version" : "Verov"]);
            Assert.Equal(opens, Architecture.Instance.GetSystem<IDebugSystem>().EnabledDebug);
        }
    }

    [Fact]
    public void TheTracksWrapAndTheChosenRecordIsThereNextTime()
    {
        OpenFromBar("btn_music");
        // Stepping back from track 1 must wrap to 5. Leaving and reopening the page then shows
        // that the choice outlives the panel.
        Services.Audio.BGM.BGMIndex = 1;
        Tap(Top["Btn_Previous"]);
        Tap(Top["title/btnback"]);
        Tap(Top["main/bar/btn_music"]);
        Assert.Equal((5, 0), (Services.Audio.BGM.BGMIndex, Top["bgMask/Pic05"].X));
    }

    [Fact]
    public void TheShopOpensItsWindowAndLeadsBack()
    {
        OpenFromBar("btn_shop");
        Tap(Top["guonei/weChat"]);
        // The back button lies under the open window, so this tap must change nothing; the same
        // tap works once the window is closed.
        Tap(Top["title/btnback"]);
        Assert.Equal(1, Top["WeChatFollow/Window"].Alpha);
        Tap(Top["WeChatFollow/Window/BtnClose"]);
        Tap(Top["title/btnback"]);
        Assert.Equal(Menu.Node, Top);
    }

    /// <summary>
    /// The handle is dragged by a share of its track's width: 85% leaves the page up, 97% enters,
    /// so the threshold lies between them.
    /// </summary>
    [Theory]
    [InlineData(0.85f, "slide")]
    [InlineData(0.97f, "mainpage")]
    public void TheSlideToEnterControlEntersOnlyFromItsFarEnd(float share, string top)
    {
        OpenMenu();
        ResourceMounts.Current.Add("prefabs/ui/page/slide", new SlideScene());
        Services.UI.ShowPanel("slide");
        var slider = Top["Slider"].Get<Slider>();
        Game.Step();
        Drag(slider.Handle!.ScreenPosition, (share * slider.Handle!.Parent!.Width, 0), 0.3f);
        Assert.Equal(top, Top.Name);
    }

    [Fact]
    public void TheBlurredBackdropSoftensTheScreenAndOutlivesAReplacedHide()
    {
        OpenMenu(passed: 3);
        var blur = Top.RawImage("bgPage").Sized(180, 320).Add<UIMainBlur>();
        blur.UpdateBlur(0);
        var sharp = blur.Node.Get<RawImage>().Texture.GetPixels();
        blur.UpdateBlur(9);
        // Show comes before the fade can end, so this callback must never run and the alpha must
        // be back at 1.
        blur.Hide(() => Assert.Fail("The fade was replaced."));
        blur.Show();
        Game.Run(1);
        Assert.NotEqual(sharp, blur.Node.Get<RawImage>().Texture.GetPixels());
        Assert.Equal(1, blur.Node.Alpha);
    }

    sealed class SlideScene : Template
    {
        protected override void Build(Node root) =>
            root.Stretch().With<BasePanel>().Slider("bar", "bar", "plate").Get<Slider>().Handle!.BoxCollider().Add<UILoginPageSliderHandle>();
    }
}
