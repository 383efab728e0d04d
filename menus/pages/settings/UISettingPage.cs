/*
 * Runs the settings page: switches that save at once, the language list, and two hidden or guarded
 * gestures read from raw input. OnCreate wires the buttons through Switch, and OnFrame follows the
 * pointer. OnPointerDown starts the clearing hold, FillClearBar advances it each frame, and a full
 * bar opens ClearPanel with ClearSave as one of its callbacks. MatchPassword compares each press
 * with a fixed run of node names.
 */
namespace Plinkaroo.Menus;

/// <summary>Sound, vibration, language, the bug report, and a bar that clears the save when held. A secret run of taps opens the console.</summary>
sealed class UISettingPage : BasePanel
{
    /// <summary>
    /// The bar gains Time.Delta / 2 a frame, so it fills after two seconds of holding.
    /// </summary>
    const float SecondsToClear = 2;

    /// <summary>
    /// Names of the nodes to hit, in order; all nine must match without a slip.
    /// </summary>
    static readonly string[] clickPassword = ["Version", "Version", "Version", "Verov", "Verov", "Verov", "Version", "Verov", "Version"];

    Node clearDataFill = null!, btn_Privacy = null!, languagePanel = null!;
    SettingButton btn_audio = null!, btn_vibrate = null!, btn_language = null!, btn_bug = null!;
    /// <summary>
    /// True from a press on the bar until the pointer is released or the bar is full.
    /// </summary>
    bool isDownForClearData;
    float vibTimer;
    /// <summary>
    /// The number of presses matched so far, which is also the index of the name expected next. It
    /// must stay below the length of clickPassword.
    /// </summary>
    int passwordIndex;

    protected override void OnCreate()
    {
        clearDataFill = Node["ClearData/fill"];
        btn_audio = Switch("Btn_Audio", OnAudioButtonUp);
        btn_vibrate = Switch("Btn_Vibrate", OnVibrateButtonUp);
        btn_language = Switch("Btn_Language", OnLanguageButtonUp);
        btn_bug = Switch("Btn_Bug", OnBugButtonUp);
        Node["BtnGlobe"].OnClick(() =>
        {
            _PlaySFX("anjian1");
            OnLanguageButtonUp();
        });
        languagePanel = Node["LanguagePanel"];
        btn_Privacy = Node["BtnPrivacy"].OnClick(() => this.OpenLink("privacyPolicy"));
        Node["btnback"].OnClick(() =>
        {
            Services.UI.CloseCurrentPanel(needCache: true);
            _PlaySFX("fanhuijian");
        });
        Node["Version/Info"].Get<Label>().Text = BuildInfo.VERSION;
    }

    protected override void OnEnable()
    {
        Services.Audio.BGM.FadeVolumeTo(1);
        // Closing asks for the panel to be cached, so a pressed look could outlast the visit
        // unless it is reset here.
        foreach (var button in (SettingButton[])[btn_audio, btn_vibrate, btn_language, btn_bug])
            button.ShowPressed(false);
        ShowBans();
    }

    protected override void OnStart()
    {
        Services.UI.SetUITopAdapt(Node);
        Diff_LanguageButton();
    }

    protected override void OnFrame()
    {
        // The release is handled before the bar is filled, so a hold that ends in this frame adds
        // nothing more.
        if (Input.Up)
            (isDownForClearData, clearDataFill.FillAmount) = (false, 0);
        if (Input.Down)
            MatchPassword();
        if (isDownForClearData)
            FillClearBar();
        else
            vibTimer = 0;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // The bar may lie under another node, so all hits at the point are searched. A press
        // inside the confirmation panel must not start a new hold, even with the bar beneath it.
        if (!Input.HitsAt(e.Position).Exists(hit => hit.Name == "ClearData") || e.Hit?.IsUnder(Node["ClearPanel"]) == true)
            return;
        (isDownForClearData, clearDataFill.FillAmount) = (true, 0);
        _CheckSFX("RiseStar_01");
    }

