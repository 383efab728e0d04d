namespace Plinkaroo.Core;

/// <summary>A level under the world root "Game", laid out in world units.</summary>
public abstract class GameLevel : Level
{
    public override void OnExit()
    {
        base.OnExit();
        Camera.Main.OrthoSize = Camera.DefaultOrthoSize;
    }
}
