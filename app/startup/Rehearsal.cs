/*
 * Wraps a HeadlessApp that is started without gates or menu and taken straight into one level.
 * Record ties the pieces together: it opens a rehearsal, plays the page's walkthrough in it and
 * disposes of the game afterwards.
 */
namespace Plinkaroo.App;

/// <summary>A level in a game of its own, out of sight: where walkthroughs are recorded, replayed and filmed.</summary>
public sealed class Rehearsal : IDisposable
{
    readonly HeadlessApp app;

    public Rehearsal(string page, int seed = 1, Action<LogLevel, string>? log = null)
    {
        app = HeadlessApp.Start(new AppOptions
        {
            StartAt = StartPoint.Services,
            LevelTable = "",
            Game = new GameOptions { Seed = seed, LogSink = log },
        });
        // When a constructor throws, the caller gets no object to dispose of, so the game already
        // started must be released here.
        try
        {
            app.EnterLevel(page);
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    public Game Game => app.Game;

    /// <summary>
    /// A template that exists but is not a LevelScene ends in the same exception as a missing one.
    /// </summary>
    public static LevelScene SceneOf(string page) =>
        Templates.Find($"{VornConfigModel.LEVEL_PREFAB_PATH}/{page}") as LevelScene ?? throw new InvalidOperationException($"There is no level {page}");

    public static Walkthrough WalkthroughOf(string page) =>
        Walkthrough.For(SceneOf(page)) ?? throw new InvalidOperationException($"{page} has no walkthrough beside its scene");

    /// <summary>Plays the level's walkthrough in a fresh game.</summary>
    public static Recording Record(string page, int seed = 1, Action<LogLevel, string>? log = null)
    {
        // Held only for its lifetime: entering the level made its game current on this thread, and
        // it must last until the recording is done.
        using var rehearsal = new Rehearsal(page, seed, log);
        return WalkthroughOf(page).Record();
    }

    public void Dispose() => app.Dispose();
}
