namespace Plinkaroo.Levels;

/// <summary>
/// The looks of a face while someone works on it: the pupils follow what the finger holds, and while nothing is held they glance
/// about and the brows lift and tilt about their rest.
/// </summary>
static class FaceLooks
{
    /// <summary>Each pupil turns in 0.1 s towards a point of the world, no further than <paramref name="reach"/> from its eye's middle.</summary>
    public static void LookAt(Vector3 target, float reach, params (Node Eye, Node Pupil)[] eyes)
    {
        foreach (var (eye, pupil) in eyes)
        {
            pupil.KillTweens();
            pupil.AnchorTo(eye.ToLocal(target).XY.ClampLength(reach), 0.1f);
        }
    }

    /// <summary>
    /// One idle glance: after 0.4-1.5 s both pupils look the same way (up to 50 from the middle) in 0.1-0.5 s, while the brows
    /// lift or drop about their rest (up to 21) and tilt (up to 9 degrees, mirrored). When the glance ends, <paramref name="then"/>
    /// runs, which is usually the next glance.
    /// </summary>
    public static void Glance(Node pupilL, Node pupilR, (Node Brow, Vector2 Home) browL, (Node Brow, Vector2 Home) browR, Action then)
    {
        foreach (var part in new[] { pupilL, pupilR, browL.Brow, browR.Brow })
            part.KillTweens();
        var look = Rand.InUnitCircle * Rand.Int(-50, 50);
        float seconds = Rand.Float(0.1f, 0.5f);
        float delay = Rand.Float(0.4f, 1.5f);
        float bob = Rand.InUnitCircle.y * Rand.Int(-30, 30);
        browL.Brow.AnchorTo(browL.Home + (0, 0.7f * bob), seconds).Delay(delay);
        browR.Brow.AnchorTo(browR.Home + (0, 0.7f * bob), seconds).Delay(delay);
        browL.Brow.LocalTurnTo(0.3f * bob, seconds).Delay(delay);
        browR.Brow.LocalTurnTo(-0.3f * bob, seconds).Delay(delay);
        pupilR.AnchorTo(look, seconds).Delay(delay);
        pupilL.AnchorTo(look, seconds).Delay(delay).OnComplete(then);
    }
}
