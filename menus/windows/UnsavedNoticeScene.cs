/*
 * Builds the notice for UnsavedNotice, which fills in the message under "bg/Image", so those two
 * names must stay.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/object/" + ArchiveSystem.UnsavedNotice)]
sealed class UnsavedNoticeScene : Template
{
    public override Sheet Art => Sheet.Load(typeof(UnsavedNoticeScene).Assembly, "Windows.svg");

    protected override void Build(Node root)
    {
        // The button is on the root, where UnsavedNotice listens, so the "Ok" pill is given no
        // handler here.
        root.Veil().With(new Button { DimsWhileHeld = false }).With<UnsavedNotice>();
        root.Image("verovSad").At(0, 560).Scaled(0.85f);
        var window = root.Window("bg", 1280, 960).At(0, -110);
        window.Well("Image", 1080, 460).At(-4, 150).Localized(UnsavedNotice.Text, 64).Stretch(60);
        window.Pill("Ok", 460, Hue.Yellow).At(0, -270).Localized("确定", 76).Sized(330, 130).At(-3, 14);
    }
}
