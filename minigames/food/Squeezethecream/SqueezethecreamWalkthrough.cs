namespace Plinkaroo.Levels.Squeezethecream;

sealed class SqueezethecreamWalkthrough : Walkthrough<SqueezethecreamPage>
{
    protected override void Play()
    {
        var bag = page.creamCol;
        var nozzle = bag.headTrans;
        // A dollop on each mark, the nearest first, lifting the bag after each.
        while (page.creamCount < SqueezethecreamPage.Spots)
        {
            var next = All<SqueezethecreamPage.TargetPosController>().Where(s => !s.isOk)
                .OrderBy(s => Vector2.Distance(s.Node.Position.XY, nozzle.Position.XY)).First();
            Press(bag);
            MoveTo(next, tip: nozzle, speed: 1200);
            Until(() => !bag.canClick && !bag.isInAnim);
            Release();
        }
        // Then pipe the heart, lifting the bag now and then for it to be judged.
        var heart = Root["cake/LOVE"];
        var cream = heart["rawImg"].Get<HeartCream>();
        while (!bag.isLoveOK)
        {
            Press(bag);
            Rub(heart, () => cream.CurPrecent > HeartCream.Done, tip: nozzle, step: 60);
            Release();
        }
        // Set a strawberry on each dollop.
        Until(() => All<SqueezethecreamPage.IchiGoController>().Count(b => b.Node.Active && !b.isInAnim) == SqueezethecreamPage.Spots);
        foreach (var berry in All<SqueezethecreamPage.IchiGoController>().Where(b => b.Node.Active).ToList())
        {
            var free = All<SqueezethecreamPage.TargetPosController>().Where(s => !s.isIchiGoOccupied)
                .OrderBy(s => Vector2.Distance(s.Node.Position.XY, berry.Node.Position.XY)).First();
            Carry(berry, free);
            Until(() => berry.isOk);
        }
    }
}
