/*
 * Runs the sponge the player drags: each fixed step while it is held, it drains the puddles under
 * _checkCollider and grows by what it gained. OnCreate collects the puddles, so they must already
 * be on the page. OnMove keeps the sponge on the canvas and adds shake, sounds and vibration, but
 * drinks nothing. _waterPressDict shrinks as puddles run dry, and IsOk turns true once it is
 * empty.
 */
namespace Plinkaroo.Levels.SpongeAbsorbsWaterSponge;

/// <summary>The sponge. While it is held it drinks the puddles under it, and swells.</summary>
sealed class SpongeAbsorbsWaterSpongeController : DragController<SpongeAbsorbsWaterSpongePage>
{
    public const float DryScale = 0.4f;

    /// <summary>Square canvas units of a puddle that are soaked up in a second.</summary>
    const float Thirst = 300000;

    /// <summary>Seconds that must pass before each of the rubbing sounds.</summary>
    static readonly float[] caTime = [0.171f, 0.154f, 0.132f];

    public Node _rtInternalModel = null!;
    public Collider _checkCollider = null!;

    /// <summary>The puddles that are left, with what each has lost so far.</summary>
    public Dictionary<Collider, float> _waterPressDict = [];

    Cooldown shake, squeak, rub;
    float lastDragTime, lastPlaySpongeAnimTime, lastDelta, totalPressVal, totalPress;

    public bool IsOk => _waterPressDict.Count == 0;

    protected override void OnCreate()
    {
        _waterPressDict = page.Node.Children.Where(child => child.Name.Contains("water")).ToDictionary(puddle => puddle.Get<Collider>(), _ => 0f);
        totalPress = _waterPressDict.Keys.Sum(CapacityOf);
    }

    protected override void OnGrab(PointerEvent e)
    {
        _rtInternalModel.Rock(0.13f, degrees: 10).OnFixedStep();
        Swell(1.1f, 1 / 1.1f, 0.13f);
        (lastPlaySpongeAnimTime, lastDelta) = (Time.Now, 0);
        _PlaySFX("caoshengzhang");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(page.Node, 0, 0, 160, -140);
        if (shake.Ready(0.3f))
            page.ScreenShake2(e.Delta.Normalized);
        float delta = e.Delta.Length;
        // Squeaks above 1200 units a second: over 0.02 seconds the move must be longer than 24
        // units.
        if (delta > 1200 * (Time.Now - lastDragTime) && squeak.Ready(0.3f))
            _PlaySFX($"cashiboli0{Rand.Int(1, 4)}");
        // Catches the start of a stroke: moves of 4, 12 and 15 rub once, at 12.
        if (delta > 10 && lastDelta < 10)
            PlayRub(Rand.Int(1, 4));
        (lastDelta, lastDragTime) = (delta, Time.Now);
        Vibrate(Rand.Int(5, 15));
    }

    protected override void OnRelease()
    {
        _rtInternalModel.Rock(0.15f, degrees: 10).OnFixedStep();
        Swell(1 / 1.1f, 1.1f, 0.15f).OnComplete(() => Swell(1, 1, 0.15f));
        Vibrate();
    }

    protected override void OnFixedStep()
    {
        // Every collider found here must be a key of _waterPressDict, or the lookup in Absorb
        // throws.
        if (!IsHeld || Physics.Overlap(_checkCollider).ToList() is not [_, ..] puddles)
            return;
        totalPressVal += puddles.Sum(Absorb);
        // With half the water taken up, the scale is 0.4 + 0.6 * 0.5 = 0.7.
        Node.Scaled(Maths.Lerp(DryScale, 1, totalPressVal / totalPress));
        SpongeAnim();
    }

    static float CapacityOf(Collider puddle) => puddle.Node.Width * puddle.Node.Height;

    void PlayRub(int clip)
    {
        if (rub.Ready(caTime[clip - 1]))
            _PlaySFX($"ca{clip}");
    }

    /// <summary>Returns how much the sponge has gained.</summary>
    float Absorb(Collider puddle)
    {
        float before = _waterPressDict[puddle], capacity = CapacityOf(puddle);
        // With a step of 0.02 seconds this adds 6000 units, so a puddle of 600 by 200 lasts 20
        // steps. MathF.Min returns capacity itself at the end, which makes the exact comparison
        // below hold.
        float absorbed = _waterPressDict[puddle] = MathF.Min(before + Thirst * Time.FixedStep, capacity);
        puddle.Node.Scaled(Maths.Lerp(1, 0.3f, absorbed / capacity));
        if (absorbed == capacity)
        {
            _waterPressDict.Remove(puddle);
            puddle.Enabled = false;
            puddle.Node.ScaleTo(0, 0.1f);
        }
        return absorbed - before;
    }

    void SpongeAnim()
    {
        if (Time.Now - lastPlaySpongeAnimTime < 0.4f)
            return;
        lastPlaySpongeAnimTime = Time.Now;
        _rtInternalModel.Rock(0.1f, degrees: 3, vibrato: 20).OnFixedStep();
        // The two halves of 0.2 seconds fill the 0.4 second gap and end on the held pose set in
        // OnGrab.
        Swell(1.21f, 1, 0.2f).OnComplete(() => Swell(1.1f, 1 / 1.1f, 0.2f));
    }

    /// <summary>
    /// Scales the inner model, leaving Node's own scale to show how full the sponge is.
    /// </summary>
    Tween Swell(float x, float y, float seconds) => _rtInternalModel.ScaleTo(x, y, seconds).Ease(Ease.InOutSine).OnFixedStep();
}
