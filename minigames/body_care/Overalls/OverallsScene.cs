namespace Plinkaroo.Levels.Overalls;

[Template("OverallsPage")]
sealed class OverallsScene : LevelScene<OverallsPage>
{
    /// <summary>Where a strap's band comes over the shoulder from the back, and where its loose buckle dangles at his side, clear of the bib, for the strap on the right of the screen.</summary>
    static readonly Vector2 Shoulder = (230, 500);

    static readonly Vector2 Hanging = (420, -280);

    /// <summary>Where the band meets the buckle, in the buckle's units.</summary>
    static readonly Vector2 BuckleBar = (0, 74);

    /// <summary>Where the buckle may go, for the strap on the right: from where it hangs up to the chest, on its own side of him.</summary>
    static readonly Vector2[] Reach = [(40, 470), (640, 470), (640, -760), (40, -760)];

    /// <summary>The buttons at the bib's top corners, on the right of the screen, and where a fastened strap tugs its button up to, in the person's units.
    /// The bib stands up from the start; only the straps are undone.</summary>
    static readonly Vector2 Button = (130, 330);

    static readonly Vector2 ButtonEnd = (130, 370);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UISingleItemPointerScope>();
        // His puppy sits on the rug and watches him dress, and wags at the end.
        var pup = page.Child("pup").Sized(340, 400).At(-540, -960).NoHit().KeepsCheerOff(220);
        pup.Image("pup").Named("waiting").NoHit();
        pup.Image("pupJoy").Named("glad").NoHit().Hide();
        pup.With<OverallsPupGladOnWin>();

        // The person sways from the feet.
        var human = page.Child("human").Sized(1000, 2200).Pivoted(0.5f, 0).At(0, -1190).NoHit();
        human.Image("kidBody").NoHit();
        // Once both straps are on he hooks his thumbs behind them, proud of his buckled overalls.
        human.Image("kidBodyProud").NoHit().Hide();
        human.With<OverallsProudOnWin>();
        // The overalls sit low while the straps hang; each strap that goes on hitches them up.
        var overalls = human.Image("overalls").NoHit();
        overalls.Image("bib").NoHit();
        // His fists lie over the bib and under the straps that he holds.
        human.Image("kidFists").NoHit().Hide();
        // The person's left is on the right of the screen.
        var leftButton = overalls.Child("bone_2").Sized(0, 0).At(Button);
        var rightButton = overalls.Child("bone_3").Sized(0, 0).At(Button.x * -1, Button.y);
        human.Image("kidHead").NoHit();
        // No heart of the cheer settles on his trainers.
        human.Child("shoes").At(0, -960).NoHit().KeepsCheerOff(300);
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

        var left = Strap(page, human, "leftStrap", 1, leftButton);
        Strap(page, human, "rightStrap", -1, rightButton);
        page.FirstMoveHint(left["buckle"], leftButton.Find("button"));
    }

    static Node Strap(Node page, Node human, string name, float side, Node button)
    {
        Vector2 Side(Vector2 p) => (p.x * side, p.y);
        var strap = page.Child(name).PolygonCollider([.. Reach.Select(Side)]);
        // A dotted trail from the hanging buckle up to its button, over him while the strap hangs behind him.
        var guide = page.Child(name + "Trail").NoHit().Image("guide").NoHit();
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
        strap.With(new OverallsStrapOverTheShoulder { human = human });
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
        var trail = guide.Parent!;
        var from = trail.ToLocal(Node["buckle"].Position).XY;
        var to = trail.ToLocal(button.Position).XY;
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

/// <summary>A loose strap hangs down his back, behind him; taken, or buckled, it comes over his shoulder in front of him.</summary>
sealed class OverallsStrapOverTheShoulder : Controller<OverallsPage>
{
    public Node human = null!;

    bool inFront;

    protected override void OnStart() => Node.SiblingIndex = human.SiblingIndex;

    protected override void OnFrame()
    {
        bool front = Node.Get<UISingleItemPointerLocker>().IsUsing || Node.Get<OverallsTapeController>()._isLocket;
        if (front == inFront)
            return;
        inFront = front;
        if (front)
            Node.ToFront();
        else
            Node.SiblingIndex = human.SiblingIndex;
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

/// <summary>At the win the boy takes hold of his straps.</summary>
sealed class OverallsProudOnWin : Controller<OverallsPage>
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        Node["kidBody"].Hide();
        Node["kidBodyProud"].Show();
        Node["kidFists"].Show();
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
