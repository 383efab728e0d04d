namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the drawing's units: the end of the metal tip, the top of the barrel, how deep the button sits in it.</summary>
    const float TipY = -220, BarrelTop = 340, ButtonSunk = 70;

    /// <summary>The boy holds the pencil upright over the left of his paper, its button well under the top band.</summary>
    const float PencilX = -260, PencilY = 60;

    /// <summary>The pencil's drawings are shown half as large again; its own units are finer, so that one click's push
    /// shows as a long step of the lead (45 canvas units) rather than a sliver.</summary>
    const float DrawnScale = 1.5f, PencilScale = 4.5f, Fine = DrawnScale / PencilScale;

    /// <summary>The worn stub's box in the drawing's units, its centre at the start: a short end shows below the tip, each
    /// click brings out a third of it more, and the fourth pushes it clear of the tip's sleeve.</summary>
    const float LeadWidth = 58, LeadLength = 160, LeadStart = -193;

    /// <summary>The far edge of the desk, behind which the boy sits.</summary>
    const float DeskTop = -140;

    /// <summary>Where the stub lands on the paper, left of the house whose roof is still to be drawn.</summary>
    const float LandY = -740;

    /// <summary>The boy's right shoulder (on the screen's left), where his arm turns.</summary>
    static readonly Vector2 Shoulder = (125, 40);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy sits behind the desk, sad that his pencil has run dry with the house's roof still to draw.
        var kid = page.Image("kidBody").At(320, 190).NoHit();
        var face = page.Child("face").At(320, 360).NoHit();
        foreach (var look in new[] { "sad", "wow", "calm", "glad", "joy" })
            face.Image("face" + char.ToUpperInvariant(look[0]) + look[1..]).Named(look).NoHit();
        face.IsAFace(240);
        kid.KeepsCheerOff(260);

        page.Image("desk").At(0, DeskTop - 570).NoHit();
        var paper = page.Image("paper").At(10, -760).NoHit();

        // The roof, drawn at the end along the tip's path, a dot at a time.
        var roof = page.Child("roof").NoHit();
        for (int k = 0; k < RoofDrawing.Marks; k++)
            roof.Image("mark").Named($"mark{k}").NoHit().Hide();

        // The paper where the stub lands.
        page.Child("paperTop").At(PencilX, LandY - 40).Sized(520, 80).Body(BodyType.Static).BoxCollider();

        var upperArm = page.Image("upperArm").Pivoted(100f / 440, 0.5f).NoHit();
        var forearm = page.Image("forearm").Pivoted(0.25f, 0.5f).NoHit();

        var pencil = page.Child("pencil").At(PencilX, PencilY).Scaled(PencilScale);
        // The worn stub, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").Sized(LeadWidth * Fine, LeadLength * Fine).At(0, LeadStart * Fine).NoHit()
            .Body(BodyType.Dynamic, gravity: 0, angularDrag: 4).CapsuleCollider().AsTrigger().Surface(friction: 0.8f, bounce: 0.05f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, (TipY + 150) * Fine).Sized(40 * Fine, 300 * Fine).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The button stands in the barrel's top: pressed, it sinks nearly out of sight. The finger takes it low on its right
        // half, so the cap's top stands above the fingertip and is seen going down under it.
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(98, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, (BarrelTop - ButtonSunk) * Fine).Scaled(Fine);
        btn.HitArea("press", 110, 140).AnchoredTo(0.5f, 0).Anchored = (30, 130);
        btn.Add<UIButton>();

        // The pencil in the boy's fist; at the end the whole of it goes down to the paper and draws the roof.
        var held = pencil.Child("held").Scaled(Fine).NoHit();
        var fresh = held.Child("fresh").At(0, -222).NoHit();
        fresh.Image("freshLead").NoHit().Hide();
        fresh.With(new ShowsOneEach { count = () => Page.IsWin ? 1 : 0, pops = false, delay = 0.1f });
        held.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY - 14).NoHit();
        held.Image("clip").Pivoted(0.5f, 1).At(46, BarrelTop - 6).NoHit();
        held.Image("hand").At(0, -60).NoHit();
        held.KeepsCheerOff(300);

        page.Add(new RoofDrawing
        {
            pencil = pencil,
            held = held,
            upperArm = upperArm,
            forearm = forearm,
            roof = roof,
            shoulder = Shoulder,
            tipAt = (PencilX, PencilY + DrawnScale * TipY),
            wristAt = (PencilX + DrawnScale * 90, PencilY - DrawnScale * 90),
        });

        var clicks = pencil.Child("clicks").At(0, (BarrelTop + 150) * Fine).Scaled(Fine).NoHit();
        var marks = btn.Add(new ClickMarks { lines = clicks.Image("clickLines").Scaled(0.8f).NoHit().Faded(0) });
        face.Add(new BoysFace { marks = marks });

        paper.CelebratesOnWin(delay: 1.0f, kind: Celebration.Shine);
        page.FirstMoveHint(btn["press"]);
    }
}

/// <summary>Every click flashes click lines on each side of the button, so each press shows.</summary>
sealed class ClickMarks : Controller<UIPencilPage>
{
    public Node lines = null!;

    /// <summary>Clicks that moved the lead.</summary>
    public int clicks;

