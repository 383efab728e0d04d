namespace Plinkaroo.Levels.ShakeSchoolBag;

sealed class ShakeSchoolBagWalkthrough : Walkthrough<ShakeSchoolBagPage>
{
    protected override void Play()
    {
        var bag = page.bagCol;
        Until(() => page.index == 0);
        Tap(page.Node["waitingBag"]);
        Until(() => bag.canClick);
        Tap(bag);
        Until(() => bag.canDrag);
        // Hard from side to side, each swing far faster than a gentle drag, until the book drops out.
        // Held by its upturned bottom, so that the hand leaves the bag's mouth and what falls from it in view.
        var grip = page.Node.ToLocal(bag.Node.Position).XY + new Vector2(0, 170);
        Press(grip);
        Repeat(() =>
        {
            MoveTo(grip + new Vector2(-300, 0), speed: 30000);
            MoveTo(grip + new Vector2(300, 0), speed: 30000);
        }, () => bag.isok);
        Release();
        Until(() => bag.canClickLast);
        // On the book's lower edge, so that the hand leaves its cover in view.
        Tap(((Spot)bag.book).Offset((0, -140)));
    }
}
