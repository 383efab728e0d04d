/*
 * Builds the veil and the spinner for UILoadMask, which turns the node named "Load", using
 * WarningScene's pictures.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/object/LoadMask")]
sealed class LoadMaskScene : Template
{
    public override Sheet Art => new WarningScene().Art;

    protected override void Build(Node root)
    {
        root.Veil(0.6f).With<UILoadMask>();
        root.Image("waiting");
        root.Image("spinner").Named("Load");
    }
}
