namespace Plinkaroo.Levels.Nailgrinding;

/// <summary>One finger: its overgrown tip sinks as it is filed, then its white edge, and at 80 % both drop away.</summary>
sealed class NailGrandingRawController : Controller<NailgrindingPage>
{
    /// <summary>Filing progress at which the nail is done.</summary>
    const float DoneAt = 0.8f;

    /// <summary>How far the overgrown tip sinks, reached at half the progress.</summary>
    const float TipSink = 110;

    /// <summary>The white edge sinks from 0.3 on, from where it starts to this depth at full progress.</summary>
    const float EdgeFrom = -31;
    const float EdgeTo = -79;

    /// <summary>Dust bursts over the whole progress.</summary>
    const int maxPar = 60;

    float ratio;
    Node nail01 = null!;
    Node nail02 = null!;
    Node finger = null!;
    Node pos03 = null!;
    Node pos04 = null!;
    Node faces = null!;
    public bool isOk;
    bool isInAnim;
    float lastRatio;

    public float Ratio
    {
        get => ratio;
        set
        {
            ratio = Maths.Clamp01(value);
            UpdateNail(ratio);
            CheckAndSpawinPars();
        }
    }

    protected override void OnCreate()
    {
        finger = Node["finger"];
        nail01 = finger["nailMask/nail01"];
        nail02 = finger["nailMask/nail02"];
        faces = finger["faces"];
        pos03 = Node["pos03"];
        pos04 = Node["pos04"];
    }

    void UpdateNail(float r)
    {
        if (isOk)
            return;
        if (r <= 0.5f)
            nail01.Anchored = (nail01.LocalPosition.x, r / 0.5f * -TipSink);
        if (r >= 0.3f)
            nail02.Anchored = (nail02.LocalPosition.x, EdgeFrom + (EdgeTo - EdgeFrom) * (r - 0.3f) / 0.7f);
        if (r < DoneAt)
            return;
        isOk = true;
        faces.Rejoice("joy");
        nail01.LocalMoveTo(nail01.LocalPosition + new Vector3(0, -200, 0), 0.3f);
        nail02.LocalMoveTo(nail02.LocalPosition + new Vector3(0, -200, 0), 0.3f).OnComplete(() =>
        {
            page.HandleClipCol(false);
            Node.After(0.2f, page.HandleFingerIn);
        });
    }

    void CheckAndSpawinPars()
    {
        if (isOk)
            return;
        if (MathF.Floor(ratio * maxPar) > MathF.Floor(lastRatio * maxPar))
        {
            page.BornParticle(pos03.Position.XY + Vector2.FromAngle(Rand.Float(0, 360)), true, Rand.Int(1, 3));
            page.BornParticle(pos04.Position.XY + Vector2.FromAngle(Rand.Float(0, 360)), false, Rand.Int(1, 3));
        }
        if (ratio > lastRatio && !isInAnim)
        {
            isInAnim = true;
            float s = Maths.Clamp01(Maths.InverseLerp(0.001f, 0.005f, ratio - lastRatio));
            faces.ShowOnly("wince");
            finger.ShakeRotation(0.05f + s * 0.03f, 0.2f + s * 1.8f, vibrato: 20).Link(Node).OnComplete(() =>
            {
                isInAnim = false;
                faces.After(0.25f, () => faces.ShowOnly(isOk ? "joy" : "calm"));
            });
        }
        lastRatio = ratio;
    }
}
