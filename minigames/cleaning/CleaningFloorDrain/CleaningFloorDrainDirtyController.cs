/*
 * Counts taps on a lump in the drain: OnGrab adds to curPress and shows more cracks, then calls
 * Knock or, past maxPress, Burst. Burst throws out the pieces and calls the base's Clear, which
 * reports to the page.
 */
namespace Plinkaroo.Levels.CleaningFloorDrain;

/// <summary>A hard lump. Each tap cracks it further, and the fifth bursts it.</summary>
sealed class CleaningFloorDrainDirtyController : DrainBlocker
{
    const int maxPress = 100;
    const int pressIncrease = 21;

    int curPress;
    Cooldown wobble;

    protected override void OnGrab(PointerEvent e)
    {
        curPress += pressIncrease;
        var cracks = Node["cracks"];
        // With six cracks the first tap gives 5 * 0.41, cut to 2, so cracks 0 to 2 show. At the
        // fourth tap (84) the share is held at 1 and all of them show.
        int worst = (int)((cracks.ChildCount - 1) * Maths.Clamp01(curPress / 100f + 0.2f));
        foreach (var crack in cracks.Children)
            crack.Active = crack.SiblingIndex <= worst;
        if (curPress > maxPress)
            Burst();
        else
            Knock();
    }

    void Knock()
    {
        if (wobble.Ready(0.13f))
        {
            Node.KillTweens();
            Node.Scaled(1).ShakeScale(0.1f, 0.17f, 25, 90, fadeOut: false).OnFixedStep();
            page.ShakeScreen(6);
        }
        _PlaySFX($"shitou{Rand.Int(1, 4)}");
        Vibrate();
    }

    void Burst()
    {
        foreach (var piece in Node.Children.Where(child => child.Name.Contains("tinyPiece")))
        {
            var outwards = piece.Anchored.Normalized;
            piece.Active = true;
            piece.Launch(outwards * Rand.Float(30, 45), spin: outwards.x >= 0 ? -3 : 3, gravity: 1);
            piece.ScaleTo(1.3f, 0.1f).OnComplete(() => piece.ScaleTo(0, 0.1f).Delay(0.2f));
        }
        // Only the picture is switched off, since the flying pieces are children of this node.
        Node.Get<Image>().Enabled = false;
        Node["cracks"].Hide();
        Clear("dankesui", vibration: 20);
    }
}
