namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>The desk's top on the page, and the pencil's tip and the top of its barrel where the button stands, in the pencil's own units.</summary>
    const float DeskY = -900, TipY = -650, BarrelTop = 150;

    /// <summary>The pencil is seen close up, bigger than life, so that every click's push of the lead shows.</summary>
    const float PencilX = 40, PencilScale = 1.1f;

    /// <summary>Where the pencil's tip hangs: well over the jar's rim, so the lead shows against the wall as it creeps out.</summary>
    const float TipAt = -300;

    /// <summary>The stand's pole, beside the pencil, reached by the clamp's arm.</summary>
    const float PoleX = PencilX + 300;

    /// <summary>The jar of spare leads on the desk under the tip: its inside floor, and how far its walls stand from the lead's
    /// middle, so that it lands upright in the gap kept among the others.</summary>
    const float JarScale = 1.35f, JarFloor = DeskY + 30, JarWall = 52;

    /// <summary>The lead starts with its point at the tip and has left the tip's sleeve once it has travelled its own length.</summary>
    const float LeadTravel = 240, LeadStart = TipY + 14 + LeadTravel / 2;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("deskTop").At(PencilX, DeskY - 40).Sized(1400, 80).Body(BodyType.Static).BoxCollider();
        float pencilY = TipAt - PencilScale * (TipY + 14);
        // The stand's pole rises from its foot on the desk to above the clamp.
        page.Image("stand").Pivoted(0.5f, 0).At(PoleX, DeskY - 14).Scaled(1, 1.2f).NoHit();

        // The jar of spare leads stands under the tip, with a place kept among them for this one.
        page.Image("jarBack").Pivoted(0.5f, 0).At(PencilX, DeskY - 14).Scaled(JarScale).NoHit();
        page.Child("leadPlace").WithImage(Art["lead"].EmptyPlace()).At(PencilX, JarFloor + PencilScale * LeadTravel / 2 + 6)
            .Scaled(PencilScale).NoHit();
        page.Child("jarFloor").At(PencilX, JarFloor - 20).Sized(240, 40).Body(BodyType.Static).BoxCollider();
        foreach (float side in (float[])[-1, 1])
            page.Child("jarWall").At(PencilX + side * (JarWall + 10), JarFloor + 150).Sized(20, 300).Body(BodyType.Static).BoxCollider();

        var pencil = page.Child("pencil").At(PencilX, pencilY).Scaled(PencilScale);
        // The lead, its point at the tip, pushed out a click at a time until it has left the tip's sleeve.
        pencil.Image("lead").Named("refill").At(0, LeadStart).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, TipY + 14 + 150).Sized(60, 300).Body(BodyType.Static).BoxCollider().AsTrigger();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(125, BarrelTop - 10).NoHit();
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(210, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0).At(0, BarrelTop);
        btn.HitArea("press", 260, 300).AnchoredTo(0.5f, 0).Anchored = (0, 120);
        btn.Add<UIButton>();
        // The clamp grips the pencil at its metal collar, so the whole yellow barrel shows; its arm is screwed to the pole.
        float collarY = pencilY + PencilScale * (TipY + 800 - 470);
        page.Image("clamp").At(PoleX - 300 + 100, collarY).NoHit();

        page.Image("jarFront").Pivoted(0.5f, 0).At(PencilX, DeskY - 14).Scaled(JarScale).NoHit();

        // The cheer goes round the pencil and the lead it has dropped into the jar.
        pencil.CelebratesOnWin(kind: Celebration.Shine);

        // How far the lead is out of the tip, click by click.
        var lead = pencil["refill"];
        page.ProgressBar("leadOut", head: "leadIcon").Follows(() => Math.Clamp((LeadStart - lead.Anchored.y) / LeadTravel, 0, 1));
        page.FirstMoveHint(btn["press"]);
        // Beside the tip, an arrow says where the lead is going: down into the jar. It goes with the first click.
        page.Image("arrow").Named("goal").At(PencilX - 120, (TipAt + DeskY + 330 * JarScale) / 2).Scaled(0.7f).Turned(180)
            .Tinted(Hue.Orange).NoHit().With<GoesAtFirstClick>();
        btn.Add(new ClickSparks { sparks = page.Spawner("clickSparks", "sparkle", Hue.Yellow, scale: 0.55f) });
    }
}

/// <summary>Every click flashes a spark on each side of the button, so each press shows, and the top of the tip glints.</summary>
sealed class ClickSparks : Controller<UIPencilPage>
{
    /// <summary>Where the sparks flash, beside the button's top, in its own units.</summary>
    static readonly Vector2[] Beside = [(-170, 150), (170, 150)];

    public Spawner sparks = null!;

    protected override void OnStart() => page.btn.OnPointerDownButton += Flash;

    void Flash()
    {
        if (page.willWin)
            return;
        foreach (var at in Beside)
            sparks.Pop((Vector2)Node.ToWorld(at), scale: 1, grow: 0.08f, hold: 0.05f, shrink: 0.15f);
    }
}

/// <summary>A pointer that the first click sends away.</summary>
sealed class GoesAtFirstClick : Controller<UIPencilPage>
{
    protected override void OnStart() => page.btn.OnPointerDownButton += Go;

    void Go()
    {
        page.btn.OnPointerDownButton -= Go;
        Node.FadeTo(0, 0.3f);
    }
}
