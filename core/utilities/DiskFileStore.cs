using System.Text;

namespace Plinkaroo.Core;

/// <summary>Files in a folder, written so that a crash or a power cut leaves either the old text or the new.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(folder);
        var temporary = name + ".tmp";
        using (var stream = new FileStream(PathOf(temporary), FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        Move(temporary, name);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);
}
