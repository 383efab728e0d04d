/*
 * Passes tutorial requests on to a TutorialController that OnInit gets from the main scene, so
 * OnInit must run before any other call. The typed methods only cast what the controller returns.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="ITutorialSystem"/>
public sealed class TutorialSystem : AbstractSystem, ITutorialSystem
{
    TutorialController mTutorialController = null!;

    /// <summary>
    /// If the key already has a tutorial of another type, the result is null and that tutorial
    /// stays.
    /// </summary>
    public T? GenerateClickTutorial<T>(TutorialKey key, Node parent) where T : BaseTutorial =>
        mTutorialController.GenerateClickTutorial(key, parent) as T;

    public void RemoveTutorial(TutorialKey key) => mTutorialController.RemoveTutorial(key);

    public void ClearAllTutorials() => mTutorialController.ClearAllTutorials();

    public T? GetTutorial<T>(TutorialKey key) where T : BaseTutorial => mTutorialController.GetTutorial(key) as T;

    protected override void OnInit() => mTutorialController = MainScene.Companion<TutorialController>("TutorialSystem");
}
