namespace Plinkaroo.Levels.CleanEarwax;

/// <summary>
/// Clean the wax out of grandpa's ear with a cotton swab. Every step of progress throws off crumbs and makes the ear
/// twitch while he giggles; scraping to and fro in the ear rubs. Won the moment <see cref="CleanShare"/> of the wax is
/// out, without waiting for the swab to be lifted.
/// </summary>
sealed class CleanEarwaxPage : UILevel
{
    /// <summary>The share of the wax that wins.</summary>
    public const float CleanShare = 0.99f;

    public Spawner[] crumbs = [];
    public Node root = null!;
    public Node faces = null!;
    public Node starRoot = null!;
    public bool isInAnim;

    float giggleUntil;

    /// <summary>The ear twitches: a squeeze and a little shake, one at a time. He giggles.</summary>
    public void ShakeRoot()
    {
        Giggle();
        if (isInAnim)
            return;
        isInAnim = true;
        float r = Rand.Float(1 / 1.05f, 1.05f);
        root.ScaleTo(r, 1 / r, 0.1f).Link(Node).Then(root.ScaleTo(1, 0.1f).Link(Node));
        root.ShakeRotation(0.2f, (0, 0, 1), 20, 90, fadeOut: true).Link(Node).OnComplete(() => isInAnim = false);
    }

    void Giggle()
    {
        if (IsWin)
            return;
        if (giggleUntil == 0)
            faces.ShowOnly("tickle");
        giggleUntil = Time.Now + 0.4f;
    }

    protected override void OnFrame()
    {
        if (giggleUntil > 0 && Time.Now > giggleUntil && !IsWin)
        {
            giggleUntil = 0;
            faces.ShowOnly("calm");
        }
    }

    /// <summary>A crumb of wax that grows as it is flicked out and falls, until it lies somewhere or leaves the screen.</summary>
    public void BornPar(Vector2 worldPos)
    {
        var pool = crumbs[Rand.Int(0, crumbs.Length)];
        var crumb = pool.Spawn(worldPos, 0.2f);
        crumb.ScaleTo(pool.template.Scale * Rand.Float(0.8f, 1.2f), Rand.Float(0.5f, 1));
        crumb.Launch((Rand.Int(-10, 10) * 0.2f, 0), Rand.Int(-5, 5), gravity: 5);
        StartRoutine(CheckOutScreen(pool, crumb, 100));
    }

    /// <summary>Takes the crumb back once it is more than <paramref name="offset"/> pixels beyond the screen's edge.</summary>
    IEnumerator CheckOutScreen(Spawner pool, Node crumb, float offset)
    {
        while (crumb.Active)
        {
            var at = crumb.ScreenPosition;
            if (at.x < -offset || at.y < -offset || at.x > Screen.Width + offset || at.y > Screen.Height + offset)
            {
                pool.Release(crumb);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The ear is clean: stars, a bounce of the ear and a chime.</summary>
    public void HandleOK()
    {
        Win();
        starRoot.StarAnim(0.4f, -1);
        root.KillTweens();
        root.ScaleTo(1.1f, 1 / 1.1f, 0.1f).Link(Node)
            .Then(root.ScaleTo(1 / 1.1f, 1.1f, 0.1f).Link(Node))
            .Then(root.ScaleTo(1, 0.1f));
        _PlaySFX("xingxing");
    }
}
