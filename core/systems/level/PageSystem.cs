namespace Plinkaroo.Core;

/// <summary>What the two kinds of level share: creating a page under their root and tearing it down.</summary>
public abstract class PageSystem<TLevel> : AbstractSystem where TLevel : Level
{
    public TLevel? currentLevel { get; private set; }

    protected Node Root { get; set; } = null!;

    protected List<Level> Pages => [.. Root.Children.Select(child => child.GetOrNull<Level>()).OfType<Level>()];

    /// <summary>Throws when the page cannot be built or entered.</summary>
    protected void Enter(check levelCheck)
    {
        var path = $"{VornConfigModel.LEVEL_PREFAB_PATH}/{levelCheck.Page}";
        var template = Services.Resources.Load<Template>(path) ?? throw new InvalidOperationException("未找到关卡：" + path);
        var level = template.Create(levelCheck.Page, Root).Get<TLevel>();
        level.OnEnter();
        currentLevel = level;
    }

    /// <summary>Destroys at once: a page that lingered would undo, as it went, the gravity or camera that the next one has set up.</summary>
    protected void Exit()
    {
        foreach (var child in Root.Children.ToArray())
        {
            if (child.TryGet<Level>(out var level))
                Log.Guard(level.OnExit, level);
            child.DestroyNow();
        }
        currentLevel = null;
    }
}
