namespace Plinkaroo.Engine;

public sealed partial class Game
{
    /// <summary>The machine that the game runs on. A game that was given none has a <see cref="HeadlessPlatform"/> of its own.</summary>
    public IPlatform Platform => Options.Platform ?? Service<HeadlessPlatform>();
}
