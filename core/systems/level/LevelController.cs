namespace Plinkaroo.Core;

/// <summary>Hands the fixed step to the level system, which times the open level on it.</summary>
sealed class LevelController : Component
{
    public event Action? OnFixedUpdate;

    protected override void OnFixedStep() => OnFixedUpdate?.Invoke();
}
