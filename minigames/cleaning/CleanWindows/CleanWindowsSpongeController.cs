/*
 * Wipes the window as the sponge is dragged. Each move wears down the bubbles, strokes all the
 * dirt patches, uses up foam in the grid and then picks a sound. Grabbing and letting go only swap
 * the two pictures and play the squeeze.
 */
namespace Plinkaroo.Levels.CleanWindows;

/// <summary>The sponge: it rubs on foamy dirt, and squeaks on bare glass.</summary>
sealed class CleanWindowsSpongeController() : WindowTool(left: -150, right: 150, bottom: 100)
{
    static readonly BrushShape brush = BrushShape.Box(240, 170);
    /// <summary>
    /// Offsets of one world unit each way, used to test whether the sponge is over the glass.
    /// </summary>
    static readonly Vector2[] Corners = [(1, 1), (-1, -1), (-1, 1), (1, -1)];

    /// <summary>Its pictures at rest and squeezed, and the point that wipes.</summary>
    public Node brush1Rt = null!, brush2Rt = null!, brushTextureRt = null!;

    Cooldown squeak, rub;
    /// <summary>
    /// Seconds between rubbing sounds: 1 at first, then drawn anew after each sound.
    /// </summary>
    float playCaboliClipMinInterval = 1;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        brush1Rt.Hide();
        brush2Rt.Show().KillTweens();
        brush2Rt.ScaleThrough(((1.1f, 0.909f), 0.1f), ((1.05f, 0.952f), 0.1f), ((1.1f, 0.909f), 0.1f));
    }

    protected override void OnMove(PointerEvent e)
    {
        page.foam.ControllerBubble(brush2Rt);
        bool cleanedDirt = false;
        // The stroke comes first in the test and |= does not short-circuit, so every patch is
        // wiped, the film too, though the film never counts as cleaned dirt.
        foreach (var item in page.ItemArray)
            cleanedDirt |= item.Stroke(brushTextureRt.ScreenPosition, brush) && !item.Node.Name.Contains("windows");
        // Must follow the strokes: dirt fades only where the grid is above 0, so a cell holding 1
        // would be emptied before it could help. One bubble adds 20 and thus lasts a cell twenty
        // moves.
        page.foam.UpdatePixel(brushTextureRt.Position, brush.Reach);
        if (Corners.Any(corner => page.OnRange(Node.Position.XY + corner)))
            Sound(e.Delta.Length, cleanedDirt);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        brush1Rt.Show();
        brush2Rt.Hide().Lift(1, 0.1f);
    }

    void Sound(float travel, bool cleanedDirt)
    {
        // Slow moves are silent: a squeak needs a travel above 9, a rub above 10.
        if (!cleanedDirt && travel > 9 && squeak.Ready(0.3f))
        {
            Vibrate();
            _CheckSFX($"ca{Rand.Int(1, 4)}");
        }
        else if (cleanedDirt && travel > 10 && rub.Ready(playCaboliClipMinInterval))
        {
            Vibrate(18);
            _PlaySFX($"cashiboli0{Rand.Int(1, 4)}").SetPitch(0.98f).SetVolume(Rand.Float(0.6f, 1));
            playCaboliClipMinInterval = Rand.Float(0.3f, 0.5f);
        }
    }
}
