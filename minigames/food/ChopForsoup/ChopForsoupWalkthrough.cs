namespace Plinkaroo.Levels.ChopForsoup;

sealed class ChopForsoupWalkthrough : Walkthrough<ChopForsoupPage>
{
    protected override void Play()
    {
        // Slash back and forth across each ingredient until it falls apart.
        foreach (var food in page.foods)
        {
            Until(() => food.Node.Active && food.Node.Scale.x >= 1 && !food.Node.IsTweening());
            Press(((Spot)food.Node).Offset((-360, 0)));
            Repeat(() =>
            {
                MoveBy((720, 40), speed: 1300);
                MoveBy((-720, -40), speed: 1300);
            }, () => food.isok);
            Release();
        }
    }
}
