/*
 * Turns finger circles into stored spin, and spin into bits sliding off the umbrella. A drag turns
 * the picture directly and adds to _rotateAmount; each late frame lets the umbrella coast if it is
 * not held, runs the spin down, plays the sound and then slides the bits outwards. A bit past the
 * rim is launched and leaves _dirtyList, and the frame that empties the list locks the locker and
 * schedules the closing and the win.
 */
namespace Plinkaroo.Levels.CleanningUmbrella;

/// <summary>Spin the umbrella round, fast, until the rain and the muck fly off its rim. Won a second after the last bit.</summary>
sealed class CleanningUmbrellaPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>Degrees of spin that the umbrella can store.</summary>
    const float MostSpin = 720;

    /// <summary>Canvas units a second at which the bits slide outwards at full spin.</summary>
    const float FastestSlide = 150;

    /// <summary>The share of the umbrella's height, from its middle, at which a bit flies off.</summary>
    const float Rim = 0.475f;

    static readonly (string Name, float Seconds)[] SpinClips = [("xuanzhuan01", 0.28f), ("xuanzhuan02", 0.216f)];

    public Node _rtUmbrella = null!;
    public List<Node> _dirtyList = [];

    UIItemPointerLocker _locker = null!;
    Color _umbrellaOriginColor;
    Vector2 _lastPointerDownWorldPos;
    Cooldown bitSound;

    /// <summary>The stored spin in degrees, clockwise.</summary>
    float _rotateAmount;
    float spinClipEnd;
    int _originCount;

    /// <summary>
    /// Ranges from 0 to 1 whichever way it turns; 360 stored degrees give 0.5.
    /// </summary>
    float Spin => MathF.Abs(_rotateAmount) / MostSpin;

    protected override void OnStart()
    {
        _locker = Node.Get<UIItemPointerLocker>();
        _umbrellaOriginColor = _rtUmbrella.Color;
        _originCount = _dirtyList.Count;
    }

    protected override void OnLateFrame()
    {
        if (IsGameLevelPaused)
            return;
        bool isHeld = _locker.IsUsing;
        if (!isHeld)
            _rtUmbrella.LocalAngle -= 0.5f * _rotateAmount * Time.Delta;
        // Full spin runs out in about one second once let go, or in two under a finger that rests.
        _rotateAmount = Maths.MoveTowards(_rotateAmount, 0, (isHeld ? 360 : 720) * Time.Delta);
        if (isHeld || Spin > 0.05f)
            PlayAudio(Maths.Lerp(0.25f, 1, Spin));
        UpdateDirty();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _lastPointerDownWorldPos = e.World;
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        Vector2 middle = _rtUmbrella.Position, finger = e.World;
        // Measured round the umbrella's middle, counterclockwise positive, hence the minus below:
        // a turn of -30 stores 30 more.
        float turn = Vector2.SignedAngle(_lastPointerDownWorldPos - middle, finger - middle);
        _lastPointerDownWorldPos = finger;
        _rtUmbrella.LocalAngle += turn;
        _rotateAmount = Maths.Clamp(_rotateAmount - turn, -MostSpin, MostSpin);
    }

    void PlayAudio(float volume)
    {
        Vibrate(Rand.Int(8, 15));
        if (Time.Now < spinClipEnd)
            return;
        foreach (var clip in SpinClips)
            _StopSFX(clip.Name);
        var (name, seconds) = Rand.Pick(SpinClips);
        spinClipEnd = Time.Now + seconds;
        _PlaySFX(name).SetVolume(volume);
    }

    void UpdateDirty()
    {
        // Later frames stop here, so the win is scheduled once, and a list that starts empty never
        // reaches the division below.
        if (_dirtyList.Count == 0)
            return;
        float speed = FastestSlide * Spin;
        // Backwards, because FlyOff removes from the list.
        for (int i = _dirtyList.Count - 1; i >= 0; i--)
        {
            var bit = _dirtyList[i];
            bit.Anchored += bit.Anchored.Normalized * (speed * Time.Delta * Rand.Float(0.8f, 1.2f));
            if (bit.Anchored.Length > Rim * _rtUmbrella.Height)
                FlyOff(bit, speed);
        }
        // Goes from the starting tint to white as bits leave; 11 of 44 left keeps a quarter of the
        // tint.
        _rtUmbrella.Color = Color.Lerp(Color.White, _umbrellaOriginColor, (float)_dirtyList.Count / _originCount);
        if (_dirtyList.Count > 0)
            return;
        _locker.Lock();
        CallAfter(1, Close);
        CallAfter(1, Win);
    }

    void FlyOff(Node bit, float speed)
    {
        // The tangent in the direction of spin: a bit at the right edge of a clockwise umbrella
        // flies down.
        var along = (bit.Position - _rtUmbrella.Position).XY.Normalized.Rotated(90 * Maths.Sign(-_rotateAmount));
        // Off the umbrella, so its turning and closing no longer carry the bit along.
        bit.SetParent(Node);
        bit.Launch(along * (28 * _ConvertUILocalToWorldLength(speed)), gravity: 4);
        bit.Destroy(3);
        _dirtyList.Remove(bit);
        PlayDirtySFX(bit.Name);
    }

    void PlayDirtySFX(string name)
    {
        // Bits that leave within 0.15 s of the last sound go silent.
        if (!bitSound.Ready(0.15f))
            return;
        if (name.StartsWith("waterDrop", StringComparison.Ordinal))
            _PlayRandomSFX("shuibo", "verovi01", "verovi02");
        else
            _PlaySFX($"shitou{Rand.Int(4, 6)}").SetVolume(Rand.Float(0.6f, 1));
    }

    void Close()
    {
        _PlaySFX("shousan");
        _rtUmbrella.ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).Then(_rtUmbrella.ScaleTo(0.5f, 0.1f)).OnComplete(() =>
        {
            _rtUmbrella.Hide();
            Node["swirl"].Hide();
            Node["closeUmbrella"].Show(true).ShakeRotation(0.1f, 5, vibrato: 15);
            Node["starRoot"].StarAnim();
        });
    }
}
