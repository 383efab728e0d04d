namespace Plinkaroo.Levels.LunchMeat;

/// <summary>
/// Shake the upturned can of luncheon meat by dragging it about fast: the block slides out bit by bit and, when nearly all of
/// it hangs out, drops free onto the plate. Won then; the empty can flies off when let go.
/// </summary>
sealed class LunchMeatPage : UILevel;
