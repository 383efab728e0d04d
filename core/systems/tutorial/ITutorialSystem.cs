namespace Plinkaroo.Core;

/// <summary>The pointing-hand tutorials, at most one per key.</summary>
public interface ITutorialSystem : ISystem
{
    /// <summary>The key's tutorial, made under the parent if the key has none.</summary>
    T? GenerateClickTutorial<T>(TutorialKey key, Node parent) where T : BaseTutorial;

    void RemoveTutorial(TutorialKey key);
    void ClearAllTutorials();
    T? GetTutorial<T>(TutorialKey key) where T : BaseTutorial;
}
