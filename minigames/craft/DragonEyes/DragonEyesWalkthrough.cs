namespace Plinkaroo.Levels.DragonEyes;

sealed class DragonEyesWalkthrough : Walkthrough<DragonEyesPage>
{
    protected override void Play()
    {
        foreach (var eye in All<DragonEyesController>().ToList())
        {
            var socket = Root.Children.First(c => c.Name == eye.Node.Name && !c.Has<DragonEyesController>());
            Carry(eye, socket);
            Wait(0.4f);
        }
    }
}
