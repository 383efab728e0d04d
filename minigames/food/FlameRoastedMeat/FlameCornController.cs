/*
 * Roasts one piece by its time under the flame. The trigger callbacks switch isBeBaked, OnFrame
 * adds to ratio while it is set, and ratio drives both the scale and the alpha of the baked
 * picture. At ratio 1 the piece marks itself isOk, reports to the page and swaps to its finished
 * picture. The torch reads isOk and isBeBaked to decide on steam and sizzle.
 */
namespace Plinkaroo.Levels.FlameRoastedMeat;

/// <summary>A piece of corn, bread or mushroom. It browns whenever the flame overlaps it, and pops once it is done.</summary>
sealed class FlameCornController : Controller<FlameRoastedMeatPage>
{
    /// <summary>Roasting gained in each frame under the flame: done after 200 frames.</summary>
    const float RoastPerFrame = 0.005f;

    public bool isBeBaked;
    public float ratio;
    public FlameRoastedGunController gunCol = null!;
    public bool isOk;

    protected override void OnCreate() => gunCol = page.Node["gun"].Get<FlameRoastedGunController>();

    protected override void OnStart() => StartRoutine(nameof(ShakeAnim));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "gun")
            isBeBaked = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "gun")
            isBeBaked = false;
    }

    protected override void OnFrame()
    {
        if (!isBeBaked)
            return;
        ratio = Maths.Clamp01(ratio + RoastPerFrame);
        // The low ends equal the scales the scene builds these pieces with, so nothing jumps on
        // the first roasted frame. Halfway, "09" stands at 1.0.
        float s = Node.Name switch
        {
            "08" => Maths.Lerp(1, 1.1f, ratio),
            "09" => Maths.Lerp(0.9f, 1.1f, ratio),
            _ => Maths.Lerp(0.85f, 1.1f, ratio),
        };
        Node.Scale = (s, s, 1);
        Node["img/baked"].Color = new Color(1, 1, 1, ratio);
        if (isOk || ratio < 1)
            return;
        Services.Plugin.Vibrate(15, 0, 1, 1);
        SuccessSFX();
        // Set before CheckWin, which tests isOk on every piece; the other way round, the last
        // piece would not count.
        isOk = true;
        isBeBaked = false;
        page.CheckWin();
        if (Node.Name != "07")
            page.FryParticle(Node.Position, 10, 1, 1);
        Node["img"].Hide();
        Node["okState"].Show();
        Node.KillTweens();
        // Comes to rest at 1.1, where the lerp above ended.
        Node.ScaleTo(1.3f, 0.15f).Then(Node.ScaleTo(1.1f, 0.15f).Delay(0.15f));
    }

    public void SuccessSFX()
    {
        // The upper bound is exclusive, so n is 1, 2 or 3.
        int n = Rand.Int(1, 4);
        _PlaySFX(Node.Name switch
        {
            "07" => "baomihua" + n,
            "08" => "binggansui",
            _ => "bo0" + n,
        });
    }

    public IEnumerator ShakeAnim()
    {
        while (true)
        {
            // Browning needs only the overlap, but the shake also needs the torch to be held.
            if (isBeBaked && gunCol.isDown)
                Node["img"].ShakeRotation(0.15f, (0, 0, 8), 20, 90, fadeOut: true);
            yield return 0.15f;
        }
    }
}
