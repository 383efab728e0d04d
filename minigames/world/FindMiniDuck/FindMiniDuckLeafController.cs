/*
 * Runs one duckling from hiding to its place in the line. Until it is found, OnFrame tracks
 * whether the camera sees it, and LightAnim uses that to time its calls. A trigger contact with
 * the mother leads to Shatter, which sets isReady, reports to the page and starts JoinDuckQueue;
 * contact with another duckling only makes a covered one drift off. Once JoinDuckQueue has added
 * it to the mother's miniDucks, her controller moves it.
 */
namespace Plinkaroo.Levels.FindMiniDuck;

/// <summary>A lost duckling: it calls while it is in view, and swims to the end of the line when its mother touches it.</summary>
sealed class FindMiniDuckLeafController : Controller<FindMiniDuckPage>
{
    /// <summary>Where the shreds of the leaf fly to.</summary>
    public static readonly Vector2[] ShredEnds = [(-1.012f, -0.975f), (-1.078f, 1.348f), (0.841f, 1.23f), (-1.207f, 0.138f), (1.319f, 0.323f), (0.773f, -0.956f)];

    /// <summary>
    /// Null for a duckling in the open, which turns to face its mother and bobs when it calls; a
    /// covered one rocks its leaf instead. It stays set after the leaf is shredded.
    /// </summary>
    public Node? leaf;
    public Node _light = null!;

    /// <summary>It has been found.</summary>
    public bool isReady;

    bool isInAnim, isInCameraField;
    float nextAnimTime;

    DuckMumController Mum => page.duckMumCol;

    Vector2 ToMum => Mum.Node.Position - Node.Position;

    protected override void OnStart()
    {
        // Started by name so that Shatter can stop it by name.
        StartRoutine(nameof(LightAnim));
        DuckMumController.IdleAnim(Node["miniDuck"]);
    }

    protected override void OnFrame()
    {
        if (isReady)
            return;
        CheckDuckBeat();
        if (leaf is null)
            Node.TurnTowards(ToMum.Angle - 90, Time.Delta * 20);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isReady)
            return;
        if (other.Node.Name.EndsWith("mum"))
        {
            Vibrate(20);
            _PlaySFX($"bo0{Rand.Int(1, 4)}");
            Shatter();
        }
        else if (leaf is not null && !isInAnim && other.Node.Name.StartsWith("mini"))
        {
            DriftAwayFrom(other.Node);
        }
    }

    void CheckDuckBeat()
    {
        bool isInView = Camera.Main.WorldRect.Contains(Node.Position);
        // Coming into view clears the pause left from the last call, so the duckling calls at
        // once.
        if (isInView && !isInCameraField)
            nextAnimTime = 0;
        isInCameraField = isInView;
    }

    IEnumerator LightAnim()
    {
        while (true)
        {
            yield return Wait.Until(() => isInCameraField && Time.Now >= nextAnimTime);
            _PlaySFX("yazijiao").SetPitch(Rand.Float(0.7f, 1.3f));
            // Ends on false, so the light is off and the scale or tilt is back to rest after 0.4
            // s.
            foreach (bool isOut in new[] { true, false, true, false })
            {
                _light.Active = isOut;
                if (leaf is null)
                    Node.ScaleTo(isOut ? 1.05f : 1, 0.1f);
                else
                    leaf.LocalTurnTo(isOut ? 8 : 0, 0.1f);
                yield return 0.1f;
            }
            nextAnimTime = Time.Now + Rand.Float(2, 3);
        }
    }

    void DriftAwayFrom(Node other)
    {
        var water = page.Node["clampArea"].Get<Collider>();
        var end = Node.Position.XY + (Node.Position - other.Position).XY.Normalized * Rand.Float(3, 5);
        // Holds off further shoves until the drift ends. The target is clamped to clampArea, which
        // keeps the duckling clear of the bank.
        isInAnim = true;
        Node.KillTweens();
        Node.MoveTo(end.ClampToPolygon(water), 0.5f).RealTime().OnComplete(() => isInAnim = false);
    }

    void Shatter()
    {
        page.CheckWin();
        // From here OnFrame and later contacts return early, so a duckling is counted once.
        isReady = true;
        if (leaf is not null)
            Shred(leaf);
        StartRoutine(JoinDuckQueue());
        Node["miniDuck"].Get<SpriteRenderer>().SortingOrder = 20;
        StopRoutine(nameof(LightAnim));
        Node.Lift(1, 0.1f);
        _light.Hide();
    }

    void Shred(Node cover)
    {
        _PlaySFX("zhuangjisuilie");
        // Moved to the page so that the shreds stay behind when the duckling swims off. Just the
        // leaf's renderer is switched off below, since the shreds are its descendants and must
        // still be seen.
        cover.SetParent(page.Node, keepWorldPose: true);
        cover.MoveTo(-ToMum.Normalized * Rand.Float(3, 5), 0.3f).Relative();
        cover.Get<SpriteRenderer>().Enabled = false;
        cover["shadow"].Hide();
        foreach (var (shred, end) in cover["clips"].Children.Zip(ShredEnds))
        {
            shred.Show(true).LocalMoveTo(end, Rand.Float(0.2f, 0.3f));
            shred.ScaleTo(0, 0.3f).Delay(0.2f);
        }
    }

    Vector2 GetTargetPosition() => Mum.PlaceInLine(Mum.miniDucks.Count);

    /// <summary>A second's swim along a curve that bulges sideways, and whose end moves with the line.</summary>
    IEnumerator JoinDuckQueue()
    {
        Vector2 start = Node.Position;
        var way = GetTargetPosition() - start;
        // The bulge goes across the longer axis: for a way of (6, 2) the control point is start +
        // (3, 1) plus or minus 5 in y.
        var control = start + way / 2 + (MathF.Abs(way.x) > MathF.Abs(way.y) ? Vector2.Up : Vector2.Right) * (5 * Rand.Sign);
        for (float share = 0; share < 1;)
        {
            yield return null;
            share = Maths.Clamp01(share + Time.Delta);
            // The end is worked out anew each frame, as the mother may move or another duckling
            // may join first. At share 1 the duckling is at its place, so the line takes over
            // without a jump.
            var next = Services.Paths.Bezier([start, control, GetTargetPosition()], share);
            if (next != Node.Position.XY)
                Node.TurnTowards((next - Node.Position.XY).Angle - 90, Time.Delta * 20);
            Node.Position = next;
        }
        Mum.miniDucks.Add(this);
    }
}
