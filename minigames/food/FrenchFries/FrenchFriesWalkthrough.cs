namespace Plinkaroo.Levels.FrenchFries;

sealed class FrenchFriesWalkthrough : Walkthrough<FrenchFriesPage>
{
    /// <summary>How far from the middle a fry is lifted, beside the order on the rail.</summary>
    const float LiftX = 440;
    /// <summary>Height of a lifted fry's bottom: over the line where it drops into the box.</summary>
    const float RimClearance = 140;
    /// <summary>How far below a lying fry's middle the finger takes it.</summary>
    const float GripBelow = 35;

    protected override void Play()
    {
        // Off the top of the pile each time, so that the rest stays put; each goes into the row beside its next shorter one.
        for (int n = 0; n < FrenchFriesPage.FriesToWin; n++)
        {
            var fry = All<FrenchFiresController>().Where(f => !f.isIn).MaxBy(f => f.Node.Anchored.y)!;
            Until(() => fry.rb == null || fry.rb.Velocity.Length < 3);
            // Near its lower edge, so that the hand hides little of it once it stands up.
            Press(((Spot)fry.Node).Offset((0, -GripBelow)));
            // Up past the box's rim on the side of the box that the fry lies nearer, clear of the order on the rail, then
            // along into the box to its place.
            float side = fry.Node.Anchored.x < 0 ? -LiftX : LiftX;
            MoveTo((side, RimClearance + fry.Node.Height / 2), tip: fry.Node);
            MoveTo((PlaceFor(fry), 240), tip: fry.Node);
            Release();
        }
    }

    /// <summary>Just right of the next shorter fry in the box, or just left of the next longer one.</summary>
    float PlaceFor(FrenchFiresController fry)
    {
        int length = Number(fry);
        var inBox = page.pieces.Where(p => p != fry).ToList();
        if (inBox.Where(p => Number(p) < length).MaxBy(Number) is { } shorter)
            return shorter.Node.Anchored.x + 20;
        if (inBox.Where(p => Number(p) > length).MinBy(Number) is { } longer)
            return longer.Node.Anchored.x - 20;
        return 0;
    }

    static int Number(FrenchFiresController fry) => fry.Node.Name[^1] - '0';
}
