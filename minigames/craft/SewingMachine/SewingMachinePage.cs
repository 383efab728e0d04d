namespace Plinkaroo.Levels.SewingMachine;

/// <summary>Turn the hand wheel by dragging it down: the needle rides up and down with it, and each time it comes down a
/// stitch is made and the scarf is fed 60 further. Won when the scarf is sewn to its end: the machine lets it go and the
/// finished scarf is shown.</summary>
sealed class SewingMachinePage : UILevel
{
    /// <summary>How far the scarf is fed by one stitch, in page units.</summary>
    public const float StitchLength = 60;

    /// <summary>The scarf's anchored y once it is sewn to its end.</summary>
    public const float SewnY = 200;

    /// <summary>The scarf's travel over which the two loose pieces spread to their widest.</summary>
    const float SpreadTravel = 1926;

    /// <summary>The needle's highest and lowest anchored y; it makes six strokes a turn of the wheel.</summary>
    const float NeedleTop = -183.9f;
    const float NeedleBottom = -243.1f;
    const float NeedleX = -373.2f;

    public bool _isGamePause;
    public Node _rtMachine = null!;
    public Node _rtNeedle = null!;
    public float _rotateAmount;
    public Node _rtScarf = null!;
    public Node _rtScarf_L = null!;
    public Node _rtScarf_R = null!;
    public SewingMachineScrollController _scrollController = null!;
    public float _lastPlayFengrengSFXTime;
    public float _lastShakeTime;

    protected override void OnCreate() => InitMachine();

    void InitMachine()
    {
        _rtMachine = Node["machine"];
        _rtNeedle = _rtMachine["needle"];
        _rtScarf = Node["scarf"];
        _rtScarf_L = Node["scarf_L"];
        _rtScarf_R = Node["scarf_R"];
        _scrollController = _rtMachine["model/scroll"].Get<SewingMachineScrollController>();
    }

    /// <summary>The wheel has turned to <paramref name="rad"/> by <paramref name="deltaRad"/>: the needle follows, and every
    /// stroke that comes down makes a stitch.</summary>
    public void UpdateModelPosition(float rad, float deltaRad, float _)
    {
        if (_isGamePause)
            return;
        _rtNeedle.Anchored = (NeedleX, Maths.Lerp(NeedleTop, NeedleBottom, MathF.Abs(MathF.Sin(rad * -3))));
        // One unit per needle stroke; forward turns add, and backward ones never count below half a stroke back.
        _rotateAmount = MathF.Max(-0.5f, _rotateAmount + deltaRad * -3 * 57.29578f / 180);
        if (_rotateAmount <= -0.5f)
            return;
        int n = (int)(_rotateAmount + 0.5f);
        _rotateAmount -= n;
        if (n < 1)
            return;
        if (Time.Now - _lastPlayFengrengSFXTime > 0.2f)
        {
            _lastPlayFengrengSFXTime = Time.Now;
            _PlaySFX("fengren");
            Vibrate(15);
        }
        AddLength(-n * StitchLength);
        LightScreenShake(6.5f);
    }

    public void AddLength(float length)
    {
        float y = MathF.Max(SewnY, _rtScarf.Y + length);
        _rtScarf.Y = y;
        if (y > SewnY)
        {
            float rise = -(_rtScarf_L.Height + 200) / _rtScarf.Height * length;
            _rtScarf_L.Y += rise;
            _rtScarf_R.Y += rise;
        }
        float t = Maths.Clamp01((_rtScarf.Y - SewnY) / SpreadTravel);
        _rtScarf_L.LocalAngle = Maths.Lerp(0, 5, 1 - t);
        _rtScarf_R.LocalAngle = Maths.Lerp(0, -5, 1 - t);
        _rtScarf.KillTweens();
        _rtScarf.Scale = (1, 1, 1);
        _rtScarf.ShakeScale(0.1f, (0.1f, 0, 0), 5, 90, fadeOut: true, harmonic: true);
        if (y <= SewnY)
            WinAnim();
    }

    public void LightScreenShake(float force)
    {
        if (Time.Now - _lastShakeTime < 0.125f)
            return;
        Vibrate(Rand.Int(8, 15));
        _lastShakeTime = Time.Now;
        Node.KillTweens();
        Node.Anchored = (0, 0);
        Node.ShakePosition(0.1f, (1, force, 0), 80, 90, snapping: false, fadeOut: false, harmonic: true);
    }

    public void ScreenShake()
    {
        Vibrate(15);
        Node.KillTweens();
        Node.Anchored = (0, 0);
        Node.ShakePosition(0.08f, (2, 40, 0), 50, 90, snapping: false, fadeOut: false, harmonic: true);
    }

    public void BlockAnim() => ScreenShake();

    /// <summary>The loose pieces fly off, the finished scarf drops out of the machine, and the finished work is shown.</summary>
    public void WinAnim()
    {
        _scrollController.StopScroll();
        float h = Node.Height;
        float x = _rtScarf.X;
        _rtScarf.KillTweens();
        _rtScarf_L.AnchorYTo(_rtScarf_L.Y + 2000, 0.1f);
        _rtScarf_R.AnchorYTo(_rtScarf_R.Y + 2000, 0.1f);
        _rtScarf_L.LeavesTheScreen();
        _rtScarf_R.LeavesTheScreen();
        // Delayed calls are bound to the page, not to its position, so the shakes that kill its tweens leave them be.
        Tween.After(0.2f, () => _PlaySFX("dianjibuliao")).Link(Node);
        _rtScarf.AnchorTo((x, -200 - h * 0.5f), 0.5f);
        _rtScarf.LeavesTheScreen();
        _isGamePause = true;
        Tween.After(0.7f, () =>
        {
            foreach (var child in Node.Children)
                child.Active = false;
            var panel = Node["winPanel"];
            panel.Active = true;
            panel.Scale = (0, 0, 1);
            panel.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                panel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
                Win();
            });
        }).Link(Node);
    }
}
