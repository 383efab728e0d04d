/*
 * Sets out the tray, builds the eight animals relative to its position and scatters them tilted.
 */
namespace Plinkaroo.Levels.AnimalFriends;

[Template("AnimalFriendsPage")]
sealed class AnimalFriendsScene : LevelScene<AnimalFriendsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(0, 365);
        var puzzle = new PuzzleBuilder<AnimalFriendsController>(page);
        puzzle.Parts(origin: tray.Anchored, "crocodile", "giraffe", "elephant", "lion", "turtle", "owl", "rabbit", "fox");
        // Comes before the scatter, so that the tray is already marked when places are chosen.
        puzzle.KeepClear(tray);
        puzzle.Scatter(tilt: 20, smallest: 0.5f);
    }
}
