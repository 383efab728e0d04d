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
            // The finger stays down while the stone is in the air, as a thrower watches it fly.
            Press(piece);
            Wait(0.12f);
            Release();
            Wait(0.12f);
        }, () => page.IsWin);
    }
}
