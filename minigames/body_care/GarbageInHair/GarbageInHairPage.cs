namespace Plinkaroo.Levels.GarbageInHair;

/// <summary>
/// Pull the bits of rubbish out of someone's hair, one at a time: each stretches its strand and pops out. After the
/// eighth they turn round to show the back of their head; the twenty-first wins, and they turn back smiling.
/// </summary>
sealed class GarbageInHairPage : UILevel
{
    /// <summary>Bits pulled before the person turns round, and bits in all.</summary>
    public const int FrontBits = 8, AllBits = 21;

    /// <summary>How far the pupils may stray from the middle of the left and the right eye.</summary>
    const float LeftReach = 40, RightReach = 50;

    public Node eyeballL = null!, eyeballR = null!;
    public Node eyebrowL = null!, eyebrowR = null!;
    public Node eyeL = null!, eyeR = null!;
    public Node front = null!, back = null!, people = null!;
    public Node star = null!;

    /// <summary>A bit is being pulled: the eyes follow it instead of wandering.</summary>
    public bool isDrag;

    /// <summary>A finger holds a bit, and no other can be taken.</summary>
    public bool hasObj;

    public int count;

    protected override void OnStart() => StartRoutine(HandleRandomEyeAnim());

    IEnumerator HandleRandomEyeAnim()
    {
        while (true)
        {
            if (!isDrag)
            {
                foreach (var part in new[] { eyeballL, eyeballR, eyebrowL, eyebrowR })
                    part.KillTweens();
                var look = Rand.InUnitCircle * Rand.Int(-50, 50);
                float seconds = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
                eyeballL.AnchorTo(look.ClampLength(LeftReach), seconds);
                eyeballR.AnchorTo(look.ClampLength(RightReach), seconds);
                float browY = Rand.Float(-20, 5);
                eyebrowL.AnchorYTo(browY, seconds);
                eyebrowR.AnchorYTo(browY, seconds);
                yield return seconds + pause;
            }
            yield return null;
        }
    }

    /// <summary>Turns both pupils towards a world point.</summary>
    public void HandleEyeFollowingAnim(Vector2 pos)
    {
        eyeballL.KillTweens();
        eyeballR.KillTweens();
        eyeballL.AnchorTo(eyeL.ToLocal(pos.WithZ(0)).XY.ClampLength(LeftReach), 0.1f);
        eyeballR.AnchorTo(eyeR.ToLocal(pos.WithZ(0)).XY.ClampLength(RightReach), 0.1f);
    }

    /// <summary>Counts a bit that has flown away; the eighth turns the person round, the last wins.</summary>
    public void CheckWin()
    {
        int n = count++;
        if (n == FrontBits - 1)
        {
            _CheckSFX("bufangxia", 1, 1);
            Bounce(() =>
            {
                front.Hide();
                back.Show();
            });
        }
        else if (n == AllBits - 1)
        {
            eyeballL.KillTweens();
            eyeballR.KillTweens();
            eyeballL.AnchorTo((0, 0), 0.1f);
            eyeballR.AnchorTo((0, 0), 0.1f);
            front["mouth"].LocalTurnTo(-180, 0);
            eyebrowL.Parent!.LocalTurnTo(-200, 0);
            eyebrowR.Parent!.LocalTurnTo(-155, 0);
            Bounce(() =>
            {
                front.Show();
                back.Hide();
                Win();
                WinAnim();
            });
        }
    }

    void Bounce(Action turned) =>
        people.ScaleTo(1.1f, 0.15f).OnComplete(() => people.ScaleTo(1, 0.15f).OnComplete(turned));

    public void WinAnim()
    {
        Win();
        _CheckSFX("xingxing", 1, 1);
        foreach (var twinkle in star.Children)
        {
            twinkle.Show();
            twinkle.ScaleTo(1, 0.4f).Ease(Ease.InOutSine)
                .Then(twinkle.ScaleTo(Rand.Float(0.6f, 0.8f), Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine))
                .Then(twinkle.ScaleTo(1, Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine).Yoyo(-1));
        }
        this.Celebrate(people);
    }
}
