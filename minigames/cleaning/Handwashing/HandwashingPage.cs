/*
 * Runs the level as one routine, TimeLine, which waits for the tap to open and then gives each
 * hand its turn through HandTimeLine, left before right. The turn is the isenableWashing flag:
 * while it is on, that hand's controller calls WashingHand and WashingSolidDirty in each unpaused
 * frame, and the routine waits for IsOk. Both methods measure from the tap's WaterPoint with the
 * same WorldRadius.
 */
namespace Plinkaroo.Levels.Handwashing;

/// <summary>Drag the tap's handle down, then move each hand about under the water. Won when both are clean.</summary>
sealed class HandwashingPage : UILevel
{
    /// <summary>How far the water reaches from its splash, in canvas units.</summary>
    const float WaterRadius = 100;

    const float CRACK_COOLDOWN = 0.2f;

    public HandwashingFaucetController _faucetCtrl = null!;
    public HandwashingHandController _leftHand = null!;
    public HandwashingHandController _rightHand = null!;
    public Node ClampRange = null!, tapArrow = null!;
    public Node[] waiting = [];
    public Spawner fragments = null!;

    IAMB? _ambWater;
    Cooldown crack;

    float WorldRadius => _ConvertUILocalToWorldLength(WaterRadius);

    protected override void OnStart() => StartRoutine(TimeLine());

    public void OnFaucetOpen(float volume) => _ambWater?.FadeVolumeTo(Maths.Clamp01(volume), 0.15f);

    public void OnFaucetClose() => _ambWater?.FadeVolumeTo(0, 0.2f);

    /// <summary>The hand in play covers the world point.</summary>
    public bool OnTouching(Vector3 point)
    {
        var hand = _leftHand.isenableWashing ? _leftHand : _rightHand;
        return hand.isenableWashing && CheckOverlap(point, hand);
    }

    public bool WashingHand(ErasableLayer dirt) => dirt.PaintCircle(_faucetCtrl.WaterPoint.Position, WorldRadius);

    /// <summary>Presses on the lumps under the water, and takes those that burst off the list.</summary>
    public (int Hit, int Burst) WashingSolidDirty(List<HandwashingSolidDirty> lumps)
    {
        var (hit, burst) = (0, 0);
        // Goes backwards, so that removing a burst lump at i does not shift those still to be
        // visited.
        for (int i = lumps.Count - 1; i >= 0; i--)
        {
            if (!CheckOverlap(_faucetCtrl.WaterPoint.Position, lumps[i].item))
                continue;
            hit++;
            // The press that reaches the limit does not burst the lump; a later call does. A lump
            // 210 across has a limit of about 104, so it takes three to ten presses of 11 to 35
            // first.
            if (!lumps[i].AddPress(Rand.Float(11, 35)))
                continue;
            Burst(lumps[i]);
            lumps.RemoveAt(i);
            burst++;
        }
        return (hit, burst);
    }

    /// <summary>
    /// Lights move down 5000 at one steady speed, so two set 1950 apart cross the hand about 0.43
    /// seconds apart.
    /// </summary>
    static void Glint(Node hand, float delay)
    {
        foreach (var light in hand.Children.Where(child => child.Name.StartsWith("light")))
            light.Show().AnchorYTo(-5000, 1.1f).Relative().Linear().Delay(delay);
    }

    static Tween Present(Node hand, float x)
    {
        hand.KillTweens();
        hand.X = x;
        return hand.Show().AnchorTo((x, -580), 0.5f);
    }

    bool CheckOverlap(Vector3 point, Node area) =>
        area.ContainsWorldPoint(point) || area.WorldCorners().Any(corner => Vector2.Distance(corner, point) < WorldRadius);

    void Burst(HandwashingSolidDirty lump)
    {
        // Lumps that burst in the same frame share one crack.
        if (crack.Ready(CRACK_COOLDOWN))
            _PlayRandomSFX("caizhai01", "caizhai02");
        // A lump 210 across throws 8 pieces: 1 + 11 * 0.656, cut to a whole number.
        ThrowOnRange(lump.item, count: (int)(1 + 11 * lump.Bulk));
        lump.item.Hide();
    }

    void ThrowOnRange(Node area, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var point = area.ToWorld(Rand.In(area.Rect));
            WaterSplash(point, (point - area.Position).XY.Normalized);
        }
    }

    void WaterSplash(Vector2 point, Vector2 direction)
    {
        var impulse = direction.Rotated(Rand.Float(-30, 30)) * Rand.Float(20, 35);
        float scale = Rand.Float(0.6f, 1);
        fragments.Drop(point, impulse, gravity: 7, scale, grow: 0.35f, hold: 0, from: scale);
    }

    IEnumerator TimeLine()
    {
        _ambWater = _PlayAMB("shuiliuxunhuan").SetVolume(0);
        yield return Wait.Until(() => _faucetCtrl.IsOk);
        tapArrow.FadeTo(0, 0.2f);
        yield return HandTimeLine(_leftHand);
        yield return HandTimeLine(_rightHand);
        _faucetCtrl.CloseFaucet();
        yield return 0.5f;
        Present(_leftHand, -272);
        Present(_rightHand, 272).OnComplete(() =>
        {
            Glint(_leftHand, 0.1f);
            Glint(_rightHand, 0.3f);
            _PlaySFX("xingxing");
        });
        // Called as the hands start to rise, not once they arrive, so the resting pictures, which
        // watch IsWin, slide away meanwhile.
        Win();
        // round where the clean hands come to show themselves
        this.Celebrate(Rect.Around((0, -420), (1150, 1100)), Celebration.Bubbles, chime: false);
    }

    IEnumerator HandTimeLine(HandwashingHandController hand)
    {
        hand.Init();
        waiting[hand == _leftHand ? 0 : 1].SlideOut(by: (0, -500), 0.2f);
        var rect = hand.Node;
        float targetY = rect.Y;
        // Puts the top edge, at full scale, on the page's bottom edge: a pivot of 0.675 then lies
        // 0.325 of the picture's height below it.
        float startY = rect.Y = (rect.Pivot.y - 1) * rect.Height - Node.Height / 2;
        yield return rect.Show().AnchorYTo(targetY, 0.3f).Ease(Ease.InOutSine);
        hand.isenableWashing = true;
        yield return Wait.Until(() => hand.IsOk);
        hand.Lock();
        yield return 0.5f;
        rect.KillTweens();
        yield return rect.AnchorYTo(startY, 0.3f).Ease(Ease.InOutSine);
        // Stays on until the hand is down, because the mirror's face looks for this flag together
        // with IsOk.
        hand.isenableWashing = false;
        rect.Hide();
    }
}
