namespace Plinkaroo.Engine;

/// <summary>The moments of a frame at which services run, in order. The two fixed-step phases run zero or more times a frame.</summary>
public enum FramePhase
{
    Begin,
    FixedTweens,
    Physics,
    Pointers,
    Tweens,
    Animation,
    Constraints,
    Layout,
    End,
}

/// <summary>A game service with work to do every frame. It is called for each phase and picks its own.</summary>
public interface IFrameService
{
    void Run(FramePhase phase);
}
