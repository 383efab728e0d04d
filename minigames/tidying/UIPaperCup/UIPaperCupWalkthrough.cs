namespace Plinkaroo.Levels.UIPaperCup;

sealed class UIPaperCupWalkthrough : Walkthrough<UIPaperCupPage>
{
    /// <summary>High over the pyramid, so that a carried cup knocks none of it.</summary>
    const float CarryHeight = 640;

    /// <summary>Where the cup is taken, below its middle, so that its lemon band shows above the fingertip.</summary>
    static readonly Vector2 Grip = (0, -40);

    protected override void Play()
    {
        // Lift the top cup off the stack each time, carry it over the others and lower it onto the next place, bottom
        // row first; the last cup is freed by itself once the others are off it.
        var placed = new List<Paper_CupController>();
        for (int i = 1; i <= 6; i++)
        {
            var loose = All<Paper_CupController>().Where(c => c.boxCollider2D.IsTrigger).ToList();
            Paper_CupController cup;
            if (loose.Count > 0)
                cup = loose.OrderBy(c => c.Node.Position.y).Last();
            else
            {
                cup = All<Paper_CupController>().First(c => !placed.Contains(c));
                Wait(0.4f);
            }
            placed.Add(cup);
            var spot = Root["boundary/spot" + i];
            Vector2 target = spot.Anchored;
            Press(((Spot)cup).Offset(Grip));
            MoveTo(new Vector2(cup.Node.Anchored.x, CarryHeight));
            MoveTo(new Vector2(target.x, CarryHeight));
            MoveTo(target + Grip + new Vector2(0, 60), speed: 500);
            Wait(0.2f);
            Release();
            Wait(0.6f);
        }
    }
}
