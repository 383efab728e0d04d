namespace Plinkaroo.Levels.MakeSteamedBuns;

sealed class MakeSteamedBunsWalkthrough : Walkthrough<MakeSteamedBunsPage>
{
    /// <summary>
    /// Spots on the lower half of the dough, in its own units, taken in turn: the finger works round the lump from side to side,
    /// so the dents that the last presses left and each new look show beside the hand.
    /// </summary>
    static readonly Vector2[] Kneads = [(140, -60), (-150, -70), (40, -120), (-30, -150), (170, -110)];

    protected override void Play()
    {
        // Knead: tap the dough, letting each squash finish, until it is a smooth bun.
        var dough = One<BunsDoughController>();
        int turn = 0;
        Repeat(() =>
        {
            var at = Kneads[turn++ % Kneads.Length];
            Tap(((Spot)dough.Node).Offset((at.x * dough.Node.Scale.x, at.y * dough.Node.Scale.y)), pause: 0.5f);
        }, () => dough.isOk);

        // Then tap the steamer's lid once it has come up.
        var steamer = One<BunSteamerController>();
        Until(() => steamer.Node.ActiveInTree && !steamer.Node.IsMoving());
        Tap(steamer.Node["cover"]);
    }
}
