namespace Plinkaroo.Levels.RemoveBlackheads;

/// <summary>
/// Blackheads come up in the pores of a big nose, a few at a time. Pull each out of its pore until it pops free. Won when the
/// last wave is cleared and the nose is clean.
/// </summary>
sealed class RemoveBlackheadsPage : UILevel
{
    /// <summary>How many blackheads come up in each wave.</summary>
    static readonly int[] Waves = [1, 2, 2, 3, 3, 4, 5];

    public List<RemoveBlackheadsController> _blackHeads = [];

    /// <summary>The next drawing order: each press takes two, the plug and then its pore.</summary>
    public int sortOrder = 20;
    Node _rtNose = null!;
    Cooldown _lightNoseTime;

    /// <summary>The eyes and the mouth, each with "calm", "ouch" and "joy".</summary>
    public Node[] moods = [];

    protected override void OnCreate()
    {
        _rtNose = Node["nose"];
        _blackHeads = [.. _rtNose["holeCollection"].Children.Where(pore => pore.Active).Select(pore => pore.Get<RemoveBlackheadsController>())];
        moods = [Node["face/eyes"], Node["face/mouth"]];
    }

    protected override void OnStart() => StartRoutine(GameLogic());

    IEnumerator GameLogic()
    {
        var pool = _blackHeads.ToList();
        var remainBlackHeads = new List<RemoveBlackheadsController>();
        for (int wave = 0; wave < Waves.Length; wave++)
        {
            var picked = pool.OrderBy(_ => Rand.Value).Take(Waves[wave]).ToList();
            pool.RemoveAll(picked.Contains);
            foreach (var pore in picked)
            {
                yield return Rand.Float(0.2f, 0.6f);
                pore.ShowBlackHead();
                if (wave == 0)
                    ShowFirstPull(pore);
            }
            int allow = picked.Count == 1 || wave == Waves.Length - 1 ? 0 : 1;
            yield return Wait.Until(() => picked.Count(pore => !pore.IsOk) + remainBlackHeads.Count(pore => !pore.IsOk) <= allow);
            remainBlackHeads.AddRange(picked.Where(pore => !pore.IsOk));
            yield return 0.5f;
        }
        Node["nose/model/Image"].FadeTo(0, 0.2f).Ease(Ease.InOutSine);
        Node["nose/shine"].Show();
        Node["nose/shine"].PopIn(1.1f, 0.2f, 0.1f);
        Win();
    }

    /// <summary>A hand shows the first blackhead pulled down and away from the nose until someone touches it.</summary>
    void ShowFirstPull(RemoveBlackheadsController pore)
    {
        var to = Node.Child("firstPull");
        to.Position = pore.BlackHead.Position;
        float across = pore.BlackHead.ScreenPosition.x <= Screen.Width / 2 ? 1 : -1;
        to.Anchored += new Vector2(across * 380, -380);
        Node.FirstMoveHint(pore.BlackHead, to);
    }

    /// <summary>The nose twitches as a blackhead comes out.</summary>
    public void LightNoseAnim()
    {
        if (!_lightNoseTime.Ready(0.15f))
            return;
        _rtNose.KillTweens();
        _rtNose.ShakeRotation(0.1f, Rand.Float(-0.5f, 0.5f), 20);
        _rtNose.ScaleTo(1 / 1.02f, 1.02f, 0.1f).Ease(Ease.InOutSine).Then(_rtNose.ScaleTo(1, 1, 0.1f).Ease(Ease.InOutSine));
    }

    /// <summary>He winces while a blackhead is pulled and relaxes when it is let go or out.</summary>
    public void Wince(bool wincing)
    {
        if (IsWin)
            return;
        foreach (var mood in moods)
            mood.ShowOnly(wincing ? "ouch" : "calm");
    }
}
