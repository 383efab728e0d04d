/*
 * Runs world-space level pages: PageSystem does entry and exit under the main scene's world, and
 * pause and resume hooks go to the pages through Log.Guard.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IGameLevelSystem"/>
public sealed class GameLevelSystem : PageSystem<GameLevel>, IGameLevelSystem
{
    public void EnterGameLevel(check levelCheck) => Enter(levelCheck);

    public void ExitGameLevel() => Exit();

    public void PauseGameLevel() => Pages.ForEach(page => Log.Guard(page.OnPause, page));

    public void ResumeGameLevel() => Pages.ForEach(page => Log.Guard(page.OnResume, page));

    protected override void OnInit() => Root = MainScene.Current.World;
}
