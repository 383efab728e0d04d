/*
 * Runs the whole level as one routine, Flow, which takes the whale's barnacle groups in child
 * order. For each it lowers the sea if the group is hidden, lets hits count, and waits until the
 * shovel has emptied it. After the last group the shovel drops, the sea sinks, the whale opens its
 * eyes and the level is won. Meanwhile each frame adds the swell to base heights held in fields.
 */
namespace Plinkaroo.Levels.ShovelBarnacles;

/// <summary>Scrape the barnacles off the whale with upward strokes; the sea sinks to bare the next patch. Won when the last patch is clear.</summary>
sealed class ShovelBarnaclesPage : UILevel
{
    /// <summary>The swell, in radians a second and canvas units.</summary>
    const float _frequency = 3, _amplitude = 50;

    public ShovelBarnaclesController _shovel = null!;
    public Node _rtWheal = null!, _rtWave = null!;
    public RawImage _rawImgWave = null!;
    public Spawner _rtPiece1 = null!, _rtPiece2 = null!;

    /// <summary>Between two patches, when hits do not count.</summary>
    public bool IsGamePause;

    /// <summary>The height of the jetty above the bottom of the page.</summary>
    public float BottomY;

    /// <summary>
    /// Heights without the swell. The sea's tweens change only the field, and WaveScrollUV alone
    /// writes the node, so the two do not overwrite each other.
    /// </summary>
    float _originWhealAnchorPosY, _curWaveAnchorPosY, swellTime;
    Cooldown lightShake, hardShake;

    public void Exp(Node piece)
    {
        var fragments = piece.Name.StartsWith("b_barn") ? _rtPiece1 : _rtPiece2;
        for (int i = 0; i < 5; i++)
        {
            var impulse = Vector2.Up.Rotated(Rand.Float(-60, 60)) * Rand.Float(25, 35);
            // The spins come out as -5, -3, -1, 1 and 3, so no fragment flies without turning.
            fragments.Toss(piece.Position, impulse, spin: 2 * i - 5, gravity: 9, seconds: 1.5f);
        }
    }

    public void LightScreenShake()
    {
        if (lightShake.Ready(0.1f))
            Node.Jolt(0.1f, strength: 10, vibrato: 50, fadeOut: false).OnFixedStep();
    }

    public void HardScreenShake()
    {
        if (!hardShake.Ready(0.1f))
            return;
        // A hard shake holds off the light one as well, which would otherwise start on top of it.
        lightShake = hardShake;
        Node.Jolt(0.1f, strength: 50, vibrato: 20, fadeOut: false).OnFixedStep();
    }

    protected override void OnStart()
    {
        (_originWhealAnchorPosY, _curWaveAnchorPosY) = (_rtWheal.Y, _rtWave.Y);
        StartRoutine(Flow());
    }

    protected override void OnFrame() => WaveScrollUV();

    void WaveScrollUV()
    {
        swellTime += Time.Delta;
        var uv = _rawImgWave.UvRect;
        // Repeat keeps the offset within one picture width: 0.25 seconds and 1.25 seconds both
        // give 0.75.
        _rawImgWave.UvRect = new(Maths.Repeat(-swellTime, 1), 0, uv.width, uv.height);
        float bob = MathF.Sin(swellTime * _frequency) * _amplitude;
        _rtWave.Y = _curWaveAnchorPosY + bob;
        // The whale rides the same swell at a third of its height, about 17 units against the
        // sea's 50.
        _rtWheal.Y = _originWhealAnchorPosY + bob / 3;
    }

    IEnumerator Flow()
    {
        foreach (var group in _rtWheal.Children.Where(child => child.Name.StartsWith("barnacles")).ToList())
        {
            // A group that is already showing needs no change of the sea, so hits count at once.
            if (!group.Active)
                yield return StartRoutine(Uncover(group));
            IsGamePause = false;
            yield return Wait.Until(() => group.ChildCount == 0);
            IsGamePause = true;
            yield return 0.5f;
        }
        _shovel.Fall();
        yield return WaveTopTo(-1280, 0.5f).Ease(Ease.InOutSine);
        _rtWheal["leftEye/eyeLip"].LocalMoveYTo(300, 0.35f).Ease(Ease.InOutSine);
        _rtWheal["rightEye/eyeLip"].LocalMoveYTo(300, 0.35f).Ease(Ease.InOutSine).OnComplete(EyeRandomAnim);
        _PlaySFX("jingyuming");
        var hole = _rtWheal["hole"];
        yield return hole.ScaleTo(1.1f, 0.15f).Ease(Ease.InOutSine);
        // Not awaited, since this loop has no end and the routine would not get as far as Win.
        hole.ScaleTo(1, 0.25f).Ease(Ease.InOutSine).Yoyo(-1);
        hole[0].ScaleYTo(1, 0.15f).Delay(0.15f).Ease(Ease.InOutSine)
            .OnComplete(() => hole[0].ScaleTo(1.2f, 0.675f, 0.33f).Ease(Ease.InOutSine).Yoyo(-1));
        Win();
    }

    IEnumerator Uncover(Node group)
    {
        yield return WaveTopTo(_curWaveAnchorPosY + 100, 0.25f).Ease(Ease.InOutQuad);
        group.Show(true);
        // Measured from the whale's base height, so the swell of the moment does not shift the
        // result. With the whale at 200 and its lowest barnacle at -300 this is -100, and a sea
        // 800 high then sinks to -900. The group must not be empty, as Min needs a value.
        float lowest = _originWhealAnchorPosY + group.Children.Min(barnacle => barnacle.Y);
        _PlaySFX($"hailang0{Rand.Int(1, 4)}");
        yield return WaveTopTo(lowest - _rawImgWave.Node.Height, 0.75f).Ease(Ease.InOutQuad);
    }

    Tween WaveTopTo(float to, float duration) => Tween.Value(_curWaveAnchorPosY, to, duration, y => _curWaveAnchorPosY = y).Link(_rtWave);

    void EyeRandomAnim()
    {
        // Both eyes share one offset and so look the same way, though each takes its own time. The
        // left eye's arrival schedules the next glance.
        var offset = Rand.InUnitCircle * Rand.Float(15, 30);
        var left = _rtWheal["leftEye"][0];
        _rtWheal["rightEye"][0].LocalMoveTo(offset, Rand.Float(0.3f, 0.4f)).Ease(Ease.InOutSine);
        left.LocalMoveTo(offset, Rand.Float(0.3f, 0.4f)).Ease(Ease.InOutSine).OnComplete(() => left.After(Rand.Float(0.88f, 1.2f), EyeRandomAnim));
    }
}
