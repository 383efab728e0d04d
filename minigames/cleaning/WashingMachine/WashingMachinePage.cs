/*
 * Turns the drum's stored spin into washing. Each physics step takes the spin as a ratio from 0 to
 * 1, pushes cloths and bubbles with it, adds press to the cloths, makes foam and shakes the
 * machine. Beside this, Flow waits until each cloth is done, brakes the drum, slides the machine
 * away, raises the win panel and declares the win.
 */
namespace Plinkaroo.Levels.WashingMachine;

/// <summary>Spin the drum round and round; the faster it goes, the sooner the dirt comes out. Won when all the clothes are clean.</summary>
sealed class WashingMachinePage : UILevel
{
    /// <summary>At full spin: the force round the drum and that towards its middle, and the press that a cloth gains in a second.</summary>
    const float FullForce = 1000, FullPress = 75;

    public Node _rtWashingMachine = null!, _rtWashingMachineBound = null!;
    public WashingMachineDrumController drum = null!;
    public List<WashingMachineClothController> _cloths = [];
    public Spawner bubbleCollection = null!;

    [Transient] readonly List<Body> _bubbleRbSet = [];
    Cooldown shake, foam;

    protected override void OnStart() => StartRoutine(Flow());

    protected override void OnFixedStep()
    {
        // Read before Slow, so that forces, press and shake in one step share the same spin.
        float ratio = drum.RotateRatio;
        RotateController(ratio);
        drum.Slow();
        if (ratio > 0 && shake.Ready(0.1f))
            WashingMachineShake(ratio);
    }

    /// <summary>One physics step of tumbling, foaming and washing.</summary>
    void RotateController(float ratio)
    {
        foreach (var cloth in _cloths)
        {
            RotateAroundPoint(cloth.Node.Get<Body>(), FullForce * ratio);
            // At full spin a quota of 700 to 1000 takes about 9.3 to 13.3 seconds, at half spin
            // twice that.
            cloth.UpdatePress(FullPress * ratio * Time.FixedStep);
        }
        foreach (var bubble in _bubbleRbSet)
            RotateAroundPoint(bubble, 0.2f * FullForce * ratio);
        // Truncation gives 0 bubbles at rest, 2 at half spin and 4 at full. Spawning follows the
        // loop above because it adds to the list being enumerated there.
        if (foam.Ready(0.15f))
            RandomGenBubble((int)Maths.Lerp(0.99f, 4.01f, ratio));
    }

    void RotateAroundPoint(Body body, float force)
    {
        var outward = body.Position - drum._handle.Position.XY;
        // The inward pull is full at the middle and half at the rim, where full spin gives 1000
        // along the turn and 500 inwards.
        float pull = Maths.Lerp(1, 0.5f, Maths.Clamp01(outward.Length / drum.Radius));
        body.AddForce((outward.Normalized.Rotated(-90) * drum.Way - outward.Normalized * pull) * force);
    }

    void WashingMachineShake(float force)
    {
        _rtWashingMachine.KillTweens();
        _rtWashingMachine.Turned(0).ShakeRotation(0.1f, new Vector3(0, 0, 0.5f * force), 10, 90).OnFixedStep();
    }

    void RandomGenBubble(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var bubble = bubbleCollection.Spawn(drum._handle.Position.XY + Rand.InUnitCircle * (drum.Radius * Rand.Float(0.5f, 0.75f)));
            var body = bubble.Get<Body>();
            _bubbleRbSet.Add(body);
            var skin = bubble[0].Scaled(0);
            skin.ScaleTo(Rand.Float(1, 2), Rand.Float(0.2f, 0.4f)).Then(skin.ScaleTo(0, Rand.Float(0.7f, 1)).Ease(Ease.InOutSine)).OnComplete(() =>
            {
                // Taken off the list before its release, so that a bubble handed back is no longer
                // pushed.
                _bubbleRbSet.Remove(body);
                bubbleCollection.Release(bubble);
            });
        }
    }

    IEnumerator Flow()
    {
        yield return Wait.Until(() => _cloths.TrueForAll(cloth => cloth.IsOk));
        // Even a full spin of 720 degrees now runs out in one second, within the wait below.
        drum.Brake();
        yield return 1.5f;
        yield return _rtWashingMachineBound.AnchorXTo(Node.Width * 0.5f + _rtWashingMachineBound.Width * 0.6f, 0.5f).OnFixedStep();
        bubbleCollection.Node.Hide();
        var panel = Node["winPanel"].Show(true);
        // Must be read before At moves the panel below the page, or the slide would end there.
        var home = panel.Anchored;
        yield return panel.At(0, -(Node.Height + panel.Height) / 2).AnchorTo(home, 0.5f);
        foreach (var cloth in panel.Children.SelectMany(line => line.Children))
            DurangAnim(cloth["model"]);
        _PlaySFX("yifutanchu");
        Node.After(0.4f, () => _PlaySFX("xingxing"));
        Win();
    }

    static void DurangAnim(Node cloth)
    {
        Tween Stretch(float y, float seconds) => cloth.ScaleYTo(y, seconds).Ease(Ease.InOutSine);
        Stretch(1.1f, 0.15f).Delay(Rand.Float(0, 0.2f)).Then(Stretch(0.95f, 0.15f)).Then(Stretch(1.025f, 0.12f)).Then(Stretch(1, 0.1f));
    }
}
