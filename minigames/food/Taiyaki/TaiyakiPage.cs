namespace Plinkaroo.Levels.Taiyaki;

/// <summary>
/// Tap to squeeze batter from the piping bag into the fish mould, a tenth a tap; after the tenth the empty bag is tossed away. Drag the
/// lid down until it is shut and let go: the maker sizzles while the bar on the lid fills and a bell rings when the cake is done. Drag
/// the lid up until it is fully open and let go to win.
/// </summary>
sealed class TaiyakiPage : UILevel
{
    /// <summary>Batter added by one squeeze.</summary>
    public const float SqueezeStep = 0.1f;

    /// <summary>Scale of the batter when the mould is full.</summary>
    public const float FullBatterScale = 4.5f;

    public TaiyakiMakerController markerCol = null!;
    public Node mask = null!;
    public Node pippingBag = null!;
    public Spawner puffs = null!;
    public float ratio;
    public bool isInAnim;
    public bool isPippingOk;

    protected override void OnCreate()
    {
        mask = Node["maker/mask"];
        pippingBag = Node["pipingBag"];
        markerCol = Node.InChildren<TaiyakiMakerController>()!;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isInAnim || isPippingOk)
            return;
        isInAnim = true;
        ratio = Maths.Clamp01(ratio + SqueezeStep);
        mask.ScaleTo(Maths.Lerp(0, FullBatterScale, ratio), 0.21f);

        var bag = pippingBag;
        bag.ScaleTo(1.1f, 0.9091f, 0.01f).Link(Node)
            .Then(bag.ScaleTo(0.9091f, 1.1f, 0.05f).Link(Node))
            .Then(bag.ScaleTo(1, 0.05f).Link(Node))
            .OnComplete(AfterSqueeze);

        markerCol.Node.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 10, 90, fadeOut: true);
        _PlayRandomSFX("jiyashuiguo", "jiyaping01").SetVolume(Rand.Float(0.7f, 1)).SetPitch(Rand.Float(0.7f, 1));
        Vibrate(15);
    }

    void AfterSqueeze()
    {
        isInAnim = false;
        // Ten steps of a tenth land on 1 only after the clamp, so the test is on the clamped sum.
        if (ratio != 1)
            return;
        markerCol.Stage = 1;
        isPippingOk = true;
        pippingBag.KillTweens();
        pippingBag.LeavesTheScreen();
        var body = pippingBag.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.AddImpulse(-50, 50);
        body.AddAngularImpulse(5);
        pippingBag.Destroy(5);
    }

    /// <summary>One steam puff from the left or the right vent, drifting up and outwards.</summary>
    public void BornPar(bool left)
    {
        var vent = Node[left ? "maker/pos01" : "maker/pos02"];
        var at = vent.Position.XY + Rand.InUnitCircle.Normalized * _ConvertUILocalToWorldLength(Rand.Float(4, 6));
        var puff = puffs.Spawn(at, 0.5f);
        // A puff back from the pool lies over everything again, as a fresh one does.
        puff.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 500);
        puff.Alpha = 0.6f;
        puff.ScaleTo(puffs.template.Scale * 4, Rand.Float(0.5f, 1));
        float d = Rand.Float(1, 2);
        puffs.ReleaseAfter(puff, puff.FadeTo(0, d).Delay(0.1f));
        var drift = new Vector2(left ? -1 : 1, 1).Normalized * Rand.Float(500, 1000);
        puff.LocalMoveTo(puff.LocalPosition + drift.WithZ(0), d);
    }

    /// <summary>One puff from the middle of the page in any direction: the steam of a baked cake.</summary>
    public void BornPar01()
    {
        var u = Rand.InUnitCircle.Normalized;
        var puff = puffs.Spawn(Node.Position.XY + u * _ConvertUILocalToWorldLength(1), 0.5f);
        puff.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 85);
        puff.Alpha = 0.5f;
        puff.ScaleTo(puffs.template.Scale * 4, Rand.Float(1, 2));
        float d = Rand.Float(2, 3);
        puffs.ReleaseAfter(puff, puff.FadeTo(0, d).Delay(0.1f));
        puff.LocalMoveTo(puff.LocalPosition + (u * Rand.Float(800, 1200)).WithZ(0), d);
    }

    /// <summary>A gentle steam from the baked cake, one puff every 0.3 s for as long as the page is open.</summary>
    public IEnumerator SteamCoroutine()
    {
        while (true)
        {
            BornPar01();
            yield return 0.3f;
        }
    }
}
