namespace Plinkaroo.Levels.UIPizza;

sealed class UIPizzaWalkthrough : Walkthrough<UIPizzaPage>
{
    protected override void Play()
    {
        // Take the cutter by its handle, swing the handle round until the cutter lies along the dashed line, and let go.
        for (int cut = 0; cut < 3; cut++)
        {
            var knife = page.knife;
            var line = knife.Node.Parent!;
            var wheel = knife.Node.Position;
            Press(knife.Node["blade/grip"]);
            Vector3 along = line.Up * (UIPizzaScene.GripReach / Screen.UnitsPerWorldUnit);
            MoveTo(wheel - along, speed: 600);
            Wait(0.2f);
            Release();
            // Ride along on the handle as the cutter rolls out through the crust and back, and let go before it is done.
            var blade = knife.Node["blade"];
            bool rolledOut = false;
            Press(blade["grip"]);
            Repeat(() => Steer(blade["grip"]), () => (rolledOut |= blade.LocalPosition.y > knife.Node.Height / 2) && blade.LocalPosition.y < knife.Node.Height / 5);
            Release();
            Until(() => !knife.cutting);
        }
    }
}
