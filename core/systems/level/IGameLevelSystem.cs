namespace Plinkaroo.Core;

/// <summary>Creates, pauses and tears down the world-space pages under "Game".</summary>
public interface IGameLevelSystem : ISystem
{
    GameLevel? currentLevel { get; }

    void EnterGameLevel(check levelCheck);
    void ExitGameLevel();
    void PauseGameLevel();
    void ResumeGameLevel();
}
