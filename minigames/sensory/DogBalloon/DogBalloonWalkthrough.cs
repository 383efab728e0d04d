namespace Plinkaroo.Levels.DogBalloon;

sealed class DogBalloonWalkthrough : Walkthrough<DogBalloonPage>
{
    protected override void Play()
    {
        // The body first, then the legs, the tail, the neck and last the head that it carries.
        string[] order = ["body", "legsFront", "legsBack", "tail", "neck", "head"];
        foreach (var name in order)
        {
            var balloon = Root["bubbleDog"][name].Get<DogBalloonController>();
            while (!balloon.IsOk)
            {
                Tap(balloon.Node["hit"]);
                Wait(0.06f);
            }
        }
    }
}
