/*
 * Runs the level as a chain in which one finished step starts the next: the first tap sends in the
 * packet, the packet's tearing calls HandlePar, the last piece sent off brings in the kettle, and
 * the kettle's pouring writes Ratio and ends in HandleOkAnim. Ratio drives the picture. Its setter
 * raises the soup and the noodles and soaks the pieces through UpdateState, while the sway, float
 * and steam routines started in OnStart poll _ratio and stay idle until it passes their own
 * thresholds.
 */
using System.Collections;

namespace Plinkaroo.Levels.MakeCupNoddles;

/// <summary>
/// Tap the cup to open its lid, drag the seasoning packet to the middle so that it tears and shakes its pieces in, then hold
/// the kettle over the cup until the hot water has filled it. Won when the cup is full.
/// </summary>
sealed class MakeCupNoddlesPage : UILevel
{
    /// <summary>Seconds of pouring a full cup takes: the ratio grows by this a second.</summary>
    public const float FillPerSecond = 0.1f;

    /// <summary>The soup's height in the cup, empty and full, and the noodle block's rise.</summary>
    const float SoupLow = -421, SoupRise = 281, NoddleLow = -209;

    static readonly Color ClearWater = new(0.7921f, 0.9137f, 0.949f, 1), Golden = new(0.9764f, 0.9058f, 0.6509f, 1);

    public MakeNoddlePocketController pocket = null!;
    public MakeNoddleKettleController kettle = null!;
    public Node parsParent = null!;
    /// <summary>
    /// Paired by index: pars[i] flies to pars_ref[i], so pars_ref needs at least as many entries.
    /// The array is filled while the pieces are still in the packet and keeps listing them after
    /// they change parent.
    /// </summary>
    public Node[] pars = [], pars_ref = [];
    public Node cup = null!, soupRt = null!, noddleRt = null!;
    public Image soupImg = null!;
    public Node linePrefab = null!, parPrefab = null!;
    Node parPool = null!;
    /// <summary>
    /// Highest index of parGroups soaked so far; -1 makes group 0 count as new at the first update.
    /// </summary>
    public int lastSwitchedIndex = -1;
    public bool isSoupOk, isInAnim, isOk;
    float _ratio;
    public int Stage;

    /// <summary>
    /// Indices into pars, soaked group by group: with 11 groups, one falls due for each 1/11 of
    /// Ratio.
    /// </summary>
    public readonly List<int[]> parGroups = [[0, 1], [2], [3, 4, 5], [6, 7], [8], [9], [10, 11], [12, 13], [14], [15, 16], [17]];

