namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>In the drawing's units: the end of the metal tip, the top of the barrel, how deep the button sits in it.</summary>
    const float TipY = -220, BarrelTop = 340, ButtonSunk = 20;

    /// <summary>The girl holds the pencil upright over the left of her paper, its button well under the top band.</summary>
    const float PencilX = -260, PencilY = 60;

    /// <summary>The pencil's drawings are shown a fifth larger, true to the girl's hand; its own units are finer, so that one click's push
    /// shows as a long step of the lead (45 canvas units) rather than a sliver.</summary>
    const float DrawnScale = 1.2f, PencilScale = 4.5f, Fine = DrawnScale / PencilScale;

    /// <summary>The worn stub's box in the drawing's units, its centre at the start: a short end shows below the tip, each
    /// click brings out a quarter of it more, and the fourth pushes it clear of the tip's sleeve.</summary>
    const float LeadWidth = 58, LeadLength = 160, LeadStart = -160;

    /// <summary>The button is drawn smaller than the pencil's drawings, so that even raised it stands as a short plunger;
    /// pressed, its cap still sits on the collar above the barrel.</summary>
    const float ButtonScale = 0.8f;

    /// <summary>The far edge of the desk, behind which the girl sits.</summary>
    const float DeskTop = -140;

    /// <summary>Where the stub lands on the paper, under the tail of the fish whose belly is still to be joined up.</summary>
    const float LandY = -640;

    /// <summary>The girl's right shoulder (on the screen's left), where her arm turns.</summary>
    static readonly Vector2 Shoulder = (125, 40);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The girl sits behind the desk, sad that her pencil's lead has worn down to a stub with the fish's belly still
        // to join up, dot to dot. The next lead already waits in the pencil's see-through barrel.
        var kid = page.Image("kidBody").At(320, 190).NoHit();
        var face = page.Child("face").At(320, 360).NoHit();
        foreach (var look in new[] { "sad", "wow", "calm", "glad", "joy" })
            face.Image("face" + char.ToUpperInvariant(look[0]) + look[1..]).Named(look).NoHit();
        face.IsAFace(240);
        kid.KeepsCheerOff(420);

        page.Image("desk").At(0, DeskTop - 570).NoHit();
        var paper = page.Image("paper").At(10, -660).NoHit();

        // The fish's belly, drawn at the end along the tip's path, a dot at a time.
        var line = page.Child("belly").NoHit();
        for (int k = 0; k < FishDrawing.Marks; k++)
            line.Image("mark").Named($"mark{k}").NoHit().Hide();

        // The paper where the stub lands.
        page.Child("paperTop").At(PencilX, LandY - 40).Sized(520, 80).Body(BodyType.Static).BoxCollider();

        var upperArm = page.Image("upperArm").Pivoted(100f / 440, 0.5f).NoHit();
        var forearm = page.Image("forearm").Pivoted(0.25f, 0.5f).NoHit();
        upperArm.KeepsCheerOff(220);
        forearm.KeepsCheerOff(220);

        var pencil = page.Child("pencil").At(PencilX, PencilY).Scaled(PencilScale);
        // The worn stub, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").Sized(LeadWidth * Fine, LeadLength * Fine).At(0, LeadStart * Fine).NoHit()
            .Body(BodyType.Dynamic, gravity: 0, angularDrag: 4).CapsuleCollider().AsTrigger().Surface(friction: 0.8f, bounce: 0.05f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, (TipY + 150) * Fine).Sized(40 * Fine, 300 * Fine).Body(BodyType.Static).BoxCollider().AsTrigger();
        // The plunger stands in the barrel's top: pressed, its spring folds away and the broad cap sits on the collar. The
        // finger takes the cap by its right rim, so the rest of the cap stays in view going down.
        var btn = pencil.Image("button").Named("btn").Sliced(40).Sized(160, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0)
            .At(0, (BarrelTop - ButtonSunk) * Fine).Scaled(Fine * ButtonScale);
        btn.HitArea("press", 170, 170).AnchoredTo(0.5f, 0).Anchored = (62, 205);
        btn.Add<UIButton>();

        // The pencil in the girl's fist; at the end the spare lead slides down to the tip, and the whole pencil goes down to
        // the paper and joins up the fish.
        var held = pencil.Child("held").Scaled(Fine).NoHit();
        var fresh = held.Child("fresh").At(0, -222).NoHit();
        fresh.Image("freshLead").NoHit().Hide();
        fresh.With(new ShowsOneEach { count = () => Page.IsWin ? 1 : 0, pops = false, delay = 0.1f });
        var spare = held.Image("spare").At(0, 184).NoHit();
        held.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY - 14).NoHit();
        held.Image("clip").Pivoted(0.5f, 1).At(46, BarrelTop - 6).NoHit();
        held.Image("hand").At(0, -60).NoHit();
        held.KeepsCheerOff(300);

        page.Add(new FishDrawing
        {
            spare = spare,
            pencil = pencil,
            held = held,
            upperArm = upperArm,
            forearm = forearm,
            line = line,
            shoulder = Shoulder,
            tipAt = (PencilX, PencilY + DrawnScale * TipY),
            wristAt = (PencilX + DrawnScale * 90, PencilY - DrawnScale * 90),
        });

        var clicks = pencil.Child("clicks").At(0, (BarrelTop + 110) * Fine).Scaled(Fine).NoHit();
        var marks = btn.Add(new ClickMarks { lines = clicks.Image("clickLines").Scaled(0.8f).NoHit().Faded(0) });
        face.Add(new GirlsFace { marks = marks });

        paper.CelebratesOnWin(delay: 0.75f, kind: Celebration.Shine);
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

