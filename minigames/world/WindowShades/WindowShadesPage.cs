namespace Plinkaroo.Levels.WindowShades;

/// <summary>Pull the cord down, hand over hand. Every pull raises the shade a step; won when it is up and the sun rises.</summary>
sealed class WindowShadesPage : GameLevel
{
    /// <summary>The links that have to be added to the cord to raise the shade fully.</summary>
    const int MaxSeg = 40;

    /// <summary>World units that the shade rises in all.</summary>
    const float Rise = 15.5f;

    public Node upper = null!, shades = null!, springs = null!;
    public Skeleton outWindow = null!;

    Body headRb = null!;

    /// <summary>The link that hangs right under the head.</summary>
    Node firstSeg = null!;

    int segCount;

    public void AddOneSpring()
    {
        if (IsWin)
            return;
        shades.Position = shades.Position.WithY(Rise * segCount / MaxSeg);
        if (segCount >= MaxSeg)
            Win();
        _PlayRandomSFX("chuanlianda", "chuanlianda2");
        Vibrate(10);
        segCount++;
        var link = firstSeg.Clone(springs, Vector2.Lerp(headRb.Position, firstSeg.Position, 0.5f));
        Hang(link, headRb);
        Hang(firstSeg, link.Get<Body>());
        firstSeg = link;
    }

    public override void Win()
    {
        if (IsWin)
            return;
        _PlaySFX("richu");
        outWindow.Play("animation", loop: false);
        base.Win();
    }

    protected override void OnCreate() => (headRb, firstSeg) = (springs[0].Get<Body>(), springs[1]);

    static void Hang(Node link, Body from) => link.Get<SpringJoint>().Connected = link.Get<DistanceJoint>().Connected = from;
}
