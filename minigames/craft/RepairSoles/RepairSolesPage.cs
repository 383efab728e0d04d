namespace Plinkaroo.Levels.RepairSoles;

/// <summary>
/// Mend an upturned shoe: tap it to pop the worn sole off, spread glue over its bottom with the tube (more than half
/// covered), press the new sole onto the glue, then spray the sole with paint until more than nine tenths of it is
/// coloured. Won as the spray can is put down on a sole painted that far.
/// </summary>
sealed class RepairSolesPage : UILevel
{
    public Node parPrefab = null!;
    public RepairSolesObjController raw_01 = null!, raw_02 = null!;
    public Node shoe = null!;
    public RepairBrushController raw_02Col = null!, glueCol = null!, paintCol = null!;

    /// <summary>The worn sole is off.</summary>
    public bool isStep0OK;

    /// <summary>Enough glue is on.</summary>
    public bool isStep1OK;

    /// <summary>The new sole is painted.</summary>
    public bool isStep2OK;

    Node parPool = null!;

    protected override void OnCreate()
    {
        parPrefab = Node["parPool/par"];
        raw_01 = Node["shoe/01/raw_01"].Get<RepairSolesObjController>();
        raw_02 = Node["shoe/raw_02"].Get<RepairSolesObjController>();
        shoe = Node["shoe"];
        raw_02Col = Node["shoe/raw_02"].Get<RepairBrushController>();
        glueCol = Node["glue"].Get<RepairBrushController>();
        paintCol = Node["paint"].Get<RepairBrushController>();
    }

    protected override void OnStart()
    {
        parPool = Pool.Create(parPrefab, size: 5, ParReset, parent: parPrefab.Parent);
        StartShakeShoe();
    }

    public void ParReset(Node par) { }

    public void StartShakeShoe() => StartRoutine(nameof(ShakeShoe));

    public void StopShakeShoe() => StopRoutine(nameof(ShakeShoe));

    /// <summary>The shoe trembles while glue or paint goes on it, and settles back straight when nothing does.</summary>
    IEnumerator ShakeShoe()
    {
        while (true)
        {
            if (raw_01.isBrushed || raw_02.isBrushed)
            {
                shoe.ShakeRotation(0.15f, (0, 0, 1), 10, 90, fadeOut: true);
                yield return 0.15f;
            }
            else
            {
                shoe.LocalTurnTo(0, 0.1f);
                yield return 0.1f;
            }
        }
    }

    /// <summary>A tap on the shoe pops the worn sole off: the shoe swells and lifts, and shows its bare bottom.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        if (isStep0OK)
            return;
        _PlaySFX("yifu3");
        Vibrate(15);
        isStep0OK = true;
        var worn = shoe["shoe01"];
        var bare = shoe["shoe02"];
        var shadows = new[] { worn.Get<Shadow>(), bare.Get<Shadow>() };
        void Offset(float v)
        {
            foreach (var shadow in shadows)
                shadow.Distance = (1, v);
        }
        Tween.Value(shadows[0].Distance.y, -100, 0.1f, Offset).Link(Node);
        shoe.ScaleTo(1.1f, 0.1f).OnComplete(() =>
        {
            worn.Hide();
            bare.Show();
            ThrowOldSole();
            shoe["01"].Show();
            Tween.Value(shadows[0].Distance.y, -60, 0.1f, Offset).Link(Node);
            glueCol.HandleIn();
            shoe.ScaleTo(1, 0.15f);
        });
    }

    /// <summary>The worn-out sole flies off into the bin, where it stays sticking out of the top.</summary>
    void ThrowOldSole()
    {
        var old = Node["oldSole"];
        var bin = Node["bin"].Anchored;
        old.Show();
        old.LocalJumpTo((bin.x, bin.y + 90, 0), 700, 1, 0.6f).Link(Node);
        old.ScaleTo(0.42f, 0.6f);
        old.LocalTurnTo(-200, 0.6f);
    }

    public void ShoePunch()
    {
        shoe.KillTweens();
        shoe.ScaleTo(1.05f, 0.15f).Then(shoe.ScaleTo(1, 0.15f).Delay(0.15f));
    }

    public void HandleRaw_02_In()
    {
        _PlaySFX("so");
        raw_02Col.HandleIn();
    }

    public void HandlePaintIn() => paintCol.HandleIn();

    /// <summary>Throws a burst of paint drops from the nozzle towards a spot, spread over a disc round it.</summary>
    public void SparyLizi(Vector3 worldPosFrom, Vector3 worldPosTo, float radius, int count)
    {
        float w = Node.VectorToWorld(new Vector2(0, radius)).Length;
        var poolParent = parPrefab.Parent!;
        for (int i = 0; i < count; i++)
        {
            var drop = Pool.Get(parPool);
            drop.Position = worldPosFrom.WithZ(0);
            drop.SizeDelta = parPrefab.SizeDelta * Rand.Float(0.3f, 1.3f);
            drop.Scale = Vector3.Zero;
            var goal = poolParent.ToLocal(worldPosTo.XY + Rand.Float(0.3f, 1) * w * Rand.InUnitCircle).WithZ(0);
            float d = Rand.Float(0.05f, 0.06f);
            drop.ScaleTo(1, d);
            drop.LocalMoveTo(goal, d).OnStart(() => drop.Show()).OnComplete(() =>
            {
                var screen = Camera.Main.WorldToScreen(drop.Position).XY;
                raw_02.PaintDrop(screen, MathF.Floor(MathF.Max(drop.Width, drop.Height) * 0.5f));
                drop.Hide();
                Pool.Release(parPool, drop);
            });
        }
    }

    /// <summary>
    /// Won at once: stars come out round the shoe and it gives a happy squash and stretch; then the mended shoe comes off its last
    /// the right way up and stands on the bench with its partner.
    /// </summary>
    public void WinAnim()
    {
        Win();
        _PlaySFX("xingxing");
        Node["stars"].StarAnim(0.4f, -1, Node);
        shoe.KillTweens();
        shoe.ScaleTo(1.1f, 0.9090909f, 0.15f);
        shoe.ScaleTo(0.9090909f, 1.1f, 0.15f).Delay(0.15f);
        shoe.ScaleTo(1, 0.15f).Delay(0.3f);
        CallAfter(0.45f, StandThePair);
    }

    /// <summary>The shoe leaves its last and stands with its partner.</summary>
    void StandThePair()
    {
        shoe.Hide();
        var mended = Node["pair/mended"];
        mended.Show();
        mended.Scale = Vector3.One * 0.9f;
        mended.LocalJumpTo(mended.LocalPosition + (RepairSolesScene.MendedEnd - mended.Anchored).WithZ(0), 400, 1, 0.5f).Link(Node);
        mended.ScaleTo(RepairSolesScene.PairScale, 0.5f);
        var partner = Node["pair/partner"];
        partner.LocalJumpTo(partner.LocalPosition + (RepairSolesScene.PartnerEnd - partner.Anchored).WithZ(0), 300, 1, 0.5f).Delay(0.2f).Link(Node);
        partner.ScaleTo(RepairSolesScene.PairScale, 0.5f).Delay(0.2f);
    }
}
