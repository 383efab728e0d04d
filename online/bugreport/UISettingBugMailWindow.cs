/*
 * Runs the bug report form: finds the nodes that the scene built, attaches the handlers and passes
 * the text to the shared BugReportSender. Lifting the pointer from the send button calls
 * SendButtonClick, which shakes the window, sends the report or shows the remaining wait. The
 * nested components work on the window's own state: canInteract is off while the notice is up, and
 * isProcess is on while a report is under way.
 */
namespace Plinkaroo.Online;

/// <summary>The form in which the player writes a bug report.</summary>
public sealed class UISettingBugMailWindow : NoticePanel
{
    /// <summary>Characters. At three bytes each, a report stays well inside what a server accepts.</summary>
    public const int LongestReport = 2000;

    Node BugMailWindow = null!;
    InputField inputField = null!;
    Label placeholder1 = null!;
    Label placeholder2 = null!;
    TipWindow tipWindow = null!;
    bool canInteract = true;
    bool isProcess;

    static BugReportSender Sender => Game.Current.Service<BugReportSender>();

    protected override void OnCreate()
    {
        BugMailWindow = Node["BugMailWindow"];
        inputField = BugMailWindow["InputField"].With(new InputFieldController(this)).Get<InputField>();
        placeholder1 = inputField.Node["Placeholder01"].Get<Label>();
        placeholder2 = inputField.Node["Placeholder02"].Get<Label>();
        tipWindow = Node["WarningWin"].Add(new TipWindow(this));
        BugMailWindow["buttonSend"].Add(new SendButtonController(this));
        BugMailWindow["buttonClose"].OnClick(Cancel);
    }

    protected override void OnStart()
    {
        // Leaving the field brings the resting hint back, though SwapPlaceholder does so only if
        // nothing was typed.
        inputField.EditEnded += _ => SwapPlaceholder(placeholder1, placeholder2);
        // Called for its side effect: a full count whose cool-down has run out goes back to 0.
        Sender.CanPerformAction(out _);
    }

    /// <summary>
    /// Blank text is tested first, so an empty field shakes the window even while a report is under
    /// way.
    /// </summary>
    async void SendButtonClick()
    {
        if (string.IsNullOrWhiteSpace(inputField.Text))
            Shake();
        else if (isProcess)
            return;
        else if (Sender.MaySend(out var remainingTime))
            await Send();
        else
            tipWindow.ShowWin(isColdWin: true, Math.Ceiling(remainingTime));
    }

    async Task Send()
    {
        // Set before the await, so that SendButtonClick drops further taps until the reply is in.
        isProcess = true;
        this._PlaySFX("xinxi");
        // A failed connection comes back as false, not as an exception, so the lines below still
        // clear isProcess and show the notice.
        var isDelivered = await Sender.Send(inputField.Text);
        isProcess = false;
        // The player may have closed the form meanwhile, and the current notice is then another one.
        if (!this.IsAlive())
            return;
        if (isDelivered)
            Services.UI.CloseCurrentNotice();
        else
            tipWindow.ShowWin(isColdWin: false, 0);
    }

    void Shake()
    {
        // Ends a shake that is still running and levels the window, so that quick taps do not
        // leave it tilted.
        BugMailWindow.KillTweens();
        BugMailWindow.Turned(0).ShakeRotation(0.15f, strength: 4, vibrato: 20);
    }

    void Cancel()
    {
        Buzz();
        this._PlaySFX("anjian2");
        Services.UI.CloseCurrentNotice();
    }

    static void Buzz() => Services.Plugin.Vibrate(15);

    void SetInteractive(bool interactive) => inputField.Interactable = canInteract = interactive;

    void SwapPlaceholder(Label shown, Label hidden)
    {
        // Typed text needs no hint, so both labels stay as they are.
        if (inputField.Text != "")
            return;
        inputField.Placeholder = shown;
        shown.Node.Show();
        hidden.Node.Hide();
    }

    sealed class InputFieldController(UISettingBugMailWindow window) : Component
    {
        public override void OnPointerDown(PointerEvent e)
        {
            if (window.canInteract)
                window.SwapPlaceholder(window.placeholder2, window.placeholder1);
        }
    }

    sealed class SendButtonController(UISettingBugMailWindow window) : Component
    {
        public override void OnPointerDown(PointerEvent e)
        {
            if (!window.canInteract)
                return;
            Buzz();
            Node["img"].Y = -25;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            Node["img"].Y = 0;
            window.SendButtonClick();
        }
    }

    /// <summary>Covers the form with the cool-down or the failure message until it is touched.</summary>
    sealed class TipWindow(UISettingBugMailWindow window) : Component
    {
        public void ShowWin(bool isColdWin, double cooldownTime)
        {
            // Locks the field under the notice; OnPointerDown below unlocks it again.
            window.SetInteractive(false);
            var text = Node.Show()["bg/Image/Text"].Get<LocalizationComponent>();
            // The caller rounds the wait up, so 7.2 seconds left arrives as 8 and is passed as the
            // text for the underscore. The failure message has no underscore, and its 0 is not
            // shown.
            text.UpdateLocalization(isColdWin ? "冷却中，还需_秒" : "请求超时，请稍后重试!", isColdWin, "_", $"{cooldownTime:0}");
        }

        public override void OnPointerDown(PointerEvent e)
        {
            Node.Hide();
            window.SetInteractive(true);
        }
    }
}
