namespace Plinkaroo.Levels;

/// <summary>
/// A coating that a tool scrubs off under its own brush (a furred tongue, wax in an ear). It has no share of its own:
/// the level reads <see cref="TextureErase.GetEraseCompletionRatio"/> and decides. Nothing fades by itself.
/// </summary>
class BurshTheTongueController : TextureErase
{
    public BurshTheTongueController() => fadeSeconds = 0;
}
