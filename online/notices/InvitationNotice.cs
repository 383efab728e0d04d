namespace Plinkaroo.Online;

/// <summary>What the animated notices share: the music ducks under them, and one final tap leads to a link and closes them.</summary>
public abstract class InvitationNotice : NoticePanel
{
    bool isAnswered;

    protected override void OnCreate() => FadeMusicTo(0.2f);

    /// <summary>True the first time only; from then on the notice takes no input.</summary>
    protected bool TakeFinalTap()
    {
        if (isAnswered)
            return false;
        isAnswered = true;
        Node.GetOrAdd<CanvasGroup>().Interactable = false;
        return true;
    }

    /// <summary>The sound and the short buzz that answer a touch.</summary>
    protected static void React(string clip)
    {
        Play(clip);
        Services.Plugin.Vibrate(15);
    }

    protected static void Play(string clip) => Services.Sounds.PlayEFF(clip);

    protected void OpenAndClose(string linkName)
    {
        this.OpenLink(linkName);
        Close();
    }

    protected static void Close()
    {
        FadeMusicTo(1);
        Services.UI.CloseCurrentNotice();
    }

    static void FadeMusicTo(float volume) => Services.Audio.BGM.FadeVolumeTo(volume);
}
