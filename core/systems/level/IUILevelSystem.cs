namespace Plinkaroo.Core;

/// <summary>Creates, pauses and tears down the pages on the page canvas "GameUI".</summary>
public interface IUILevelSystem : ISystem
{
    UILevel? currentLevel { get; }

    void EnterUILevel(check levelCheck);
    void ExitUILevel();
    void PauseUILevel();
    void ResumeUILevel();
}
