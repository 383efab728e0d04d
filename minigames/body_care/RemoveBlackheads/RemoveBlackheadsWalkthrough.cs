namespace Plinkaroo.Levels.RemoveBlackheads;

sealed class RemoveBlackheadsWalkthrough : Walkthrough<RemoveBlackheadsPage>
{
    /// <summary>How far the finger goes in one pull: a little past where the blackhead comes out.</summary>
    const float PullLength = 800;

    /// <summary>How near the finger may come to another blackhead that is up, on its way and where it stops.</summary>
    const float KeepOff = 260;

    /// <summary>How near the finger may come to his mouth.</summary>
    const float MouthKeepOff = 380;

    protected override void Play()
    {
        // Pull whichever blackhead is up out and down over the cheek on its side, far enough that it pops out.
        // Wait over the nose for the first one to come up.
        MoveTo(Root["nose"]);
        while (!page.IsWin)
        {
            Until(() => page.IsWin || page._blackHeads.Any(pore => pore.IsPressable), seconds: 10);
            if (page._blackHeads.FirstOrDefault(pore => pore.IsPressable) is not { } pore)
                break;
            var at = Root.ToLocal(pore.BlackHead.Position).XY;
            // Pressed where the blackhead sits, and pulled along one straight line from there.
            DragBy(at, Pull(pore, at), speed: 1400);
        }
    }

    /// <summary>
    /// Steeply down and a little out, so that the hand passes beside the mouth and the plug drops towards the basin's edge; the hand stays
    /// on the screen, and it keeps off the other blackheads that are up, so that it rests on the tweezers and not on another ring.
    /// </summary>
    Vector2 Pull(RemoveBlackheadsController pore, Vector2 at)
    {
        float side = at.x < 0 ? -1 : 1;
        var others = page._blackHeads.Where(other => other != pore && other.BlackHead.Active && !other.IsOk)
            .Select(other => Root.ToLocal(other.BlackHead.Position).XY).ToList();
        // His mouth too: the hand passes beside it, never over it, and the drawn hand reaches below and beside its fingertip.
        var mouth = Root.ToLocal(Root["face/mouth"].Position).XY;
        Vector2 Way(float across) => new(side * across, -MathF.Sqrt(PullLength * PullLength - across * across));
        bool Clear(Vector2 way) =>
            MathF.Abs(at.x + way.x) <= 640 && new[] { 0.5f, 0.75f, 1f }.All(share =>
                others.All(other => (other - (at + way * share)).Length > KeepOff) && (mouth - (at + way * share)).Length > MouthKeepOff);
        float usual = MathF.Min(at.y < 100 ? 560 : 320, 640 - MathF.Abs(at.x));
        foreach (float across in new[] { usual, usual - 120, usual + 120, usual - 240, usual + 200, usual + 280, usual - 360, -200f })
        {
            if (MathF.Abs(across) < 760 && Clear(Way(across)))
                return Way(across);
        }
        return Way(usual);
    }
}
