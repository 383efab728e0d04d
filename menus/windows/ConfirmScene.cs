/*
 * Builds the yes-or-no window for UIConfirmWindow, which finds "bg", "BtnEnter" and "BtnCancle" by
 * name.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/object/ConfirmWindow")]
sealed class ConfirmScene : Template
{
    protected override void Build(Node root)
    {
        // Starts at 0 because UIConfirmWindow darkens it on creation.
        root.Veil(0).With<CanvasGroup>().With<UIConfirmWindow>();
        var window = root.Window("bg", 1240, 1060);
        window.Title("确定吗？");
        window.Image("verovWow").At(0, 100).Scaled(0.6f);
        window.WideButton("BtnCancle", "取消", 500, Hue.Steel).At(-270, -330);
        window.WideButton("BtnEnter", "确定", 500).At(270, -330);
    }
}
