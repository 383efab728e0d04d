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
            Press(leg);
            MoveBy((0, -700));
            Wait(0.15f);
            Release();
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
