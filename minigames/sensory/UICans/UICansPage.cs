namespace Plinkaroo.Levels.UICans;

/// <summary>
/// Drag an empty can into the holder under the big boot, then pull the boot down by dragging it: the can squeezes flatter
/// as the boot comes down and is crushed flat when it reaches the bottom, and the next can tumbles in. Letting go of the
/// boot springs it back up. Won with the <see cref="CansToCrush"/>th crushed can.
/// </summary>
sealed class UICansPage : UILevel
{
    public const int CansToCrush = 7;

    public Node rt = null!;
    public Node Leg = null!;
    public CansController[] cans = [];
    public float maxAnchorY;
    public int count;
    public bool allowDrag;
    public Vector2 lastPos;

    /// <summary>The bin's bottom middle, and how many flat cans it holds.</summary>
    public Vector2 binAt;
    public int binned;

    /// <summary>Where each flat can lies in the bin, from its bottom middle: the last ones show over its rim.</summary>
    static readonly Vector2[] BinSpots = [(-70, 150), (70, 170), (-65, 240), (70, 260), (-60, 330), (65, 345), (0, 400)];

    /// <summary>How much the full bin swells where it stands at the end, beside the press.</summary>
    const float ShowBinScale = 1;

    /// <summary>Once the last flat can is in, the full bin swells a little where it stands, beside the press that did the work, and is cheered.</summary>
    public void ShowFullBin()
    {
        var parts = new List<Node> { Node["binBack"], Node["binFront"] };
        parts.AddRange(cans.Where(can => can.inBin).Select(can => can.Node));
        var shown = this.Present(parts, binAt, ShowBinScale, from: binAt, seconds: 0.35f);
        Node.After(0.35f, () => this.Celebrate(shown));
    }

    /// <summary>Where the next flat can goes in the bin.</summary>
    public Vector2 NextBinSpot() => binAt + BinSpots[Math.Min(binned++, BinSpots.Length - 1)];

    protected override void OnCreate()
    {
        rt = Node;
        Leg = Node["leg"];
        cans = [.. Node["cansNode"].Children.Select(can => can.Get<CansController>())];
        maxAnchorY = Leg.Anchored.y;
    }

    protected override void OnStart() => Node.After(0.5f, PushCans);

    /// <summary>Throws the next can in, if any is left.</summary>
    public void PushCans()
    {
        if (count >= cans.Length)
            return;
        cans[count].Node.Show();
        cans[count].PushOut();
    }

    public void CheckWin()
    {
        if (count != CansToCrush)
        {
            GirlCheersBriefly();
            return;
        }
        Win();
        // No can is wanted any more: the dashed place on the bed fades.
        Node["canPlace"].FadeTo(0, 0.3f);
        // The boot goes back up off the last flat can.
        Leg.AnchorYTo(maxAnchorY, 0.5f);
    }

    /// <summary>The girl throws her arms up at each flattened can, and waits for the next.</summary>
    void GirlCheersBriefly()
    {
        var girl = Node["girl"];
        var image = girl.Get<Image>();
        image.Sprite = Node.Art["kidBunchesJoy"];
        girl.KillTweens();
        girl.After(0.7f, () =>
        {
            if (!IsWin)
                image.Sprite = Node.Art["kidBunchesCalm"];
        });
    }

    public void Shake()
    {
        rt.KillTweens();
        rt.Anchored = Vector2.Zero;
        rt.ShakePosition(0.05f, new Vector3(5, 20), 6, 90, snapping: false, fadeOut: true).OnFixedStep();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        allowDrag = false;
        lastPos = e.Position;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "leg"))
        {
            Leg.KillTweens();
            allowDrag = true;
        }
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        // Only a drag that took hold of the boot moves it.
        if (allowDrag)
            Leg.Anchored = Leg.Anchored with { y = Maths.Clamp(Leg.Anchored.y + (e.Position.y - lastPos.y), 0, maxAnchorY) };
        lastPos = e.Position;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        allowDrag = false;
        Leg.AnchorYTo(maxAnchorY, 0.5f);
    }
}
