/*
 * Prints the page and the folder, relative to the root, of the named levels or of all.
 */
namespace Plinkaroo.Workbench;

static class ListCommand
{
    public static int Run(CommandLine line)
    {
        foreach (var level in line.Names.Count == 0 ? LevelEntry.All() : LevelEntry.Load(line.Names))
            Console.WriteLine($"{level.Page,-40} {Path.GetRelativePath(Theme.Root, level.Folder)}");
        return 0;
    }
}
