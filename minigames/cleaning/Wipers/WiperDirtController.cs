namespace Plinkaroo.Levels.Wipers;

/// <summary>A lump on the glass. It blocks the blade the way that it was met, and is scraped the other way. Its children are its crumbs.</summary>
sealed class WiperDirtController : Controller<WipersPage>
{
    public float threshold = 1, pressureThreshold = 0.5f;
    public bool isCleaned;

    float scrapeProgress, pressureProgress;

    /// <summary>The way that the blade was turning when it met the lump; 0 while that is not known.</summary>
    float initialScrapeDirection;

    bool lastStretchWasHorizontal;

    public bool IsBeingScraped { get; private set; }

    public bool IsPressureIncreasing(float direction)
    {
        if (direction != 0 && initialScrapeDirection == 0)
            initialScrapeDirection = Maths.Sign(direction);
        return Maths.Sign(direction) == Maths.Sign(initialScrapeDirection);
    }

    public void AddPressure(float amount) => Wear(ref pressureProgress, amount, pressureThreshold, vibration: 10);

    public void Scrape(float amount) => Wear(ref scrapeProgress, amount, threshold, vibration: 15);

    protected override void OnTriggerEnter(Collider other) => (IsBeingScraped, initialScrapeDirection) = (true, 0);

    protected override void OnTriggerExit(Collider other) => (IsBeingScraped, initialScrapeDirection) = (false, 0);

    void Wear(ref float progress, float amount, float limit, int vibration)
    {
        progress += Time.FixedStep * amount;
        DoShake();
        Vibrate(vibration);
        if (progress >= limit)
            Break();
    }

    void DoShake()
    {
        if (Node.IsTweening())
            return;
        lastStretchWasHorizontal = !lastStretchWasHorizontal;
        float width = lastStretchWasHorizontal ? 1.1f : 1 / 1.1f;
        Node.ScaleTo(width, 1 / width, 0.05f).Then(Node.ScaleTo(1, 0.08f).Ease(Ease.OutBack));
        Node.ShakeRotation(0.05f, (0, 0, 8), 30);
    }

    void Break()
    {
        isCleaned = true;
        Node.Get<Collider>().Enabled = Node.Get<Image>().Enabled = false;
        page.ShakeScreen();
        foreach (var crumb in Node.Children.ToList())
            crumb.Show().MoveOutWithPhysics((Rand.Int(-10, 10), Rand.Int(10, 20)), Rand.Int(-5, 5), 2);
        Vibrate();
        Node.Destroy(2);
        page.CheckWin();
    }
}
