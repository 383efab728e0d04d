/*
 * Builds the update window with a hidden button for each store, of which UpdateWindow shows one.
 */
namespace Plinkaroo.Online;

[Template("UpdateWindow")]
sealed class UpdateWindowScene : PromptScene
{
    protected override void Build(Node root)
    {
        root.With<UpdateWindow>().Veil();
        var window = root.Window("Window", 1180, 1440);
        window.Title("有新版本啦！");
        window.Image("rocket").At(0, 250);
        // The buttons share one position because only one is ever shown.
        foreach (var name in StoreChannel.Buttons)
        {
            var button = window.Image("storeWell").Named(name).Hide().At(0, -290);
            button.Image("storeCap").Named("Up").At(0, 36).Localized("更新", 88).Sized(310, 140).At(80, 6);
            // UpdateWindow looks for this name under the pointer.
            button.HitArea("Button");
        }
        // The hands start at 750 to either side, where each poke also ends, so the first round
        // begins without a jump.
        window.Child("LeftHand").At(-750, -270).Image("handPoint").NoHit().Mirrored().Turned(-90).At(0, 50);
        window.Child("RightHand").At(750, -270).Image("handPoint").NoHit().Turned(90).At(0, 50);
        window.WideButton("BtnCancle", "以后再说", color: Color.White).Scaled(0.85f).At(0, -550);
    }
}
