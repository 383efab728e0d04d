/*
 * Picks up the eraser, rubs the mask clean and returns to the eraser's starting place before
 * letting go.
 */
namespace Plinkaroo.Levels.UIEraser;

sealed class UIEraserWalkthrough : Walkthrough<UIEraserPage>
{
    protected override void Play()
    {
        Press(page.target);
        Clean(page.eraseMask, speed: 1500);
        MoveTo((260, -900));
        Release();
    }
}
