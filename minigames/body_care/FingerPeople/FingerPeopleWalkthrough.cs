namespace Plinkaroo.Levels.FingerPeople;

sealed class FingerPeopleWalkthrough : Walkthrough<FingerPeoplePage>
{
    protected override void Play()
    {
        // Each piece onto the finger whose faint copy matches it, held low (a hat by its brim, the mask below an eye) so
        // that the fingertip leaves it in view.
        foreach (var piece in All<FingerPeopleController>())
        {
            var place = Root.Children.First(child => child.Name == piece.Node.Name && child != piece.Node);
            Vector2 grip = piece.Node.Name == FingerPeopleController.EyeMask ? (-70, -28) : (0, -0.3f * piece.Node.Size.y);
            Press(((Spot)piece).Offset(grip));
            MoveTo(((Spot)place).Offset(grip));
            Release();
            Wait(0.6f);
        }
    }
}
