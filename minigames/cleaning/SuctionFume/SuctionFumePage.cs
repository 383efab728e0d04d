/*
 * Runs the smoke game: puffs are granted in rounds, released one by one, and counted when they are
 * caught. OnStart launches GameLogic, which each frame calls UpdateWindows to grant puffs, TryFoam
 * to release one and UpdateMeatStage to brown the meat, then plays the ending and wins. RemoveFume
 * counts a caught puff, and ReleaseFume hands it back to the spawner. Meanwhile LimitFumes keeps
 * the listed puffs inside _rtLimit.
 */
namespace Plinkaroo.Levels.SuctionFume;

/// <summary>Hold the extractor over the grill's smoke. The meat browns as the puffs go; won with the hundredth.</summary>
sealed class SuctionFumePage : UILevel
{
    const int _gameBubbleCount = 100;

    /// <summary>From so many puffs swallowed: how many may be out at once, how many at first, and the seconds between two.</summary>
    static readonly (int From, int Limit, int FirstLimit, float Interval)[] _roundInfo =
        [(15, 15, 20, 0.35f), (30, 25, 30, 0.3f), (50, 30, 35, 0.25f), (80, 40, 45, 0.2f)];

    public Spawner fumes = null!;
    public Node _rtLimit = null!, _rtFumeGenRange = null!;
    public SuctionFumePipeController pipe = null!;

    /// <summary>The cooked picture on each piece of meat.</summary>
    public Node[] _meatArray = [];

    /// <summary>The puffs that are out and not yet caught.</summary>
    [Transient] public readonly List<SuctionFumeController> FumeCoverTimeDic = [];

    /// <summary>
    /// Holds one time per piece of meat, so _meatArray may have at most three entries.
    /// </summary>
    readonly float[] _lastShake = new float[3];
    int _pokedBubbleCount, _genBubbleCount, _needGenBubbleCount, round;
    int _maxBubbleCountOnScreen = 10;
    float _genInterval = 0.4f;
    Cooldown release, swallowSound;

    public void RemoveFume(SuctionFumeController puff)
    {
        // Once off the list, the puff is no longer clamped by LimitFumes and can leave the room.
        FumeCoverTimeDic.Remove(puff);
        _pokedBubbleCount++;
        UpdateWindows();
    }

    public void ReleaseFume(SuctionFumeController puff)
    {
        puff.StopFumeAnim();
        fumes.Release(puff);
        Vibrate(Rand.Int(8, 15));
        if (swallowSound.Ready(0.15f))
            _PlayRandomSFX("xipan1", "xipan2").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.6f, 0.9f));
    }

    protected override void OnStart() => StartRoutine(GameLogic());

    protected override void OnFixedStep() => LimitFumes();

    void LimitFumes()
    {
        var room = _rtLimit.WorldRect;
        foreach (var puff in FumeCoverTimeDic)
        {
            if (!room.Contains(puff.rb.Position))
                puff.rb.Position = room.Clamp(puff.rb.Position);
        }
    }

    /// <summary>Grants as many more puffs as the round allows. True once all have been swallowed.</summary>
    bool UpdateWindows()
    {
        if (_pokedBubbleCount >= _gameBubbleCount && FumeCoverTimeDic.Count == 0)
            return true;
        int limit = _maxBubbleCountOnScreen;
        // FirstLimit counts for this call alone, Limit from the next one on. At 15 caught with 24
        // granted, 9 are out, so 11 are added to reach 20; after that, none are granted until
        // fewer than 15 are out.
        if (round < _roundInfo.Length && _pokedBubbleCount >= _roundInfo[round].From)
            (_, _maxBubbleCountOnScreen, limit, _genInterval) = _roundInfo[round++];
        // Granted puffs still waiting to appear count as out. The upper bound keeps the total from
        // passing 100.
        int granted = Math.Clamp(limit - (_genBubbleCount - _pokedBubbleCount), 0, _gameBubbleCount - _genBubbleCount);
        _genBubbleCount += granted;
        _needGenBubbleCount += granted;
        return false;
    }

    void TryFoam()
    {
        if (_needGenBubbleCount < 1 || !release.Ready(_genInterval))
            return;
        _needGenBubbleCount--;
        var puff = fumes.Spawn(Rand.In(_rtFumeGenRange.WorldRect), scale: 0).Get<SuctionFumeController>();
        puff.GenFume();
        FumeCoverTimeDic.Add(puff);
    }

    IEnumerator GameLogic()
    {
        var bbqAMB = _PlayAMB("huoxunhuan").SetVolume(0.4f);
        while (!UpdateWindows())
        {
            TryFoam();
            // Without the cast, integer division would give 0 until the last puff.
            float progress = (float)_pokedBubbleCount / _gameBubbleCount;
            UpdateMeatStage(progress);
            bbqAMB.SetVolume(Maths.Lerp(0.4f, 1, progress));
            yield return null;
        }
        bbqAMB.FadeVolumeTo(0, 0.5f);
        yield return 0.5f;
        MeatCompleteAnim();
        yield return 0.6f;
        pipe.Close();
        foreach (var leaving in new[] { Node["table"], pipe.Node })
            leaving.AnchorXTo(leaving.X + Node.Width, 0.3f).Ease(Ease.InOutSine);
        yield return 0.5f;
        var panel = Node["winPanel"];
        // Puts the panel's left edge on the page's right edge: a page 1000 wide and a panel 800
        // wide give x = 900.
        panel.At((Node.Width + panel.Width) / 2, 0).Show(true).AnchorTo(Vector2.Zero, 0.5f).Ease(Ease.InOutSine);
        Win();
    }

    void UpdateMeatStage(float progress)
    {
        for (int i = 0; i < _meatArray.Length; i++)
        {
            _meatArray[i].Alpha = progress;
            if (Time.Now - _lastShake[i] <= 0.3f)
                continue;
            // The random offset puts the next shake 0.2 to 0.4 seconds away, so the pieces fall
            // out of step.
            _lastShake[i] = Time.Now + Rand.Float(-0.1f, 0.1f);
            var meat = _meatArray[i].Parent!;
            meat.KillTweens();
            meat.Scaled(1).ShakeScale(0.2f, 0.05f, 3, 90);
        }
    }

    void MeatCompleteAnim()
    {
        foreach (var meat in _meatArray.Select(cooked => cooked.Parent!))
        {
            meat.KillTweens();
            meat.After(Rand.Float(0, 0.15f), () => meat.Pulse(1.1f, 0.1f, 0.1f, ease: Ease.InOutSine));
        }
    }
}
