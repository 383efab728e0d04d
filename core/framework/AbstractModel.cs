namespace VornFramework;

/// <summary>Base of every model.</summary>
public abstract class AbstractModel : IModel
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}
