namespace Plinkaroo.Levels;

/// <summary>The veil over the whole screen behind which a level puts its hero back at the start.</summary>
static class FadeMask
{
    /// <summary>Adds the veil, still clear, to a screen canvas.</summary>
    public static Node Veil(this Node canvas) => canvas.Box("mask", Hue.Cream).Stretch().Faded(0).NoHit();

    /// <summary>Draws the veil, makes the change and lifts it again, 0.4 s each way.</summary>
    public static void FadeThrough(this Node mask, Action change) => mask.FadeTo(1, 0.4f).OnComplete(() =>
    {
        change();
        mask.FadeTo(0, 0.4f);
    });
}
