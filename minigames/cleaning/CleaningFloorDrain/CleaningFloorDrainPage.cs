namespace Plinkaroo.Levels.CleaningFloorDrain;

/// <summary>Unblock the drain: pull out the hairs and leaves and tap the lumps to bits. The puddles run off, and the last blocker wins.</summary>
sealed class CleaningFloorDrainPage : UILevel
{
    /// <summary>What each draining puddle adds to the volume of the drain, and the seconds it takes to go.</summary>
    const float VolumeLift = 0.33f, DrainTime = 10;

    public float currentVolume;
    public bool isGamePause;

    /// <summary>The puddles, with the blockers that still hold each back.</summary>
    readonly List<(string Water, List<string> Blockers)> waterList =
        [("water1", ["dirty2"]), ("water2", ["hair9", "dirty1"]), ("water3", ["hair14", "dirty5"])];

    DrainBlocker[] blockers = [];
    IAMB amb_shuiliu = null!;

    protected override void OnStart()
    {
        blockers = [.. Node.InChildrenAll<DrainBlocker>()];
        amb_shuiliu = _PlayAMB("xiashuidaoshuiliu01").SetVolume(0);
    }

    protected override void OnFrame() => amb_shuiliu.FadeVolumeTo(MathF.Max(currentVolume, 0), 0.1f);

    public void ShakeScreen(float strength) => Node.Jolt(0.08f, strength, vibrato: 40, fadeOut: false).OnFixedStep();

    public void CheckWin(string name)
    {
        if (isGamePause)
            return;
        foreach (var (water, holding) in waterList)
        {
            if (holding.Remove(name) && holding.Count == 0)
                WaterEnter(Node[water]);
        }
        if (blockers.All(blocker => blocker.IsOk))
            DrainTheRest();
    }

    void WaterEnter(Node water)
    {
        StartRoutine(ReduceOverTime());
        water.ScaleTo(0, DrainTime).Ease(Ease.InSine).OnComplete(() => water.Hide());
    }

    IEnumerator ReduceOverTime()
    {
        currentVolume += VolumeLift;
        for (float elapsed = 0; elapsed < DrainTime; elapsed += Time.Delta)
        {
            currentVolume -= VolumeLift / DrainTime * Time.Delta;
            yield return null;
        }
    }

    void DrainTheRest()
    {
        isGamePause = true;
        var standing = Node.Children.Where(child => child.Name.Contains("water") && child.Scale.Length > 0.1f).ToList();
        foreach (var water in standing)
        {
            water.KillTweens();
            water.ScaleTo(0, 3).Ease(Ease.InSine);
            // The water is seen to run off before the cheer.
            foreach (var sheet in water.Children)
                sheet.FadeTo(0, 0.6f);
        }
        if (standing.Count > 0)
        {
            var gurgle = _PlaySFX("xiashuidaoshuiliu01").SetPitch(Rand.Float(0.8f, 1));
            var fade = Tween.Value(1, 0.4f, 3, volume => gurgle.SetVolume(volume)).Link(Node);
            gurgle.OnEnd(() => fade.Kill());
        }
        // The clean grate stays as it was played, and gets its cheer (see the scene).
        CallAfter(0.5f, Win);
    }
}
