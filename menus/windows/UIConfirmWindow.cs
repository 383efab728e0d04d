/*
 * Runs a confirm window from entrance to answer. OnEnter grows the window and then opens it to
 * input; either button goes through Answer, which shuts input, tells the caller and closes the
 * panel after the shrink. The tweens run in real time, so a stopped game clock does not hold them
 * up.
 */
namespace Plinkaroo.Menus;

/// <summary>Asks yes or no. It takes input only between its entrance and the first answer.</summary>
public sealed class UIConfirmWindow : ConfirmPanel
{
    CanvasGroup cg = null!;
    Node window = null!, btnEnter = null!, btnCancle = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        // Shut until the growth completes, so a stray tap cannot answer a window that is still
        // opening.
        cg.Interactable = false;
        window.Scaled(0).ScaleTo(1, 0.25f).Ease(Ease.OutBack).RealTime().OnComplete(EnableSelf);
    }

    public void EnableSelf() => cg.Interactable = true;

    public void DestorySelf() => Services.UI.CloseCurrentTempPanel();

    protected override void OnCreate()
    {
        cg = Node.Get<CanvasGroup>();
        window = Node["bg"];
        btnEnter = window["BtnEnter"];
        btnCancle = window["BtnCancle"];
        Darken(0.45f);
        Services.Sounds.PlayEFF("Card_04");
    }

    protected override void OnStart()
    {
        btnEnter.OnClick(() => Answer(ConfirmEnter));
        btnCancle.OnClick(() => Answer(ConfirmCancle));
    }

    void Answer(Action tellCaller)
    {
        // Comes first, so that a second tap during the 0.2 second shrink cannot answer again.
        cg.Interactable = false;
        tellCaller();
        Services.Sounds.CheckEff("Button_08");
        window.ScaleTo(0, 0.2f).Ease(Ease.InBack).RealTime().OnComplete(DestorySelf);
        Darken(0);
    }

    void Darken(float alpha) => Node.Get<Image>().ColorTo(Color.Black.WithAlpha(alpha), 0.1f).RealTime();
}
