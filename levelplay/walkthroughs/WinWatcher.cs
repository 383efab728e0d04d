namespace Plinkaroo.LevelPlay;

/// <summary>Notices the pass of a level, for as long as it lives.</summary>
public sealed class WinWatcher : ICanRegisterEvent, IDisposable
{
    public WinWatcher() => this.RegisterEvent<PassLevelEvent, PassLevelEventParam>(OnPass);

    public bool Won { get; private set; }

    public void Dispose() => this.UnRegisterEvent<PassLevelEvent, PassLevelEventParam>(OnPass);

    void OnPass(PassLevelEventParam pass) => Won = true;
}
