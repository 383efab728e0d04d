namespace Plinkaroo.Online;

/// <summary>The play-time counter and the on-screen console of test commands.</summary>
public interface IDebugSystem : ISystem
{
    /// <summary>Shows the console. Not saved: every run starts with it off.</summary>
    bool EnabledDebug { get; set; }
}
