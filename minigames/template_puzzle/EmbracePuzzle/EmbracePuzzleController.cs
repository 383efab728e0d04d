/*
 * Gives the glass animals their sounds, drawing one of three at random for each release.
 */
namespace Plinkaroo.Levels.EmbracePuzzle;

sealed class EmbracePuzzleController : BuzzingPiece
{
    public string[] boLiDownAudio = ["boliguanda", "boliguanda2", "boliguanda3"];

    protected override string DownSfx => "bolideng";

    protected override string UpSfx => boLiDownAudio[Rand.Int(0, 3)];

    protected override string? OkSfx => null;
}
