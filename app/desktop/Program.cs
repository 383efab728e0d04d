/*
 * Opens a window, starts the game in it with the player's options, and returns 1 if either step
 * fails.
 */
using Plinkaroo.App;
using Plinkaroo.Core;

using var window = GameWindow.Open("Plinkaroo");
if (window is null)
    return 1;

using var game = new Game(window.Options);
try
{
    Startup.Run(AppOptions.ForPlayer(game.Platform));
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

window.SetIcon(Sheet.Shared["verovJoy"]);
window.Run(game);
return 0;
