/*
 * Builds the splash's pictures for UILogo, which finds Logo, Head and LogoName by these names and
 * moves them on from the positions set here.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/object/UILogo")]
sealed class SplashScene() : MenuTemplate("Title.svg")
{
    protected override void Build(Node root)
    {
        // Above the panels that are opened after it.
        root.Stretch().With(new Image { Sprite = Art["bgSplash"] }).Ordered(2000).With<UILogo>();
        var logo = root.Child("Logo").At(33, 260);
        logo.Image("boxBack").At(-33, -20);
        logo.Image("verovJoy").Named("Head").Scaled(0.62f).At(-33, -312);
        logo.Image("box").At(-33, -320);
        // Starts invisible, because UILogo fades it in after the head's jump.
        root.Image("logo").Named("LogoName").At(0, -640).Scaled(0.8f).Faded(0);
    }
}
