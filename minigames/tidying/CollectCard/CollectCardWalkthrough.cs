namespace Plinkaroo.Levels.CollectCard;

sealed class CollectCardWalkthrough : Walkthrough<CollectCardPage>
{
    protected override void Play()
    {
        // The hand puts one card in first; then each card that still lies on the mat goes over the box's mouth and down.
        Until(() => page.isGameStart);
        while (All<CollectCardController>().FirstOrDefault(card => !card.isOK) is { } card)
        {
            Press(card);
            MoveTo((0, 700));
            MoveTo((0, 60), speed: 1200);
            Release();
            Wait(0.2f);
        }
    }
}
