namespace Plinkaroo.Levels.Overalls;

[Template("OverallsPage")]
sealed class OverallsScene : LevelScene<OverallsPage>
{
    /// <summary>Where a strap's band is fixed, on the shoulder, and where its loose buckle hangs by his thigh, for the strap on the right of the screen.</summary>
    static readonly Vector2 Shoulder = (150, 485);

    static readonly Vector2 Hanging = (320, -420);

    /// <summary>Where the band meets the buckle, in the buckle's units.</summary>
    static readonly Vector2 BuckleBar = (0, 74);

    /// <summary>Where the buckle may go, for the strap on the right: from where it hangs up to the chest, on its own side of him.</summary>
    static readonly Vector2[] Reach = [(40, 470), (640, 470), (640, -760), (40, -760)];

    /// <summary>The buttons at the bib's top corners, on the right of the screen, and where a fastened one is pulled to, in the person's units.
    /// Undone, the bib hangs folded over the front of the trousers, so its buttons start down at the flap's lower edge.</summary>
    static readonly Vector2 Button = (130, -126);

    static readonly Vector2 ButtonEnd = (130, 370);

    /// <summary>The seam at the waistband where the bib folds over, in the person's units.</summary>
    const float Fold = 122;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // His puppy sits on the rug and watches him dress, and wags at the end.
        var pup = page.Child("pup").Sized(340, 400).At(-540, -960).NoHit();
        pup.Image("pup").Named("waiting").NoHit();
        pup.Image("pupJoy").Named("glad").NoHit().Hide();
        pup.With<OverallsPupGladOnWin>();

        // The person sways from the feet.
        var human = page.Child("human").Sized(1000, 2200).Pivoted(0.5f, 0).At(0, -1190).NoHit();
        human.Image("kidBody").NoHit();
        // Arms up for joy once both straps are on.
        human.Image("kidBodyJoy").NoHit().Hide();
        human.With<OverallsArmsUpOnWin>();
        var overalls = human.Image("overalls").NoHit();
        // The bib, folded down at the waist until a strap lifts its side; it turns on the seam.
        var bib = overalls.Child("bib").At(0, Fold).NoHit();
        bib.Image("bibDown").At(0, -Fold).NoHit();
        bib.Image("bibHalf").Named("bibHalfLeft").At(0, -Fold).NoHit().Hide();
        bib.Image("bibHalf").Named("bibHalfRight").At(0, -Fold).Mirrored().NoHit().Hide();
        bib.Image("bibUp").At(0, -Fold).NoHit().Hide();
        // The person's left is on the right of the screen.
        var leftButton = overalls.Child("bone_2").Sized(0, 0).At(Button);
        var rightButton = overalls.Child("bone_3").Sized(0, 0).At(Button.x * -1, Button.y);
        bib.With(new OverallsBibRises { left = leftButton, right = rightButton, fold = Fold });
        human.Image("kidHead").NoHit();
        // The cheer keeps off his face and the hands he throws up beside it.
        var faces = human.Child("faces").At(0, 790).IsAFace(480);
        // Between pulls he waits: worried while both straps hang, hopeful once one is on.
        var calm = faces.Child("calm");
        calm.Image("faceCalm").Named("worried");
        calm.Image("faceHopeful").Named("hopeful").Hide();
        calm.With<OverallsHopefulOnceOneIsOn>();
        faces.Image("faceStrain").Named("strain").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.With<OverallsGladOfEachStrap>();
        human.Child("leftBtnEndPoint").At(ButtonEnd);
        human.Child("rightBtnEndPoint").At(-ButtonEnd.x, ButtonEnd.y);

