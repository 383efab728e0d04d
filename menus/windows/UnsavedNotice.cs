namespace Plinkaroo.Menus;

/// <summary>Tells the player that progress cannot be saved, and where. Any tap dismisses it.</summary>
public sealed class UnsavedNotice : NoticePanel
{
    /// <summary>The text's key; "_" is the folder.</summary>
    public const string Text = "无法保存进度：文件夹_无法写入。";

    public override void OnEnter() =>
        Node["bg/Image/Text"].Get<LocalizationComponent>().UpdateLocalization(Text, true, "_", Services.Archive.UnwritableFolder ?? "");

    protected override void OnStart() => Node.OnClick(Services.UI.CloseCurrentNotice);
}
