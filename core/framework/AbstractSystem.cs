namespace VornFramework;

/// <summary>Base of every system. <see cref="OnInit"/> may use only the services registered before it.</summary>
public abstract class AbstractSystem : ISystem
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}
