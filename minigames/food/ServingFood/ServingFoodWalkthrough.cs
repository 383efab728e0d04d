namespace Plinkaroo.Levels.ServingFood;

sealed class ServingFoodWalkthrough : Walkthrough<ServingFoodPage>
{
    protected override void Play()
    {
        var dish = page.foodTransInHand;
        // The first dish goes down wherever the hand is.
        Until(() => page.canServe);
        Tap(dish);
        while (page.currentFoodIndex < ServingFoodPage.DishCount)
        {
            // Wait with the finger over the dish until a free place turns in front of the hand, then tap.
            MoveTo(dish);
            Until(() => page.canServe && FreePlaceComing());
            Tap(Pointer);
            Until(() => !page.canServe || page.IsWin);
        }
    }

    /// <summary>A free marker a little ahead of the hand, which the turning table brings to it as the hand reaches in.</summary>
    bool FreePlaceComing()
    {
        var table = (Vector2)page.tableTrans.Position;
        for (int i = 0; i < page.markerPositions.Count; i++)
        {
            if (page.sectors[i].isOccupied)
                continue;
            var toMarker = (Vector2)page.markerPositions[i].Position - table;
            // Straight down is -90; the table turns clockwise, so a place on the hand's right is still to come.
            float ahead = Maths.DeltaAngle(-90, toMarker.Angle);
            if (ahead > 6 && ahead < 22)
                return true;
        }
        return false;
    }
}
