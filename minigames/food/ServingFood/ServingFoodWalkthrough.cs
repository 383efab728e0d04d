namespace Plinkaroo.Levels.ServingFood;

sealed class ServingFoodWalkthrough : Walkthrough<ServingFoodPage>
{
    protected override void Play()
    {
        // A tap anywhere sends the hand out; press the table's near rim, under the place where the dish goes down, and stay
        // down while the hand sets it there.
        var place = ServingFoodScene.NearRim;
        // The first dish goes down wherever the hand is.
        Until(() => page.canServe && HandReady());
        Hold(place, Serving);
        while (page.currentFoodIndex < ServingFoodPage.DishCount)
        {
            // Wait for the next dish in the hand and a free place turning in front of it, then tap.
            MoveTo(place);
            Until(() => page.canServe && HandReady() && FreePlaceComing());
            Hold(Pointer, Serving);
        }
    }

    /// <summary>How long a press stays down: the hand reaches in and sets the dish down meanwhile.</summary>
    const float Serving = 0.45f;

    /// <summary>The hand is up at the table's edge with its dish, not still bringing it.</summary>
    bool HandReady() => MathF.Abs(page.handTrans.Anchored.y - ServingFoodPage.HandReady) < 1;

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
