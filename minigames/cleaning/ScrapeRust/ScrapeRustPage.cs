namespace Plinkaroo.Levels.ScrapeRust;

/// <summary>Push the scraper upwards over the axe to break off its rust. Won when five flakes or fewer are left.</summary>
sealed class ScrapeRustPage : UILevel
{
    const int FlakesForgiven = 5;

    /// <summary>Its children are the flakes.</summary>
    public Node axeRt = null!;

    public Node light01 = null!, light02 = null!, light03 = null!;

    Vector2 originAxePos;

    /// <summary>Takes a flake off the axe and throws it.</summary>
    public void KnockOff(Node flake, Vector2 impulse)
    {
        flake.SetParent(Node);
        Shake();
        flake.Get<Collider>().Enabled = false;
        flake.Launch(impulse, Rand.Int(0, 20) * (impulse.x < 0 ? 1 : -1), gravity: 8);
        flake.Tinted(new Color(0.8f, 0.8f, 0.8f)).Depth(30).Destroy(2);
        flake.FadeTo(0, 0.35f).Delay(0.15f);   // gone from sight before it lands, so nothing lies about the clean axe
    }

    protected override void OnCreate() => originAxePos = axeRt.Anchored;

    protected override void OnFixedStep()
    {
        if (IsWin || axeRt.ChildCount > FlakesForgiven)
            return;
        _PlaySFX("boliliang");
        Win();
        Node["Shovel"].Get<Collider>().Enabled = false;
        CleanOtherRust();
        WinAnim();
    }

    void Shake()
    {
        axeRt.KillTweens();
        axeRt.At(originAxePos).ShakePosition(0.05f, 8, 30);
    }

    void CleanOtherRust()
    {
        while (axeRt.ChildCount > 0)
            KnockOff(axeRt[axeRt.ChildCount - 1], (Rand.Int(-10, 10), Rand.Int(5, 15)));
    }

    void WinAnim()
    {
        Node.After(0.2f, () => LightAnim(light01));
        Node.After(0.1f, () => LightAnim(light02));
        Node.After(0.3f, () => LightAnim(light03));
    }

    static void LightAnim(Node light) => light.ScaleTo(1, 0.5f).Then(light.ScaleTo(0.5f, 0.5f).Delay(0.1f)).OnComplete(() => LightAnim(light));
}
