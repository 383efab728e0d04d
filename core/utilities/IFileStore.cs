namespace Plinkaroo.Core;

/// <summary>Where the game's private files are kept.</summary>
public interface IFileStore
{
    /// <summary>The file's full name, for the log.</summary>
    string PathOf(string name);

    bool Exists(string name);
    string Read(string name);

    /// <summary>Replaces the file's text, all or nothing.</summary>
    void Write(string name, string text);

    /// <summary>Renames a file, replacing any of the new name.</summary>
    void Move(string name, string newName);
}
