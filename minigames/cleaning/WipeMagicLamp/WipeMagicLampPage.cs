/*
 * Counts the smudges rubbed off and answers with a livelier lamp as the count grows. The rag calls
 * Wipe with its position, each smudge tests itself, and a finished one calls WipeOnece, which
 * picks the effect. Before play, OnStart folds the genie's mesh into the spout. The last smudge
 * starts the smoke, the unfolding and the greeting on overlapping timers, and Greet wins the
 * level.
 */
namespace Plinkaroo.Levels.WipeMagicLamp;

/// <summary>Rub the smudges off the lamp with the rag. It rattles, then smokes, and with the sixteenth a genie unrolls from the spout.</summary>
sealed class WipeMagicLampPage : UILevel
{
    const int godWidth = 13;
    const int godHeight = 17;

    /// <summary>Distance between two points of the genie's grid.</summary>
    const float interval = 106;

    /// <summary>Seconds of smoke from which it is the long hiss that brings the genie.</summary>
    const float LongSmoke = 3;

    public Node lamp = null!;
    public Node startPoint = null!;
    public Node smoke = null!;
    public FlatMesh demonGod = null!;
    public Node leftBlack = null!;
    public Node rightBlack = null!;
    public List<WipeMagicLampDirtController> dirts = [];

    Vector3[] initVertices = [];
    int wipeCount;
    IAMB? amb_penqi;

    protected override void OnStart() => GeneratePoints();

    public void Wipe(Vector2 wipePoint)
    {
        foreach (var dirt in dirts)
            dirt.CheckPoint(wipePoint);
    }

    /// <summary>A smudge has gone.</summary>
    public void WipeOnece()
    {
        // Counts 1 to 5 do nothing, 6 to 9 shake, 10 to 13 give one puff, 14 and 15 a short burst
        // with a shake. Larger limits come first because 16 also passes the tests below it.
        switch (++wipeCount)
        {
            case >= 16:
                StartRoutine(SmokeCoroutine(3.5f));
                CallAfter(0.5f, () => StartRoutine(DemonGodOutCoroutine()));
                CallAfter(3, Greet);
                break;
            case >= 14:
                StartRoutine(SmokeCoroutine(0.5f));
                Shake();
                break;
            case >= 10:
                GenerateSmoke();
                break;
            case >= 6:
                Shake();
                break;
        }
    }

    /// <summary>Notes where each point of the genie belongs, and folds them all into the spout.</summary>
    void GeneratePoints()
    {
        // 12 by 16 gaps of 106 make a grid 1272 wide and 1696 high, centred on the node.
        demonGod.SetGrid(godWidth, godHeight, Rect.Around(Vector2.Zero, new Vector2(godWidth - 1, godHeight - 1) * interval));
        // A copy, taken before the fill overwrites the mesh's own array.
        initVertices = [.. demonGod.Vertices];
        Array.Fill(demonGod.Vertices, demonGod.Node.ToLocal(startPoint.Position));
    }

    IEnumerator DemonGodOutCoroutine()
    {
        // The mesh counts its rows from the bottom, and the head comes out first.
        for (int row = godHeight - 1; row >= 0; row--)
        {
            for (int column = 0; column < godWidth; column++)
            {
                // Row 16 starts at point 208; all 221 points at 0.01 seconds each take about 2.2
                // seconds.
                Unfold(row * godWidth + column);
                yield return 0.01f;
            }
        }
    }

    void Unfold(int point)
    {
        // Kept from the start, as the tween overwrites the live vertex.
        var folded = demonGod.Vertices[point];
        Tween.Value(0, 1, 0.5f, t => demonGod.Vertices[point] = Vector3.Lerp(folded, initVertices[point], t)).Link(Node);
    }

    void Shake()
    {
        Clink();
        lamp.TurnTo(-3, 0.1f).Then(lamp.TurnTo(4, 0.1f)).OnComplete(() =>
        {
            Clink();
            lamp.TurnTo(0, 0.1f);
        });

        void Clink() => _CheckSFX("bolipingfangxia", Rand.Float(0.8f, 1.1f));
    }

    void GenerateSmoke()
    {
        var puff = smoke.Clone(Node, startPoint.Position).Show();
        puff.Get<Body>().AddImpulse(Rand.Int(-4, -1), Rand.Int(0, 5));
        puff.ScaleTo(Rand.Float(0.8f, 1.3f), Rand.Float(0.8f, 1)).Then(puff.ScaleTo(0, 0.05f)).OnComplete(() => puff.Destroy());
    }

    IEnumerator SmokeCoroutine(float duration)
    {
        bool isLong = duration >= LongSmoke;
        if (isLong)
            amb_penqi = _PlayAMB("penqi");
        // Holds the current swing, so that the next one, to the other side, waits until it has
        // ended.
        Tween? rattle = null;
        int side = 1;
        // Adds up the waits asked for: 3.5 seconds give roughly 35 to 70 puffs.
        for (float timer = 0; timer < duration;)
        {
            GenerateSmoke();
            if (!isLong)
                _PlaySFX("penqiduan").SetPitch(Rand.Float(0.8f, 1.1f));
            else if (rattle is not { IsActive: true })
                rattle = lamp.TurnTo((side = -side) * Rand.Float(1, 3), Rand.Float(0.03f, 0.1f));
            float step = Rand.Float(0.05f, 0.1f);
            timer += step;
            yield return step;
        }
        if (isLong)
        {
            // Otherwise a swing still running would compete with the turn back upright.
            lamp.KillTweens();
            lamp.TurnTo(0, 0.1f);
        }
        CallAfter(5, EndHiss);
    }

    void EndHiss()
    {
        // Stop is bound to this sound here, so clearing the field next does not lose it.
        amb_penqi?.FadeVolumeTo(0, 0.2f, amb_penqi.Stop);
        amb_penqi = null;
    }

    void Greet()
    {
        _PlaySFX("haha");
        Node["Eyes"].Show();
        EyesAnim();
        Win();
    }

    /// <summary>
    /// Runs on without end: the right pupil's completion starts the next glance. Both share one
    /// target and timing, so they stay together.
    /// </summary>
    void EyesAnim()
    {
        var glance = new Vector2(Rand.Int(-35, 35), Rand.Int(-13, 13));
        float seconds = Rand.Float(0.1f, 0.4f);
        float delay = Rand.Float(0.4f, 0.8f);
        leftBlack.AnchorTo(glance, seconds).Delay(delay);
        rightBlack.AnchorTo(glance, seconds).Delay(delay).OnComplete(EyesAnim);
    }
}
