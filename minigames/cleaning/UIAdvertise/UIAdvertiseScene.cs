/*
 * Lays a 3 by 5 grid of overlapping adverts over a sign and keeps a glowing version of the sign
 * hidden in skel_ad. The adverts go into the page's stickerNode, each tagged and given a depth,
 * and the one with the greatest depth becomes the subject of the first-move hint.
 */
namespace Plinkaroo.Levels.UIAdvertise;

[Template("UIAdvertisePage")]
sealed class UIAdvertiseScene : LevelScene<UIAdvertisePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sign").At(0, -140);
        page.Image("sundae").At(0, -60).Tinted(new Color(0.95f, 0.88f, 0.88f));
        var lit = Page.skel_ad = page.Child("skel_ad").At(0, -60).Hide();
        lit.Image("lit");
        lit.Image("bulbs");
        lit.Image("sundae");
        lit.Clip("advert", 1).Scale("sundae", (1, 1), (1.06f, 0.96f), (1, 1)).Turn("sundae", -3, 3, -3).Fade("bulbs", 1, 0.2f, 1).Autoplay();

        Page.stickerNode = page.Child("stickerNode");
        var adverts = Art.Series("advert").ToList();
        foreach (var (i, cell) in Grid(3, 5, (350, 320), (0, -60)).Index())
        {
            // The remainders scatter looks, places, turns and depths without chance, so the layout
            // is the same each time. Cell 4 is shifted by (148 % 70 - 35, 212 % 80 - 40) = (-27,
            // 12), turned 92 % 36 - 18 = 2 degrees and put at depth 10 + 28 % 15 = 23. As 7 and 15
            // share no factor, the fifteen depths all differ and one advert is clearly on top.
            var look = adverts[i * 3 % adverts.Count];
            var sticker = Page.stickerNode.Image(look).At(cell + (i * 37 % 70 - 35, i * 53 % 80 - 40)).Turned(i * 23 % 36 - 18);
            sticker.Tagged(UIAdvertisePage.AdvertTag).Depth(10 + i * 7 % 15).Image("peeled").Named("back").Sized(look.Size).NoHit().Hide();
        }
        // Show a poster being pulled off to the side, if nobody has tried.
        var first = Page.stickerNode.Children.MaxBy(sticker => sticker.Get<UIDepth>().order)!;
        page.FirstMoveHint(first, to: page.Child("pulledAside").At(first.Anchored + (first.X < 0 ? 420 : -420, -220)));
    }
}
