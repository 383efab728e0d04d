namespace Plinkaroo.Levels.FingerPeople;

sealed class FingerPeopleWalkthrough : Walkthrough<FingerPeoplePage>
{
    protected override void Play()
    {
        // Each piece onto the finger whose faint copy matches it.
        foreach (var piece in All<FingerPeopleController>())
        {
            var place = Root.Children.First(child => child.Name == piece.Node.Name && child != piece.Node);
            Carry(piece, place);
            Wait(0.6f);
        }
    }
}
