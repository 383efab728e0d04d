namespace Plinkaroo.Levels.PlantPotsPuzzle;

sealed class PlantPotsController : BuzzingPiece
{
    /// <summary>A big pot sounds deeper than a small one.</summary>
    public bool isBig;

    protected override string? DownSfx => isBig ? "bolideng" : "boliguanda2";

    protected override string? UpSfx => isBig ? Rand.Pick("bolipingfangxia", "bolidingling") : "boliguanda3";
}
