/*
 * Runs the level from touch to win. A press or drag paints the steam mask at the finger, and a
 * paint call that returns true may add a bead of water there. The bather's poses, the scrubbing
 * sounds and the shower's spurts loop on their own from the start. Each late frame looks at the
 * mask, and once it is ok the whistling and its notes begin and the page is won.
 */
namespace Plinkaroo.Levels.WipingMist;

/// <summary>Wipe the steam off the shower's glass with a finger. Won when it is nearly all gone, and the bather whistles.</summary>
sealed class WipingMistPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler
{
    /// <summary>Drops gather within so many canvas units of the finger.</summary>
    const float _radius = 160;

    /// <summary>Finger travel, in screen pixels, from one squeak to the next.</summary>
    const float SqueakTravel = 350;

    public WipingMistController _mist = null!;
    public Node _rtHuman = null!, _rtState = null!, _pointer = null!, _path = null!;
    public Spawner fingerDrops = null!, showerDrops = null!, notes = null!;
    public Sprite[] _sprites = [];

    float _figerMoveAmount;
    Cooldown squeak, bead;

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsWin)
            return false;
        // Only a new touch resets the last point; drags keep it, so one stroke runs on from event
        // to event.
        _mist.ResetLastPoint();
        Wipe(e);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsWin)
            return;
        Wipe(e);
        PlayWipeSFX(e.Delta.Length);
    }

    protected override void OnStart()
    {
        base.OnStart();
        HumanAnim();
        StartRoutine(CuozaoAudioCoro());
        CallRepeating(0, 0.1f, WaterDropAnim2);
        _PlayAMB("xizao");
    }

    protected override void OnLateFrame()
    {
        // The IsWin test also keeps later frames from starting a second PlayMusic, which loops
        // without end.
        if (IsWin || !_mist.IsOk)
            return;
        StartRoutine(PlayMusic());
        Win();
    }

    void Wipe(PointerEvent e)
    {
        if (_mist.PaintEllipse(e.Position))
            WoterDropAnim1(e.World);
    }

    void PlayWipeSFX(float moveAmount)
    {
        _figerMoveAmount += moveAmount;
        // A squeak needs both the travel and the 0.2 s gap. Travel is cleared only by a squeak, so
        // it carries over between touches: two drags of 200 pixels make 400 and pass the 350.
        if (_figerMoveAmount <= SqueakTravel || !squeak.Ready(0.2f))
            return;
        _PlaySFX($"cashiboli0{Rand.Int(1, 4)}").SetPitch(Rand.Float(0.8f, 1.1f)).SetVolume(Rand.Float(0.7f, 1));
        Vibrate(Rand.Int(8, 15));
        _figerMoveAmount = 0;
    }

    void HumanAnim()
    {
        _rtHuman.ScaleTo(1.1f, 0.95f, 0.25f).Ease(Ease.InOutSine).Yoyo(-1);
        SetHumanState(true);
        // The next pose is worked out from whether state1 is showing, so no separate flag has to
        // be kept in step.
        _rtState.ScaleTo(1.1f, 0.9f, 0.25f).Ease(Ease.InOutSine).Yoyo(-1).OnLoop(() => SetHumanState(!_rtState["state1"].Active));
    }

    void SetHumanState(bool isFirstPose) => _rtState.ShowOnly(isFirstPose ? "state1" : "state2");

    IEnumerator CuozaoAudioCoro()
    {
        while (true)
        {
            _PlaySFX("cuozao01").SetVolume(Rand.Float(0.3f, 0.5f));
            yield return 0.2f;
            _PlaySFX("cuozao02").SetVolume(Rand.Float(0.3f, 0.5f));
            yield return 0.3f;
        }
    }

    /// <summary>A bead that swells near the finger and runs down the glass.</summary>
    void WoterDropAnim1(Vector2 finger)
    {
        if (!bead.Ready(0.1f))
            return;
        // The radius is in canvas units and is converted to world length; the random factor lets a
        // bead land up to 192 units away (160 × 1.2).
        var drop = fingerDrops.Spawn(finger + Rand.InUnitCircle * (_ConvertUILocalToWorldLength(_radius) * Rand.Float(0.8f, 1.2f)), 0);
        drop.Get<Body>().Type = BodyType.Kinematic;
        // Gravity comes only once the bead has swollen, so it hangs for 0.1 s before it runs.
        drop.ScaleTo(Rand.Float(1, 1.5f), 0.1f).OnComplete(() => drop.Launch(Vector2.Zero, gravity: Rand.Float(1, 1.8f)));
        // The 1 s delay keeps this shrink clear of the 0.1 s swelling, as both drive the scale.
        fingerDrops.ReleaseAfter(drop, drop.ScaleTo(0, Rand.Float(0.75f, 1.25f)).Ease(Ease.InSine).Delay(1));
    }

    /// <summary>One spurt of the shower.</summary>
    void WaterDropAnim2()
    {
        for (int left = Rand.Int(3, 5); left > 0; left--)
        {
            var direction = Vector2.Down.Rotated(Rand.Float(-45, 45));
            var drop = showerDrops.Spawn(_pointer.Position.XY + direction * Rand.InUnitCircle * Rand.Float(0.8f, 1.2f), Rand.Float(1, 1.8f));
            drop.Launch(direction * Rand.Float(20, 30), gravity: 6);
            showerDrops.ReleaseAfter(drop, drop.ScaleTo(0, Rand.Float(0.45f, 0.6f)).Ease(Ease.InSine).Delay(Rand.Float(0.1f, 0.3f)));
        }
    }

    IEnumerator PlayMusic()
    {
        _PlayAMB("chuikoushao");
        while (true)
        {
            MusicMove(_path[Rand.Int(0, _path.ChildCount)]);
            yield return Rand.Float(0.5f, 0.8f);
        }
    }

    void MusicMove(Node path)
    {
        Vector2[] points = [.. path.Children.Select(point => point.Position.XY)];
        var picture = Rand.Pick(_sprites);
        var note = notes.Spawn(points[0], 0).Sized(picture.Size);
        note.Sprite = picture;
        float grow = Rand.Float(0.1f, 0.2f), fade = Rand.Float(0.4f, 0.6f), delay = Rand.Float(0.7f, 0.8f);
        note.ScaleTo(1, grow).Ease(Ease.InOutSine);
        note.FadeTo(0, fade).Ease(Ease.InOutSine).Delay(delay);
        // This tween moves the note and also times its release. It lasts longer than the fade by
        // the grow time: with 0.15, 0.5 and 0.75 the fade ends at 1.25 s and the release comes at
        // 1.4 s.
        notes.ReleaseAfter(note, Tween.Value(0, 1, grow + fade + delay, share => note.Position = Services.Paths.Bezier(points, share)).Linear().Link(note));
    }
}
