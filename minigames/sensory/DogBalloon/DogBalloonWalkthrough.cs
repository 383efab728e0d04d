namespace Plinkaroo.Levels.DogBalloon;

sealed class DogBalloonWalkthrough : Walkthrough<DogBalloonPage>
{
    /// <summary>Where to press on each balloon, in its limp picture and in its blown-up one (from the joint, y up).</summary>
    static readonly (string Name, Vector2 Limp, Vector2 Full)[] Order =
    [
        ("body", (0, -60), (0, 0)),
        ("legsFront", (50, -160), (40, -180)),
        ("legsBack", (50, -160), (40, -180)),
        ("tail", (-100, -50), (-50, 110)),
        ("head", (212, 58), (30, 160)),
    ];

    protected override void Play()
    {
        // The body first, then the legs, the tail and last the head.
        foreach (var (name, limp, full) in Order)
        {
            var balloon = Root["bubbleDog"][name].Get<DogBalloonController>();
            while (!balloon.IsOk)
            {
                Tap(balloon._rtState1.Active ? balloon._rtState1.ToWorld(limp) : balloon._rtState2.ToWorld(full));
                Wait(0.06f);
            }
        }
    }
}
