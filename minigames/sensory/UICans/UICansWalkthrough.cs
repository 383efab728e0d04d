namespace Plinkaroo.Levels.UICans;

sealed class UICansWalkthrough : Walkthrough<UICansPage>
{
    protected override void Play()
    {
        // Stand each can in the holder as it lands, then stamp the boot all the way down on it.
        var slot = Root["triggerNode"];
        var leg = Root["leg"];
        // The first can goes slowly, as a player finds out how the press works; the rest go briskly.
        bool first = true;
        Repeat(() =>
        {
            var can = All<CansController>().FirstOrDefault(c => c.Node.ActiveInTree && !c.isSquash);
            if (can == null)
                return;
            Until(() => !can.Node.IsTweening() && can.rig2D.Velocity.Length < 0.5f);
            float speed = first ? 700 : 1000;
            if (!can.isTrigger)
                Carry(can, slot, speed: first ? 900 : 1800);
            Wait(0.3f);
            // Take the boot by the big handle on its rod, so that the can under it stays in view.
            Press(((Spot)leg).Offset((60, 330)));
            // Bring it down onto the can and pause with the can half squeezed, then stamp it flat and rest a moment.
            MoveBy((0, -230), speed: speed);
            Wait(first ? 1.2f : 0.3f);
            MoveBy((0, -150), speed: speed);
            Wait(0.4f);
            Release();
            Wait(0.3f);
            first = false;
        }, () => page.IsWin);
    }
}
