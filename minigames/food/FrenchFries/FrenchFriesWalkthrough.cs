namespace Plinkaroo.Levels.FrenchFries;

sealed class FrenchFriesWalkthrough : Walkthrough<FrenchFriesPage>
{
    protected override void Play()
    {
        // Shortest first: lift each fry into the box and let it go at the right-hand end of the row.
        for (int i = 1; i <= FrenchFriesPage.FriesToWin; i++)
        {
            var fry = All<FrenchFiresController>().First(f => f.Node.Name == $"Piece0{i}");
            Until(() => fry.rb == null || fry.rb.Velocity.Length < 3);
            Press(fry);
            // High enough to drop in, then down into the box, clear of the buttons.
            MoveTo((0, 560));
            MoveTo((430, 240));
            Release();
        }
    }
}