/// <summary>The girl is sad at the worn-out lead, then more hopeful with each click, surprised as the stub drops, and beams
/// at her finished fish.</summary>
sealed class GirlsFace : Controller<UIPencilPage>
{
    public ClickMarks marks = null!;
    public FishDrawing? drawing;
    string shown = "";

    protected override void OnStart() => drawing = page.Node.Get<FishDrawing>();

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
/// After the win the spare lead slides down to the tip, and the girl brings the pencil down to the paper and joins up the
/// fish's belly through its dots: the tip's path is left as a pencil line, and her arm follows her hand.
/// </summary>
sealed class FishDrawing : Controller<UIPencilPage>
{
    /// <summary>Dots that make the belly's line, and the gap between them in canvas units.</summary>
    public const int Marks = 110;
    const float Spacing = 7;

    /// <summary>The lengths of the girl's upper arm and forearm, as drawn.</summary>
    const float UpperArm = 250, Forearm = 250;

    /// <summary>The tip's way from where it rests, in canvas units: over to the fish's nose, along the dots under its belly
    /// to its tail, then lifted back to where it rested.</summary>
    static readonly Vector2[] Way = [(0, 0), (640, -226), (557, -309), (473, -359), (390, -376), (307, -359), (223, -309), (140, -226), (0, 0)];

    /// <summary>Seconds for each leg of the way; all but the first and the last draw.</summary>
    static readonly float[] Legs = [0.25f, 0.06f, 0.06f, 0.06f, 0.06f, 0.06f, 0.06f, 0.15f];

    /// <summary>How far the spare lead slides down inside the barrel as it takes the stub's place.</summary>
    const float SpareSlide = 40;

    public Node pencil = null!, held = null!, spare = null!, upperArm = null!, forearm = null!, line = null!;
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
        spare.AnchorYTo(spare.Anchored.y - SpareSlide, 0.1f);
        float total = 0;
        foreach (float leg in Legs)
            total += leg;
        Tween.Value(0, total, total, Follow).Delay(0.1f).Linear().Link(Node);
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
        // The fish is whole once the tip lifts off, and the girl beams.
        done |= leg == Legs.Length - 1;
        Place(offset, leg > 0 && leg < Legs.Length - 1);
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
        var mark = line[marked++];
        mark.Anchored = at;
        mark.Show();
        lastMark = at;
    }
}
