namespace VornFramework;

/// <summary>Base of every command.</summary>
public abstract class AbstractCommand : ICommand
{
    public void Execute() => OnExecute();

    protected abstract void OnExecute();
}