    protected override void OnStart() => page.btn.OnPointerDownButton += Flash;

    void Flash()
    {
        if (page.willWin)
            return;
        clicks++;
        lines.KillTweens();
        lines.KillFades();
        lines.Faded(1).Scaled(0.7f);
        lines.ScaleTo(0.9f, 0.12f).Then(lines.FadeTo(0, 0.18f));
    }
}

/// <summary>The boy is sad at the dry pencil, then more hopeful with each click, surprised as the stub drops, and beams at
/// his roof.</summary>
sealed class BoysFace : Controller<UIPencilPage>
{
    public ClickMarks marks = null!;
    public RoofDrawing? drawing;
    string shown = "";

    protected override void OnStart() => drawing = page.Node.Get<RoofDrawing>();

    protected override void OnFrame()
    {
        string look = drawing is { done: true } ? "joy"
            : page.willWin || marks.clicks == 1 ? "wow"
            : marks.clicks == 2 ? "calm"
            : marks.clicks >= 3 ? "glad"
            : "sad";
        if (look == shown)
            return;
        shown = look;
        foreach (var child in Node.Children)
            child.Show(child.Name == look);
    }
}

/// <summary>
/// After the win the boy brings the pencil down to the paper and draws the roof along the dashed line: the tip's path is
/// left as a pencil line, and his arm follows his hand.
/// </summary>
sealed class RoofDrawing : Controller<UIPencilPage>
{
    /// <summary>Dots that make the roof's line, and the gap between them in canvas units.</summary>
    public const int Marks = 56;
    const float Spacing = 7;

    /// <summary>The lengths of the boy's upper arm and forearm, as drawn.</summary>
    const float UpperArm = 250, Forearm = 250;

    /// <summary>The tip's way from where it rests, in canvas units: down to the roof's left end, up to its peak, down to
    /// its right end, then lifted off.</summary>
    static readonly Vector2[] Way = [(0, 0), (20, -250), (150, -140), (280, -250), (250, -195)];

    /// <summary>Seconds for each leg of the way; the second and third draw.</summary>
    static readonly float[] Legs = [0.25f, 0.2f, 0.2f, 0.12f];

    public Node pencil = null!, held = null!, upperArm = null!, forearm = null!, roof = null!;
    public Vector2 shoulder, tipAt, wristAt;
    public bool done;

    Vector2 heldRest, buttonRest, lastMark;
    int marked;
    bool started;

    protected override void OnStart()
    {
        heldRest = held.Anchored;
        buttonRest = page.btn.Node.Anchored;
        Place(Vector2.Zero, false);
    }

    protected override void OnFrame()
    {
        if (started || !page.IsWin)
            return;
        started = true;
        float total = 0;
        foreach (float leg in Legs)
            total += leg;
        Tween.Value(0, total, total, Follow).Delay(0.15f).Linear().Link(Node);
    }

    void Follow(float t)
    {
        int leg = 0;
        while (leg < Legs.Length - 1 && t > Legs[leg])
            t -= Legs[leg++];
        float f = Maths.Clamp01(t / Legs[leg]);
        if (leg == 0)
            f = f * f * (3 - 2 * f);
        var offset = Vector2.Lerp(Way[leg], Way[leg + 1], f);
        // The roof is whole once the tip lifts off, and the boy beams.
        done |= leg == Legs.Length - 1;
        Place(offset, leg is 1 or 2);
    }

    void Place(Vector2 offset, bool drawing)
    {
        var local = offset / pencil.Scale.x;
        held.Anchored = heldRest + local;
        page.btn.Node.Anchored = buttonRest + local;
        Reach(wristAt + offset);
        if (drawing)
            Draw(tipAt + offset);
    }

    /// <summary>Bends the arm so that the hand stays at the wrist, the elbow falling towards the desk.</summary>
    void Reach(Vector2 wrist)
    {
        var toWrist = wrist - shoulder;
        float d = Maths.Clamp(toWrist.Length, 1, UpperArm + Forearm - 1);
        float bend = MathF.Acos(Maths.Clamp((UpperArm * UpperArm + d * d - Forearm * Forearm) / (2 * UpperArm * d), -1, 1));
        float toward = MathF.Atan2(toWrist.y, toWrist.x);
        var elbow = shoulder + Vector2.FromAngle((toward + bend) / Maths.Deg2Rad) * UpperArm;
        var other = shoulder + Vector2.FromAngle((toward - bend) / Maths.Deg2Rad) * UpperArm;
        if (other.y < elbow.y)
            elbow = other;
        upperArm.Anchored = shoulder;
        upperArm.LocalEuler = (0, 0, (elbow - shoulder).Angle);
        forearm.Anchored = elbow;
        forearm.LocalEuler = (0, 0, (wrist - elbow).Angle);
    }

    /// <summary>Leaves dots behind the tip, evenly, however far it went in the frame.</summary>
    void Draw(Vector2 tip)
    {
        if (marked == 0)
            Mark(tip);
        while (marked < Marks && Vector2.Distance(lastMark, tip) >= Spacing)
            Mark(Vector2.MoveTowards(lastMark, tip, Spacing));
    }

    void Mark(Vector2 at)
    {
        var mark = roof[marked++];
        mark.Anchored = at;
        mark.Show();
        lastMark = at;
    }
}
