namespace Plinkaroo.Levels.DragonEyes;

sealed class DragonEyesWalkthrough : Walkthrough<DragonEyesPage>
{
    protected override void Play()
    {
        foreach (var eye in All<DragonEyesController>().ToList())
        {
            var socket = Root.Children.First(c => c.Name == eye.Node.Name && !c.Has<DragonEyesController>());
            // Held by its lower rim, so that the rattling pupil stays in view.
            Press(((Spot)eye).Offset((60, -70)));
            MoveTo(socket, tip: eye);
            Release();
            Wait(0.4f);
        }
    }
}
