namespace Plinkaroo.Core;

/// <summary>Files that last only as long as this object, for games that must leave nothing on disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    readonly Dictionary<string, string> files = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => files.ContainsKey(name);

    public string Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public void Write(string name, string text) => files[name] = text;

    public void Move(string name, string newName)
    {
        files[newName] = Read(name);
        files.Remove(name);
    }
}
