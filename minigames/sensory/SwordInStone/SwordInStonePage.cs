namespace Plinkaroo.Levels.SwordInStone;

/// <summary>
/// Tap fast to jerk the sword up out of the stone: every tap lifts it a little, shakes the scene and knocks chips off, and
/// the sword keeps sinking back. Won when a jerk ends with the sword high enough: it shoots out and sparkles.
/// </summary>
sealed class SwordInStonePage : UILevel
{
    /// <summary>How fast, in units a second, the sword sinks back into the stone.</summary>
    const float SinkSpeed = 600;
    /// <summary>The height over its rest that a jerk's lift is measured against; also how far a jerk lifts it.</summary>
    const float Reach = 600, Lift = 250;
    /// <summary>The sword's height at the end of a jerk above which it comes out.</summary>
    const float OutAt = 550;
    /// <summary>Taps closer together than this are dropped.</summary>
    const float TapGap = 0.05f;
    /// <summary>Where the sword flies to once it is out.</summary>
    public static readonly Vector2 OutPos = (0, 1600);

    public Node swordRt = null!;
    /// <summary>Where the sword rests in the stone.</summary>
    public Vector2 originAnchorPos = (0, -50);
    public List<Node> particles = [];
    /// <summary>Where the chips start: the stone's mouth.</summary>
    public Vector2 parGenPos;
    public Node bg = null!;
    public Node stone = null!;
    public bool isOk;
    public float controlTimer = 1;

    protected override void OnCreate()
    {
        bg = Node["Bg"];
        swordRt = bg["Sword"];
        stone = bg["Stone"];
        particles = [Node["Par01"], Node["Par02"], Node["Par03"]];
        parGenPos = stone.Anchored + new Vector2(0, 450);
    }

    protected override void OnFrame()
    {
        if (isOk)
            return;
        controlTimer += Time.Delta;
        swordRt.Anchored = Vector2.MoveTowards(swordRt.Anchored, originAnchorPos, SinkSpeed * Time.Delta);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused || controlTimer <= TapGap || isOk)
            return;
        float c = Maths.Clamp01((swordRt.Anchored.y + 50) / Reach);
        controlTimer = 0;
        StartRoutine(nameof(ParticleCoroutine));
        bg.ShakePosition(0.1f, 15 + 7 * c, (int)(20 + 20 * c), 90, snapping: false, fadeOut: true);
        swordRt.AnchorTo((0, Lift - 30 * (0.5f + 0.5f * c)), 0.5f).Additive().OnComplete(JerkEnded);
        Services.Plugin.Vibrate(15, 0, Rand.Float(0.4f, 0.9f), Rand.Float(0.2f, 0.8f));
    }

    void JerkEnded()
    {
        if (isOk || swordRt.Anchored.y <= OutAt)
            return;
        Services.Sounds.PlayEFF("bachujian", 1, 1);
        isOk = true;
        swordRt.KillTweens();
        swordRt.AnchorTo(OutPos, 0.2f).OnComplete(() =>
        {
            _PlaySFX("shensheng");
            Services.Sounds.StopEFF("bachujian");
            for (int i = 1; i <= 6; i++)
                StarAnim(swordRt[$"Star{i}"], needDelay: true);
            Win();
        });
    }

    /// <summary>Eight chips, four to each side, two a frame, with a stone sound for each pair.</summary>
    IEnumerator ParticleCoroutine()
    {
        for (int pass = 0; pass < 4; pass++)
        {
            Chip(Rand.Int(-180, -120), (Rand.Int(-13, -5), Rand.Int(5, 13)));
            yield return null;
            Chip(Rand.Int(120, 180), (Rand.Int(5, 13), Rand.Int(5, 13)));
            Services.Sounds.PlayEFF("shitou" + Rand.Int(1, 6), 1, 1);
            yield return null;
        }
    }

    void Chip(float x, Vector2 impulse)
    {
        var chip = particles[Rand.Int(0, particles.Count)].Clone(Node);
        chip.Anchored = (x, parGenPos.y);
        chip.Show();
        var body = chip.Get<Body>();
        body.Simulated = true;
        body.GravityScale = Rand.Float(4, 8);
        body.AddImpulse(impulse.x, impulse.y);
        chip.After(Rand.Float(0.3f, 0.5f), () => chip.FadeTo(0, 0.1f).OnComplete(() => chip.Destroy()));
    }

    /// <summary>One star's endless twinkle, squashing one way and then the other.</summary>
    public void StarAnim(Node star, bool needDelay)
    {
        star.KillTweens();
        star.Show();
        var first = star.ScaleTo(1.2f, 0.9f, 0.3f);
        if (needDelay)
            first.Delay(Rand.Float(0, 0.3f));
        first.OnComplete(() => star.ScaleTo(0.9f, 1.2f, 0.3f).OnComplete(() => StarAnim(star, false)));
    }
}
