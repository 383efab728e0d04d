namespace Plinkaroo.Levels.MakeSteamedBuns;

sealed class MakeSteamedBunsWalkthrough : Walkthrough<MakeSteamedBunsPage>
{
    protected override void Play()
    {
        // Knead: tap the dough, letting each squash finish, until it is a smooth bun.
        var dough = One<BunsDoughController>();
        // On the dough a little right of its middle, so that each change shows beside the finger.
        Repeat(() => Tap(((Spot)dough.Node).Offset((170 * dough.Node.Scale.x, 40 * dough.Node.Scale.y)), pause: 0.5f), () => dough.isOk);

        // Then tap the steamer's lid once it has come up.
        var steamer = One<BunSteamerController>();
        Until(() => steamer.Node.ActiveInTree && !steamer.Node.IsMoving());
        Tap(steamer.Node["cover"]);
    }
}