    /// <summary>The other texts take a new language when they are next enabled.</summary>
    public void Relocalize()
    {
        Node["title/Text"].Get<LocalizationComponent>().SetLocalization("设置");
        Node["ClearData/Text"].Get<LocalizationComponent>().SetLocalization("长按清除所有记录");
    }

    SettingButton Switch(string name, Action released)
    {
        var button = Node[name].Get<SettingButton>();
        button.OnDown += () =>
        {
            _PlaySFX("anjian1");
            Vibrate(23);
            button.ShowPressed(true);
        };
        // Handlers run in the order they are added: the button looks released before its action
        // runs.
        button.OnUp += () => button.ShowPressed(false);
        button.OnUp += released;
        return button;
    }

    /// <summary>The row of switches has no language entry and the page no privacy link; the globe in the corner opens the languages.</summary>
    void Diff_LanguageButton()
    {
        // The bug button takes the place of the hidden language button, leaving no gap in the row.
        btn_bug.Node.Position = btn_language.Node.Hide().Position;
        btn_Privacy.Hide();
    }

    void ShowBans()
    {
        // The ban mark shows while a setting is off. Vibration has one in both its up and down
        // pictures, and the two must change together.
        btn_audio.Node["StateUp/Ban"].Show(!Services.Audio.AudioEnable);
        btn_vibrate.Node["StateUp/Ban"].Show(!Services.Player.VibrateEnabled);
        btn_vibrate.Node["StateDown/Ban"].Show(!Services.Player.VibrateEnabled);
    }

    void OnAudioButtonUp()
    {
        Services.Audio.AudioEnable = !Services.Audio.AudioEnable;
        ShowBans();
        Services.Archive.SaveFile();
    }

    void OnVibrateButtonUp()
    {
        Services.Player.VibrateEnabled = !Services.Player.VibrateEnabled;
        ShowBans();
        Services.Archive.SaveFile();
    }

    void OnLanguageButtonUp() => languagePanel.Show();

    void OnBugButtonUp() => Services.UI.ShowNotice("BugMail");

    /// <summary>
    /// Called on each frame of the hold. The buzz and its sound repeat whenever vibTimer passes
    /// 0.15, and OnFrame zeroes that timer once the hold ends.
    /// </summary>
    void FillClearBar()
    {
        clearDataFill.FillAmount += Time.Delta / SecondsToClear;
        if ((vibTimer += Time.FixedStep) > 0.15f)
        {
            Vibrate(23);
            _PlaySFX("jindutiaoda");
            vibTimer = 0;
        }
        if (clearDataFill.FillAmount < 1)
            return;
        // Ending the hold first keeps the next frame from opening the confirmation again.
        isDownForClearData = false;
        // The first callback empties the bar, the second wipes the save.
        Node["ClearPanel"].Show().Get<ClearPanel>().ShowPanel(() => clearDataFill.FillAmount = 0, ClearSave);
    }

    /// <summary>
    /// The page stays open after the wipe, so OnEnable is called by hand to redraw the marks from
    /// the settings now in force, and the texts are set again.
    /// </summary>
    void ClearSave()
    {
        Services.Archive.ClearAllSave();
        Node.Get<CanvasGroup>().Interactable = true;
        OnEnable();
        Services.Audio.BGM.Play();
        Relocalize();
    }

    void MatchPassword()
    {
        var debug = this.GetSystem<IDebugSystem>();
        // Once debugging is on, nothing more is matched. A press that hits no node leaves the
        // progress as it was.
        if (debug.EnabledDebug || Input.HitAt(Input.Position) is not { } hit)
            return;
        // A wrong name drops the progress to 0, even if it could begin a new run: a fourth
        // "Version" in a row is compared with "Verov" and counts for nothing.
        passwordIndex = hit.Name == clickPassword[passwordIndex] ? passwordIndex + 1 : 0;
        // The index returns to 0 here because the length itself would be out of range.
        if (passwordIndex == clickPassword.Length)
            (debug.EnabledDebug, passwordIndex) = (true, 0);
    }
}
