namespace Plinkaroo.Engine;

/// <summary>The engine's calls to a component. The first three repeat, and index <see cref="HookRunner"/>'s lists.</summary>
enum Hook
{
    Frame,
    LateFrame,
    FixedStep,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Resized,
    ParentChanged,
    FocusGained,
    FocusLost,
    AppPaused,
    AppResumed,
    Quit,
}
