namespace Plinkaroo.Levels.UICans;

sealed class UICansWalkthrough : Walkthrough<UICansPage>
{
    protected override void Play()
    {
        // Stand each can in the holder as it lands, then stamp the boot all the way down on it.
        var slot = Root["triggerNode"];
        var leg = Root["leg"];
        Repeat(() =>
        {
            var can = All<CansController>().FirstOrDefault(c => c.Node.ActiveInTree && !c.isSquash);
            if (can == null)
                return;
            Until(() => !can.Node.IsTweening() && can.rig2D.Velocity.Length < 0.5f);
            if (!can.isTrigger)
                Carry(can, slot);
            Wait(0.3f);
            // Take the boot by the grip on its rod, so that the can under it stays in view.
            Press(((Spot)leg).Offset((90, 329)));
            // Bring it down onto the can and pause with the can half squeezed, then stamp it flat and rest a moment.
            MoveBy((0, -260), speed: 1000);
            Wait(0.3f);
            MoveBy((0, -200), speed: 1000);
            Wait(0.4f);
            Release();
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
