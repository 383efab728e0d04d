using System.Collections;

namespace Plinkaroo.Levels.ScrapeFishScales;

/// <summary>One scale: the blade leaving it upwards at speed shakes it or flips it off, and a flipped scale flies away.</summary>
sealed class ScrapeController : Controller<ScrapeFishScalesPage>
{
    /// <summary>Blade travel per move, in world units, that makes a pass count.</summary>
    const float PassSpeed = 0.3f;
    /// <summary>One counted pass in so many flips the scale; the last of so many unlucky ones flips it for sure.</summary>
    const int Odds = 10, MostPasses = 10;
    /// <summary>Pixels beyond the screen's edge at which a flown scale is gone.</summary>
    const float OffScreen = 200;

    public Node checkAreaRect = null!;
    public Body rb = null!;
    public bool isInContact;
    public int basicCount;
    public bool isOut;

    protected override void OnCreate()
    {
        checkAreaRect = Node["checkArea"];
        rb = Node.Get<Body>();
    }

    protected override void OnFrame()
    {
        if (!isOut)
            CheckKnifeContact();
    }

    void CheckKnifeContact()
    {
        var blade = page.GetKnifeCheckArea();
        var area = GetWorldRect(checkAreaRect);
        if (blade.Overlaps(area))
        {
            isInContact = true;
            return;
        }
        if (!isInContact)
            return;
        isInContact = false;
        bool counts = page.knifeCheckAreaRect.Position.y > checkAreaRect.Position.y && page.direction.Length > PassSpeed;
        if (counts && Rand.Int(0, Odds) == 1)
        {
            RandomFly();
            return;
        }
        if (counts && ++basicCount >= MostPasses)
        {
            RandomFly();
            return;
        }
        ShakeScrape();
    }

    static Rect GetWorldRect(Node rect)
    {
        var corners = rect.WorldCorners();
        return Rect.Between(corners[0].XY, corners[2].XY);
    }

    void ShakeScrape()
    {
        Node.KillTweens();
        Node.ShakeRotation(0.3f, (0, 0, 8), 20, 90, fadeOut: true);
    }

    void RandomFly()
    {
        Vibrate(22);
        Services.Sounds.CheckEff("pinata" + Rand.Int(1, 5), 1, 1);
        isOut = true;
        Node.Add(new UIDepth()).SetOrder(SortingLayer.GameUI, 50);
        Node.KillTweens();
        rb.GravityScale = 10;
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        page.hitCount++;
        var n = page.direction.Normalized;
        float strength = Rand.Value < 0.1f ? Rand.Int(150, 200) : Rand.Int(40, 80);
        rb.Simulated = true;
        rb.AddImpulse(n * strength);
        rb.AddAngularImpulse(Rand.Int(3, 5));
        StartRoutine(nameof(CheckOutScreen));
        page.HandleScreenShake(n * strength);
    }

    static bool IsOutOfScreen(Vector3 position, float offset)
    {
        var p = Camera.Main.WorldToScreen(position);
        return p.x < -offset || p.y < -offset || p.x > Screen.Width + offset || p.y > Screen.Height + offset;
    }

    IEnumerator CheckOutScreen()
    {
        while (!IsOutOfScreen(Node.Position, OffScreen))
            yield return null;
        Node.Destroy();
    }
}
