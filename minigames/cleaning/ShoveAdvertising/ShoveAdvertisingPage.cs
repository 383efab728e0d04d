namespace Plinkaroo.Levels.ShoveAdvertising;

/// <summary>Push the scraper upwards under the flyers to send them flying. Won when only five are left, which then fall too.</summary>
sealed class ShoveAdvertisingPage : UILevel
{
    const int Spared = 5;

    /// <summary>The wall; its children are the flyers still on it.</summary>
    public Node rt = null!;

    /// <summary>The flyers knocked off and still in the air.</summary>
    readonly List<Node> flying = [];

    public void KnockOff(Node flyer, Vector2 impulse)
    {
        flyer.SetParent(Node, keepWorldPose: true);
        Shake();
        flyer.Get<Collider>().Enabled = false;
        flyer.Launch(impulse, spin: Rand.Int(0, 20) * (impulse.x < 0 ? 1 : -1), gravity: 6);
        flyer.Color *= new Color(0.8f, 0.8f, 0.8f, 1);
        flyer.Ordered(30, SortingLayer.GameUI).Destroy(2);
        flying.Add(flyer);
    }

    protected override void OnFixedStep()
    {
        if (IsWin || rt.ChildCount > Spared)
            return;
        _PlaySFX("boliliang");
        Win();
        Node["tool"].Get<Collider>().Enabled = false;
        for (int i = rt.ChildCount - 1; i >= 0; i--)
            KnockOff(rt[i], (Rand.Int(-10, 10), Rand.Int(5, 15)));
        WinAnim();
    }

    /// <summary>The rainbow and the sun of the backdrop.</summary>
    static readonly Rect Mural = Rect.Between((-560, -140), (560, 620));

    void Shake()
    {
        rt.KillTweens();
        rt.At(0, 0).ShakePosition(0.02f, 15, 50, 90);
    }

    void WinAnim()
    {
        _PlaySFX("boliliang");
        // The flyers still in the air fade as they fall, so that the mural is seen whole.
        foreach (var flyer in flying.Where(flyer => flyer.IsAlive()))
            flyer.FadeTo(0, 0.25f);
        this.Celebrate(Mural, chime: false);
        Node["light"].LocalMoveTo((-1029, 1519), 0.6f).Delay(0.5f);
    }
}
