/*
 * Lays the scribble over the sketchbook as the mask to be erased, then makes the crumb templates
 * and the eraser that the page drags.
 */
namespace Plinkaroo.Levels.UIEraser;

[Template("UIEraserPage")]
sealed class UIEraserScene : LevelScene<UIEraserPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var scribble = page.Image("sketchbook").At(0, 140).RawImage("scribble").At(0, -40).NoHit();
        Page.eraseMask = scribble.Add(new EraseTransparentMask { brushSize = (90, 90), minComplation = 0.98f });
        Page.mudNode = page.Child("mudNode");
        // These stay hidden as templates; the page clones one at random and shows the copy.
        Page.muds = [.. Art.Series("mud").Select(crumb => Page.mudNode.Image(crumb).Hide())];
        (Page.default_eraser, Page.sprite_eraser) = (Art["eraser"], Art["img_eraserpage_eraser2"]);
        Page.target = page.Image("eraser").Named("Eraser").At(260, -900).PutsAwayOnWin();
    }
}
