namespace Plinkaroo.LevelPlay;

/// <summary>A page that is won when every object in one container has been switched off.</summary>
public class dragbase : UILevel
{
    /// <summary>The container: the child "parnet", unless the scene sets another.</summary>
    public Node parent = null!;

    protected override void OnStart() => parent ??= Node["parnet"];

    public void CheckWin()
    {
        if (!parent.Children.Any(child => child.Active))
            Win();
    }
}
