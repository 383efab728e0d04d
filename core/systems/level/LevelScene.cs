namespace Plinkaroo.Core;

/// <summary>The template of a level's page.</summary>
public abstract class LevelScene : Template
{
    /// <summary>True for a page on the level canvas, false for one in world space.</summary>
    public abstract bool IsOnCanvas { get; }
}

/// <summary>A level's template, whose root already carries the page component and, on the canvas, fills the screen.</summary>
public abstract class LevelScene<TPage> : LevelScene where TPage : Level, new()
{
    public sealed override bool IsOnCanvas => typeof(TPage).IsAssignableTo(typeof(UILevel));

    /// <summary>The page component, for setting its fields.</summary>
    protected TPage Page { get; private set; } = null!;

    protected override void Prepare(Node root)
    {
        if (IsOnCanvas)
            root.Stretch();
        Page = root.Add<TPage>();
    }
}
