/*
 * Keeps one tutorial per key and makes it from a shared template when it is first asked for. Every
 * lookup goes through GetTutorial, which checks that the object still lives, so a dead entry may
 * stay in the table until its key is generated again or removed.
 */
namespace Plinkaroo.Core;

/// <summary>The table of live tutorials. One that was destroyed with its parent counts as absent.</summary>
sealed class TutorialController : Component
{
    const string TemplateName = "ClickTutorialPanel";

    readonly OrderedDictionary<TutorialKey, BaseTutorial> tutorials = [];

    public BaseTutorial? GenerateClickTutorial(TutorialKey key, Node parent)
    {
        if (GetTutorial(key) is { } existing)
        {
            Log.Info("该教程已存在");
            return existing;
        }
        if (Services.Resources.Load<Template>($"{VornConfigModel.COMMON_PREFAB_PATH}/{TemplateName}") is not { } template)
        {
            Log.Warning("无法找到对应资源");
            return null;
        }
        // The indexer overwrites a dead entry left under this key.
        if (template.Create(TemplateName + "(Clone)", parent).TryGet<BaseTutorial>(out var tutorial))
            tutorials[key] = tutorial;
        return tutorial;
    }

    public void RemoveTutorial(TutorialKey key)
    {
        if (tutorials.Remove(key, out var tutorial) && tutorial.IsAlive())
            tutorial.DestroyTutorial();
    }

    public void ClearAllTutorials()
    {
        // The keys are copied first because RemoveTutorial changes the table during the loop.
        foreach (var key in tutorials.Keys.ToArray())
            RemoveTutorial(key);
    }

    public BaseTutorial? GetTutorial(TutorialKey key) => tutorials.TryGetValue(key, out var tutorial) && tutorial.IsAlive() ? tutorial : null;
}
