/*
 * Drags the tagged advert of greatest depth across towards the other side, then looks again until
 * none is tagged.
 */
namespace Plinkaroo.Levels.UIAdvertise;

sealed class UIAdvertiseWalkthrough : Walkthrough<UIAdvertisePage>
{
    protected override void Play()
    {
        while (page.stickerNode.Children.Where(sticker => sticker.Tag == UIAdvertisePage.AdvertTag).MaxBy(sticker => sticker.Get<UIDepth>().order) is { } top)
            DragBy(top.Position, (top.X < 0 ? 300 : -300, -160));
    }
}
