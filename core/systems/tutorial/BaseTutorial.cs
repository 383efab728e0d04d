namespace Plinkaroo.Core;

/// <summary>A tutorial that the tutorial system keeps under a key.</summary>
public class BaseTutorial : Component
{
    /// <summary>Destroys the tutorial's object at once.</summary>
    public virtual void DestroyTutorial() => Node.DestroyNow();
}
