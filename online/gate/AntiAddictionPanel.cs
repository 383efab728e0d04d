/*
 * Reads the name and ID number from the form and hands them to IAntiAddictionSystem, with ShowMesg
 * as the callback for a message. OnCreate finds the controls by their node paths, which must match
 * the scene's names.
 */
namespace Plinkaroo.Online;

/// <summary>The real-name form. With the stand-in server it comes filled in with a made-up adult.</summary>
public sealed class AntiAddictionPanel : BasePanel
{
    const int ShortestIdNumber = 15;

    InputField userNameField = null!;
    InputField idNumField = null!;
    Button btnSubmit = null!;
    CanvasGroup messageCg = null!;

    public void ShowMesg(string mesg)
    {
        messageCg.Node["Text"].Get<Label>().Text = mesg;
        // Stops an earlier message's fade, which could otherwise hide the new one too soon.
        messageCg.KillTweens();
        messageCg.FadeTo(1, 0.1f).OnComplete(() => messageCg.FadeTo(0, 0.2f).Delay(1));
    }

    protected override void OnCreate()
    {
        userNameField = Node["Board/UserName"].Get<InputField>();
        idNumField = Node["Board/IdNum"].Get<InputField>();
        btnSubmit = Node["Board/BtnSubmit"].Get<Button>();
        messageCg = Node["Message"].Get<CanvasGroup>();
    }

    protected override void OnStart()
    {
        btnSubmit.Clicked += Submit;
        if (!GameSettings.Current.UsesStandInServer)
            return;
        userNameField.Text = SampleIdentity.Name;
        idNumField.Text = SampleIdentity.Number;
    }

    void Submit()
    {
        // Spaces around the text are dropped and a typed x becomes X. An empty name or a number
        // under 15 characters is ignored without a message.
        var name = userNameField.Text.Trim();
        var id = idNumField.Text.Trim().ToUpperInvariant();
        if (name != "" && id.Length >= ShortestIdNumber)
            this.GetSystem<IAntiAddictionSystem>().Authentication(name, id, ShowMesg);
    }
}