    /// <summary>
    /// How full the cup is, from 0 to 1. Until isSoupOk is set, a written value is dropped: the
    /// write only starts a 0.4 second tween of the soup, and values count once that has ended. A
    /// caller that adds to Ratio must therefore keep adding.
    /// </summary>
    public float Ratio
    {
        get => _ratio;
        set
        {
            if (!isSoupOk)
            {
                // The kettle writes once a frame while pouring, so without this check the tween
                // would be started again and again.
                if (!soupRt.IsTweening())
                    soupRt.AnchorTo((9, SoupLow), 0.4f).Link(Node).OnComplete(() => isSoupOk = true);
            }
            else
            {
                _ratio = Maths.Clamp01(value);
                UpdateState();
            }
            // Dropped writes wobble the cup too, but a new wobble waits until the 0.3 seconds of
            // scaling are over.
            if (!isInAnim)
            {
                isInAnim = true;
                cup.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 20, 90, true);
                cup.ScaleTo(1.01f, 0.990099f, 0.15f).Link(Node)
                    .Then(cup.ScaleTo(1, 1, 0.15f).Link(Node)).OnComplete(() => isInAnim = false);
            }
        }
    }

    protected override void OnCreate()
    {
        pocket = Node["pocket"].Get<MakeNoddlePocketController>();
        kettle = Node.InChildren<MakeNoddleKettleController>();
        parsParent = Node["pocket/pars"];
        pars = [.. parsParent.Children];
        pars_ref = [.. Node["cup/noddle/noddles/pars_ref"].Children];
        cup = Node["cup"];
        soupRt = Node["cup/soup"];
        soupImg = soupRt.Get<Image>();
        noddleRt = Node["cup/noddle/noddles"];
        linePrefab = Node["linesPool/linePrefab"];
        parPrefab = Node["parPool/par"];
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(FlowAnim));
        StartRoutine(nameof(FlowAnim02));
        StartRoutine(nameof(SteamCoroutine));
        parPool = Pool.Create(parPrefab, 5, ParReset);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (Stage != 0 || IsPausedOrWon)
            return;
        pocket.HandleIn();
        // Closes this handler to further taps and opens the kettle's, which ignores presses at any
        // other stage.
        Stage = 1;
        // Width times height stays about 1 (1.1 x 0.909091), so the cup squashes instead of
        // growing; the lids swap at its widest.
        cup.ScaleTo(1.1f, 0.909091f, 0.1f).Link(Node).OnComplete(() =>
        {
            cup["cover01"].Hide();
            cup["cover02"].Show(true);
            cup.ScaleTo(1, 1, 0.1f).Link(Node);
        });
        _PlaySFX("zhipo01");
        Vibrate();
    }

    public void HandlePar()
    {
        // Both are started by name, since ShakeParToRefPos ends the endless ShakePocket by that
        // name.
        StartRoutine(nameof(ShakeParToRefPos));
        StartRoutine(nameof(ShakePocket));
    }

    public IEnumerator ShakePocket()
    {
        while (true)
        {
            pocket.Node.ShakePosition(0.3f, new Vector3(20, 100, 0), 10, 90, false, true).Ease(Ease.OutQuad);
            _PlaySFX("satiaoliao").SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.9f, 1));
            yield return 0.3f;
        }
    }

    public IEnumerator ShakeParToRefPos()
    {
        var landed = Node["cup/noddle/noddles/pars_pos_new"];
        for (int i = 0; i < pars.Length; i++)
        {
            var piece = pars[i];
            // Leaves the packet first, so that the packet's shaking doesn't carry the piece along
            // in flight.
            piece.SetParent(Node, keepWorldPose: true);
            piece.MoveTo(pars_ref[i].Position, 0.2f);
            // Once landed, the piece is a descendant of the noodle block and rides up with it.
            piece.TurnTo(pars_ref[i].Angle, 0.2f).OnComplete(() => piece.SetParent(landed, keepWorldPose: true));
            // Pieces leave 0.05 seconds apart but fly for 0.2, so several are in the air together.
            yield return 0.05f;
        }
        StopRoutine(nameof(ShakePocket));
        pocket.Node.LeavesTheScreen();
        pocket.Node.MoveOutWithPhysics((-40, 40), 5, 3);
        kettle.HandleIn();
    }

    /// <summary>
    /// Places soup and noodles from _ratio alone: at 0.5 the soup is at -421 + 140.5 = -280.5 and
    /// the block at -209 + 104.5 = -104.5. Only the soaking remembers how far it has come.
    /// </summary>
    void UpdateState()
    {
        float r = _ratio;
        // Swells just the dry look; the soaking pop scales the piece itself, so the two don't
        // overwrite each other.
        foreach (var piece in pars.Where(p => p.Name != "cong"))
            piece[0].Scale = (1 + r, 1 + r);
        soupRt.Anchored = (9, SoupLow + SoupRise * r);
        soupImg.Color = Color.Lerp(ClearWater, Golden, r);
        noddleRt.Anchored = (0, NoddleLow - NoddleLow * r);
        // At 0.5 this is floor(5.5) = 5, so groups 0 to 5 are due. The loop below catches up on
        // groups a large step has skipped, and its upper bound matters at 1, where end is 11 but
        // the last group is 10.
        int end = (int)MathF.Floor(r * parGroups.Count);
        if (end > lastSwitchedIndex)
        {
            for (int g = lastSwitchedIndex + 1; g <= end && g < parGroups.Count; g++)
                foreach (int i in parGroups[g].Where(i => i < pars.Length))
                    HandleParChange(pars[i]);
            lastSwitchedIndex = end;
        }
    }

    /// <summary>A piece soaks: it squashes, takes its soaked look and springs back with a pop.</summary>
    void HandleParChange(Node piece)
    {
        piece.ScaleTo(1.15f, 0.869565f, 0.15f).Link(Node).OnComplete(() =>
        {
            piece[0].Hide();
            piece[1].Show(true);
            piece.ScaleTo(0.909091f, 1.1f, 0.15f).Link(Node).Then(piece.ScaleTo(1, 1, 0.15f).Link(Node));
            _PlaySFX($"bo0{Rand.Int(1, 4)}").SetPitch(Rand.Float(0.7f, 1));
        });
    }

    public IEnumerator FlowAnim()
    {
        // The sway moves the parent, because UpdateState sets the anchor of noddleRt itself and
        // would overwrite it.
        var block = noddleRt.Parent!;
        while (true)
        {
            if (_ratio <= 0.2f)
            {
                yield return null;
                continue;
            }
            block.AnchorYTo(Rand.Int(5, 11), 0.8f).Ease(Ease.InOutSine);
            block.AnchorXTo(Rand.Int(-10, 11), 0.8f).Ease(Ease.InOutSine);
            yield return 0.8f;
            block.AnchorYTo(0, 0.8f).Ease(Ease.InOutSine);
            block.AnchorXTo(0, 0.8f).Ease(Ease.InOutSine);
            yield return 0.8f;
            yield return null;
        }
    }

    public IEnumerator FlowAnim02()
    {
        yield return Wait.Until(() => _ratio > 0.05f);
        foreach (var piece in pars)
            StartRoutine(EllipticalFloat(piece, 3, 5, Rand.Float(1.5f, 2.5f)));
    }

    IEnumerator EllipticalFloat(Node rt, float radiusX, float radiusY, float speed)
    {
        // The orbit's centre is wherever the piece is now, so it must have landed before this
        // starts.
        var center = rt.Anchored;
        float angle = Rand.Float(0, 2 * MathF.PI);
        while (true)
        {
            angle += Time.Delta * speed;
            rt.Anchored = center + new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY);
            yield return null;
        }
    }

    public IEnumerator SteamCoroutine()
    {
        while (true)
        {
            if (_ratio <= 0)
            {
                yield return null;
                continue;
            }
            BornPar01();
            yield return 0.3f;
            BornPar01();
            yield return 0.3f;
            yield return null;
        }
    }

    /// <summary>
    /// Brings back the look that the fade in BornPar01 took away, so that a reused puff is visible
    /// again.
    /// </summary>
    void ParReset(Node puff)
    {
        puff[0].KillFades();
        puff[0].Alpha = 0.5f;
        puff[0].LocalAngle = 0;
    }

    void BornPar01()
    {
        var puff = Pool.Get(parPool);
        Vector2 d;
        // Draws again until the direction points upwards, so that no puff drifts level or down.
        do
            d = Rand.InUnitCircle.Normalized;
        while (d.y <= 0);
        puff.Position = (Vector2)Node.Position + d;
        puff.Scale = (0.5f, 0.5f);
        puff.ScaleTo(4, Rand.Float(2, 3));
        puff.Active = true;
        float t = Rand.Float(3, 4);
        // With its delay the fade lasts at least 3.1 seconds, longer than the growth and the
        // drift, so neither still moves the puff when it returns to the pool.
        puff[0].FadeTo(0, t).Delay(0.1f).OnComplete(() => Pool.Release(parPool, puff));
        puff.LocalMoveTo(d * Rand.Float(800, 1200), t).Relative().Additive();
    }

    public void HandleOkAnim()
    {
        if (isOk)
            return;
        _PlaySFX("chimian");
        Win();
        isOk = true;
        cup.ScaleTo(1.3f, 0.769231f, 0.2f).Link(Node)
            .Then(cup.ScaleTo(0.952381f, 1.05f, 0.15f).Link(Node))
            .Then(cup.ScaleTo(1, 1, 0.1f).Link(Node));
        // Ready to eat: the peeled lid is tossed away and a pair of chopsticks lifts the first bite.
        var lid = cup["cover02"];
        lid.LeavesTheScreen();
        lid.LocalMoveTo((-1500, 700, 0), 0.5f).Relative().Additive().Ease(Ease.InQuad);
        lid.LocalTurnTo(-60, 0.5f);
        var sticks = cup["chopsticks"];
        // Read before the sticks are lifted by 900, since the drop has to end here.
        var rest = sticks.Anchored;
        sticks.Anchored = rest + new Vector2(0, 900);
        sticks.Show(true);
        sticks.AnchorTo(rest, 0.35f).Delay(0.25f).Ease(Ease.OutBack).Link(Node);
    }
}
