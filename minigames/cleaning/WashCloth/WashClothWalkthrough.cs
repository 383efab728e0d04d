/*
 * Holds the shirt at the board and scrubs vertically until the page is won.
 */
namespace Plinkaroo.Levels.WashCloth;

sealed class WashClothWalkthrough : Walkthrough<WashClothPage>
{
    protected override void Play()
    {
        Press(One<WashClothController>());
        MoveTo((0, -330));
        Scrub((0, 260), () => page.IsWin);
    }
}
