namespace Plinkaroo.Online;

/// <summary>Two speech bubbles give way to a window with the account's name.</summary>
public sealed class WeChatNotice : InvitationNotice
{
    public override void OnPointerUp(PointerEvent e)
    {
        var window = Node["Window"];
        if (window.Active)
            return;
        Node["Img1"].Get<Image>().FadeTo(0.3f, 0.1f);
        Node["Img2"].Get<Image>().FadeTo(0.3f, 0.1f);
        window.Show().Scaled(0.5f).ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        React("kazoo01");
    }

    protected override void OnStart() => Node["Window/Cancle"].OnClick(Close);
}
