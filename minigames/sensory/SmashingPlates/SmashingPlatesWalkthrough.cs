namespace Plinkaroo.Levels.SmashingPlates;

sealed class SmashingPlatesWalkthrough : Walkthrough<SmashingPlatesPage>
{
    protected override void Play()
    {
        // Aim at the plates one after another, top shelf first, tapping each until nothing of it is left.
        Repeat(() =>
        {
            var piece = Root.Children.Where(plate => plate.Name.StartsWith("Item") && plate.ChildCount > 0).Select(plate => plate[0]).FirstOrDefault();
            if (piece == null)
                return;
            Tap(piece);
            Wait(0.25f);
        }, () => page.IsWin);
    }
}
