/*
 * Runs the review window from its delayed entrance to its closing. Enter lowers the music, darkens
 * the backdrop and pops the window up; OnCloseButton plays this backwards and closes the notice.
 * The review button is no click target of its own: the pointer handlers look for its name under
 * the pointer and swap its sprite.
 */
namespace Plinkaroo.Online;

/// <summary>Asks for a store review. It stays open behind the store until the player closes it.</summary>
public sealed class ReviewNotice : NoticePanel
{
    const string ReviewButton = "BtnReview";

    CanvasGroup cg = null!;
    Image img = null!;
    Image btnReview = null!;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!e.IsOver(ReviewButton))
            return;
        ShowPressed(true);
        Diff_JumpLink();
    }

    public override void OnPointerUp(PointerEvent e) => ShowPressed(false);

    /// <summary>
    /// Sliding off the button releases its picture and sliding back presses it again, but the link
    /// opens only on pointer down.
    /// </summary>
    public override void OnDrag(PointerEvent e) => ShowPressed(e.IsOver(ReviewButton));

    protected override void OnCreate()
    {
        img = Node.Get<Image>();
        // Hidden and small, so that Enter has something to show and grow.
        cg = Node["Notice"].Hide().Scaled(0.3f).Get<CanvasGroup>();
        cg.Interactable = false;
        btnReview = Node["Notice/BtnReview"].Get<Image>();
    }

    protected override void OnStart()
    {
        Node["Notice/BtnClose"].OnClick(OnCloseButton);
        CallAfter(0.3f, Enter);
    }

    /// <summary>
    /// Restoring the volume here covers any way in which the panel is destroyed, not only its close
    /// button.
    /// </summary>
    protected override void OnDestroy() => FadeMusicTo(1);

    void Enter()
    {
        Services.Sounds.PlayEFF("haibaotongzhi");
        FadeMusicTo(0.2f);
        img.FadeTo(0.8f, 0.2f);
        cg.Node.Show().ScaleTo(1.1f, 0.15f).Then(cg.Node.ScaleTo(1, 0.2f)).OnComplete(() => cg.Interactable = true);
        cg.FadeTo(1, 0.3f);
    }

    void OnCloseButton()
    {
        // Turned off before the closing animation, so that a second click cannot start it again.
        cg.Interactable = false;
        img.FadeTo(0, 0.2f);
        cg.FadeTo(0, 0.3f);
        cg.Node.ScaleTo(1.2f, 0.1f).Then(cg.Node.ScaleTo(0.3f, 0.1f)).OnComplete(Services.UI.CloseCurrentNotice);
    }

    void Diff_JumpLink() => this.OpenLink("store.rez");

    void ShowPressed(bool pressed) => btnReview.Sprite = Art[pressed ? "UI_anniuxia_01" : "UI_anniushang_01"];

    static void FadeMusicTo(float volume) => Services.Audio.BGM.FadeVolumeTo(volume);
}