        var left = Strap(page, "leftStrap", 1, leftButton);
        Strap(page, "rightStrap", -1, rightButton);
        page.FirstMoveHint(left["buckle"], leftButton.Find("button"));
    }

    static Node Strap(Node page, string name, float side, Node button)
    {
        Vector2 Side(Vector2 p) => (p.x * side, p.y);
        var strap = page.Child(name).PolygonCollider([.. Reach.Select(Side)]);
        // A dotted trail from the hanging buckle up to its button, under the band.
        var guide = strap.Image("guide").NoHit();
        var shoulder = Side(Shoulder);
        var hanging = Side(Hanging);
        float turn = Vector2.SignedAngle((0, 1), shoulder - hanging);
        var bar = hanging + BuckleBar.Rotated(turn);
        float length = Vector2.Distance(shoulder, bar);
        var tape = strap.Bent("strap").Named("tape").At((shoulder + bar) / 2).Turned(Vector2.SignedAngle((0, 1), shoulder - bar));
        // Each bone's right runs down the band, away from its fixed end.
        tape.BoundTo(Enumerable.Range(0, 3).Select(i => tape.Child($"bone_{i + 1}").Sized(0, 0).At(0, length / 2 - i * length / 2).Turned(-90)));
        strap.Image("buckle").At(hanging).Turned(turn);
        strap.With<UISingleItemPointerLocker>().With<OverallsTapeController>();

        // The dashed ring says where the buckle goes; it goes once the buckle is on.
        var ring = button.Image("buttonRing").NoHit();
        // Once caught, the button rides under its buckle.
        button.Image("button").NoHit();
        button.Follows(strap["buckle"]).Get<PositionConstraint>().Enabled = false;
        strap.With(new OverallsRingOffOnceFastened { ring = ring, guide = guide, button = button });
        return strap;
    }
}

/// <summary>A strap's dashed ring round its button and the trail to it, gone once the buckle is on it.</summary>
sealed class OverallsRingOffOnceFastened : Controller<OverallsPage>
{
    public Node ring = null!;
    public Node guide = null!;
    public Node button = null!;

    protected override void OnStart()
    {
        // Lay the trail from where the buckle hangs to the button, stopping short of both.
        var from = Node.ToLocal(Node["buckle"].Position).XY;
        var to = Node.ToLocal(button.Position).XY;
        guide.LocalPosition = (Vector3)((from + to) / 2);
        guide.LocalAngle = Vector2.SignedAngle((0, 1), to - from);
        float length = Vector2.Distance(from, to) - 190;
        guide.Scale = (1, Math.Max(0, length) / 340, 1);
        // Where the buckle hangs close under its button the ring says enough; a stub of a trail would only be clutter.
        if (length < 120)
            guide.Hide();
    }

    protected override void OnFrame()
    {
        if (ring.Active && Node.Get<OverallsTapeController>()._isLocket)
        {
            ring.Hide();
            guide.Hide();
        }
    }
}

/// <summary>The bib stands up on each side whose button has come up over the fold, and hangs folded over where it has not.</summary>
sealed class OverallsBibRises : Controller<OverallsPage>
{
    public Node left = null!;
    public Node right = null!;
    public float fold;

    int shown;

    protected override void OnFrame()
    {
        int now = (left.LocalPosition.y > fold ? 1 : 0) + (right.LocalPosition.y > fold ? 2 : 0);
        if (now == shown)
            return;
        shown = now;
        Node.ShowOnly(now switch { 0 => "bibDown", 1 => "bibHalfLeft", 2 => "bibHalfRight", _ => "bibUp" });
        // The flap swings up on its seam.
        Node.KillTweens();
        Node.Scale = (1, 0.8f, 1);
        Node.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }
}

/// <summary>His waiting face stops worrying once the first strap is fastened.</summary>
sealed class OverallsHopefulOnceOneIsOn : Controller<OverallsPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || page._pullCount < 1)
            return;
        done = true;
        Node.ShowOnly("hopeful");
    }
}

/// <summary>At the win the boy throws his arms up.</summary>
sealed class OverallsArmsUpOnWin : Controller<OverallsPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node["kidBody"].Hide();
        Node["kidBodyJoy"].Show();
    }
}

/// <summary>Once the first strap is on, the boy beams at it until the next pull makes him brace again.</summary>
sealed class OverallsGladOfEachStrap : Controller<OverallsPage>
{
    /// <summary>Seconds after the catch, once the snap's wince has passed.</summary>
    const float AfterWince = 0.6f;

    int seen;
    float beamAt = float.PositiveInfinity;

    protected override void OnFrame()
    {
        int now = page._pullCount;
        if (now > seen && now < 2)
            beamAt = Time.Now + AfterWince;
        seen = now;
        if (Time.Now < beamAt)
            return;
        beamAt = float.PositiveInfinity;
        if (!page.IsWin)
            Node.Rejoice("joy");
    }
}

/// <summary>The puppy on the rug perks up once both straps are on.</summary>
sealed class OverallsPupGladOnWin : Controller<OverallsPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node.Rejoice("glad");
    }
}
