/*
 * Presses the nozzle once and, still holding, sprays the windows from the lowest up, waiting at
 * each until its isOk is set.
 */
namespace Plinkaroo.Levels.OutFire;

sealed class OutFireWalkthrough : Walkthrough<OutFirePage>
{
    protected override void Play()
    {
        var nozzle = One<NozzleController>();
        Press(nozzle);
        foreach (var window in All<FireGenerateController.FireWindowMono>().OrderBy(window => window.Node.Position.y))
        {
            MoveTo(window.Node.Position - new Vector3(0, 8.5f, 0), tip: nozzle, speed: 900);
            Until(() => window.isOk);
        }
        Release();
    }
}
