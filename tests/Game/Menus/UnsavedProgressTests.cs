/*
 * Checks what the player is told when progress cannot be written, using an in-memory file store
 * that can be switched to full. The disk is full from the start, so the very first save already
 * fails. The notice appears once per run of failures, a successful save arms it again, and each
 * save tries the disk afresh. Save, Dismiss and Text stand for the player's side, while Stored
 * reads what really reached the store.
 */
using Plinkaroo.App;
using Plinkaroo.Menus;

namespace Plinkaroo.Tests.Menus;

public sealed class UnsavedProgressTests : IDisposable, IController
{
    const string Folder = "/home/player/.local/share/Plinkaroo";

    readonly Disk disk = new() { IsFull = true };
    readonly HeadlessApp app;

    public UnsavedProgressTests() => app = HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services, Files = disk });

    public void Dispose()
    {
        var errors = app.Game.Errors.ToList();
        app.Dispose();
        Assert.Empty(errors);
    }

    static UnsavedNotice? Notice => Services.UI.MainCanvas.Node.InChildrenOrNull<UnsavedNotice>();

    [Fact]
    public void AFullDiskIsSaidOnceInThePlayersLanguageAndEachLaterSaveTriesAgain()
    {
        // The first save fails before there is a screen; the notice waits for the game to be entered.
        app.Game.Run(0.5f);
        Assert.Equal($"无法保存进度：文件夹{Folder}无法写入。", Text());
        Save(passed: 1);
        Dismiss();
        // Fails like the one before, but the player has already been told, so no second notice may
        // appear.
        Save(passed: 2);
        app.Game.Run(0.5f);
        Assert.Null(Notice);

        disk.IsFull = false;
        Services.Localization.SetLocalization(Language.English);
        // Nothing calls Save after the disk is freed: the 2 that failed earlier gets here through
        // the language change, which writes the archive.
        Assert.Contains("passLevelNum=2\n", Stored());
        disk.IsFull = true;
        // The write in between succeeded, so this failure is a new one and is announced, now in
        // English.
        Save(passed: 3);
        app.Game.Run(0.5f);
        Assert.Equal($"Progress cannot be saved: the folder {Folder} cannot be written.", Text());
        Dismiss();

        disk.IsFull = false;
        Save(passed: 4);
        Assert.Contains("passLevelNum=4\n", Stored());
        Assert.Null(Notice);
    }

    static void Save(int passed)
    {
        Services.Player.PassLevelNum = passed;
        Services.Archive.SaveFile();
    }

    string Stored() => this.GetUtility<IFileUtility>().GetFile(ArchiveSystem.SAVE_FILE_NAME);

    string Text() => Notice!.Node["bg/Image/Text"].Get<Label>().Text;

    void Dismiss()
    {
        app.Game.Input.Press(0, Screen.Center);
        app.Game.Step();
        app.Game.Input.Release(0);
        app.Game.Run(0.2f);
        Assert.Null(Notice);
    }

    /// <summary>Files in memory, under a player's folder, on a disk that may be full.</summary>
    sealed class Disk : IFileStore
    {
        readonly MemoryFileStore files = new();

        public bool IsFull { get; set; }

        public string PathOf(string name) => $"{Folder}/{name}";

        public bool Exists(string name) => files.Exists(name);

        public string Read(string name) => files.Read(name);

        public void Write(string name, string text)
        {
            // Throws before touching the files, so a failed write leaves the previous text as it
            // was.
            if (IsFull)
                throw new IOException("No space left on device");
            files.Write(name, text);
        }

        public void Move(string name, string newName) => files.Move(name, newName);
    }
}
