/*
 * Plays the celebration a second after the panel is entered and lets one button press per showing
 * through. OnEnter schedules PlayAnimation, which starts the sounds, the thumbs-up, the scenery,
 * the buttons and the figure. Each button's action passes through ActOnce, then closes the panel
 * and hands over to the level service. OnExit puts buttons, figure and scenery back where they
 * started, so that a panel entered again can play from the beginning.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Celebrates a won level and leads on: next, replay or home. It moves on real time.</summary>
public sealed class UIWinPage : BasePanel
{
    /// <summary>
    /// Offset from the resting place at 0, to which PlayAnimation slides the buttons. WinScene
    /// builds them here and OnExit returns them here, so both must use the same value.
    /// </summary>
    internal const float ButtonsAwayY = 450;

    internal static readonly Vector2 FigureAway = (600, 450);

    /// <summary>Two frames for each figure.</summary>
    public List<Sprite> peopleAnimSprites = [];

    Image anim_people = null!;
    Node btn_next = null!;
    Node btn_restart = null!;
    Node btn_home = null!;
    Node winAnimRT = null!;
    bool _isLocketBtnCallback;
    Tween? sfxTween;
    Tween? figureTween;

    Node[] Buttons => [btn_next, btn_restart, btn_home];

    public override void OnEnter(string? msg)
    {
        base.OnEnter(msg);
        After(1, PlayAnimation);
        _isLocketBtnCallback = false;
    }

    public override string? OnExit()
    {
        base.OnExit();
        Node.KillTweens();
        foreach (var button in Buttons)
        {
            // A slide still running would carry the button off again after the reset below.
            button.KillTweens();
            button.Y = ButtonsAwayY;
            button.Get<Reveal>().Conceal();
        }
        anim_people.Node.KillTweens();
        anim_people.Node.At(FigureAway);
        Node["Scenery"].InChildrenAll<Reveal>().ForEach(part => part.Conceal());
        return null;
    }

    public void PlayAnimation()
    {
        // The page may have been hidden during the one-second delay.
        if (!Node.ActiveInTree)
            return;
        _PlaySFX("wanchengguanqia");
        sfxTween = After(0.5f, () => _PlaySFX("guzhang"));
        LikeAnim();
        Node.InChildrenAll<Reveal>().ForEach(part => part.Play());
        foreach (var button in Buttons)
            button.AnchorYTo(0, 0.5f).RealTime();
        anim_people.Node.AnchorXTo(-450, 0.5f).RealTime();
        PlayPeopleAnim(Rand.Int(0, peopleAnimSprites.Count / 2));
    }

    public void OnBtnNextClick() => ActOnce(GoOn);

    public void OnBtnRePlayClick() => ActOnce(() =>
    {
        Services.Sounds.CheckEff("Button_21");
        ReturnToPlay();
        Services.Levels.ReplayCurrentLevel();
    });

    public void OnBtnHomeClick() => ActOnce(() =>
    {
        Services.Sounds.PlayEFF("Button_08");
        Services.UI.CloseCurrentPanel(needCache: true);
        Services.Levels.ExitLevel();
    });

    protected override void OnCreate()
    {
        anim_people = Node["anim_people"].Get<Image>();
        btn_next = Node["btn_next"].OnClick(OnBtnNextClick);
        btn_restart = Node["btn_restart"].OnClick(OnBtnRePlayClick);
        btn_home = Node["btn_home"].OnClick(OnBtnHomeClick);
        winAnimRT = Node["WinAnim"];
        if (Services.Levels.VideoMode)
            Node.InChildrenAll<Image>().ForEach(image => image.Color = Color.White.WithAlpha(0));
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            PlayAnimation();
    }

    protected override void OnDisable() => winAnimRT.Hide();

    Tween After(float seconds, Action action) => Node.After(seconds, action).RealTime();

    void LikeAnim()
    {
        var hand = winAnimRT.Show()["Hand"];
        // Shoot flattens the streaks and shrinks them to nothing, so size, place and scale are
        // restored here before the animation runs again.
        var streaks = winAnimRT.Children.Where(child => child.Name.StartsWith("Pos")).Select(pos => pos[0].Sized(101, 223)).ToList();
        foreach (var part in streaks.Append(hand))
        {
            part.KillTweens();
            part.At(0, 0).Scaled(1);
        }
        winAnimRT.KillTweens();
        winAnimRT.Scaled(0).ScaleTo(0.8f, 0.5f).RealTime().OnComplete(() =>
        {
            streaks.ForEach(Shoot);
            // The hand swells, settles, dips to -200 and then flies up to 3000, in 0.95 seconds
            // altogether.
            hand.ScaleTo(1.6f, 0.25f).RealTime()
                .Then(hand.ScaleTo(1.15f, 0.4f).RealTime())
                .Then(hand.AnchorYTo(-200, 0.1f).RealTime())
                .Then(hand.AnchorYTo(3000, 0.2f).Linear().RealTime());
        });
    }

    static void Shoot(Node streak)
    {
        streak.AnchorYTo(470, 0.6f).RealTime();
        streak.SizeTo((101, 89), 0.5f).Linear().RealTime();
        // Ends at 0.4 + 0.1 = 0.5 seconds, so the last tenth of the 0.6-second flight goes unseen.
        streak.ScaleTo(0, 0.1f).Delay(0.4f).Linear().RealTime();
    }

    /// <summary>
    /// Calls itself every 0.3 seconds with the other frame: index 2 shows sprites 4, 5, 4 and so
    /// on. Killing the pending call first keeps a single chain alive when PlayAnimation is run
    /// again.
    /// </summary>
    void PlayPeopleAnim(int index, int frame = 0)
    {
        anim_people.Sprite = peopleAnimSprites[2 * index + frame];
        anim_people.SetNativeSize();
        figureTween?.Kill();
        figureTween = After(0.3f, () => PlayPeopleAnim(index, 1 - frame));
    }

    /// <summary>
    /// The three buttons share one lock, which stays set until the next OnEnter, so a double tap
    /// cannot change level twice. The applause is stopped in case it is still waiting for its half
    /// second.
    /// </summary>
    void ActOnce(Action action)
    {
        if (_isLocketBtnCallback)
            return;
        _isLocketBtnCallback = true;
        sfxTween?.Kill();
        action();
    }

    void GoOn()
    {
        // A notice takes precedence: with one present, even the last level leads to the menu
        // without opening the last page.
        if (Services.Notices.ExistNotice())
        {
            LeaveForMenu();
        }
        else if (Services.Levels.CurrentLevelIsTheLastLevel())
        {
            Log.Info("跳转到下一页广告页");
            LeaveForMenu();
            Services.UI.MainCanvas.Node.InChildrenOrNull<IMainPage>()?.EnterLastPage();
        }
        else
        {
            Log.Info("正常下一关");
            Services.Sounds.CheckEff("button_05");
            ReturnToPlay();
            Services.Levels.EnterNextLevel();
        }
    }

    void LeaveForMenu()
    {
        Services.UI.CloseCurrentPanel();
        Services.Levels.ExitLevel();
    }

    void ReturnToPlay()
    {
        Services.UI.OnlyCloseCurrentPanel(needCache: true);
        Services.UI.OnlyShowPanel("InGamePanel");
    }
}
