namespace Plinkaroo.Levels.LassoDoll;

sealed class LassoDollWalkthrough : Walkthrough<LassoDollPage>
{
    protected override void Play()
    {
        // One doll is let go too soon and springs back; then each is pulled out, a little to one side or the other.
        var first = All<LassoDollController>().First();
        DragBy(first, (0, 200));
        Wait(0.6f);
        foreach (var (i, doll) in All<LassoDollController>().ToList().Index())
        {
            if (doll.isOut)
                continue;
            Drag(doll, ((Spot)doll).Offset(((i % 3 - 1) * 160, 500)), speed: 1400);
            Wait(0.15f);
        }
    }
}
