namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>The desk's top where the lead lands, the pencil's tip, and the top of the barrel where the button stands.</summary>
    const float DeskY = -1040, TipY = -650, BarrelTop = 150;

    /// <summary>Where the pencil hangs across the page, and where its stand's pole rises.</summary>
    const float PencilX = 180, PoleX = 480;

    /// <summary>The floor of the glass jar under the tip that the lead drops into, and how far its walls stand from the lead's
    /// middle, so that it lands upright among the others.</summary>
    const float JarFloor = -1000, JarWall = 48, JarScale = 1.15f;

    /// <summary>The height of the clamp's jaws, round the pencil's metal collar, and how high the pencil hangs: its tip well over
    /// the jar's rim, so the lead shows against the wall as it creeps out.</summary>
    const float ClampY = -280, PencilLift = 150;

    /// <summary>How far the lead travels before it has left the tip's sleeve.</summary>
    const float LeadTravel = 120;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").At(230, -1090).Scaled(0.95f).NoHit();
        page.Image("paper").Named("paper").At(-120, DeskY + 20).Scaled(0.75f).NoHit();
        page.Child("deskTop").At(PencilX + 10, DeskY - 30).Sized(1000, 60).Body(BodyType.Static).BoxCollider();
        page.Image("stand").Pivoted(0.5f, 0).At(PoleX, DeskY + 10).NoHit();

        // Grandpa's jar of leads stands under the tip, with a place kept among them for this one.
        page.Image("jarBack").Pivoted(0.5f, 0).At(PencilX, JarFloor - 30).Scaled(JarScale).NoHit();
        page.Child("leadPlace").WithImage(Art["lead"].EmptyPlace()).At(PencilX, JarFloor + 106).NoHit();
        page.Child("jarFloor").At(PencilX, JarFloor - 20).Sized(200, 40).Body(BodyType.Static).BoxCollider();
        foreach (float side in (float[])[-1, 1])
            page.Child("jarWall").At(PencilX + side * (JarWall + 10), JarFloor + 150).Sized(20, 300).Body(BodyType.Static).BoxCollider();

        var pencil = page.Child("pencil").At(PencilX, PencilLift);
        // The lead, inside the tip's sleeve until it has been pushed all the way out.
        pencil.Image("lead").Named("refill").At(0, TipY).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, TipY + 100).Sized(60, 200).Body(BodyType.Static).BoxCollider().AsTrigger();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(125, BarrelTop - 10).NoHit();
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(210, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0).At(0, BarrelTop);
        btn.HitArea("press", 260, 300).AnchoredTo(0.5f, 0).Anchored = (0, 120);
        btn.Add<UIButton>();
        // The clamp grips the pencil low, at its metal collar, so the whole yellow barrel shows; its arm is screwed to the pole.
        page.Image("clamp").At(PencilX + 100, ClampY + PencilLift).NoHit();

        page.Image("jarFront").Pivoted(0.5f, 0).At(PencilX, JarFloor - 30).Scaled(JarScale).NoHit();

        // The cheer goes round the pencil and the lead it has dropped into the jar.
        pencil.CelebratesOnWin(kind: Celebration.Shine);

        // How far the lead is out of the tip, click by click.
        var lead = pencil["refill"];
        page.ProgressBar("leadOut", head: "leadIcon").Follows(() => Math.Clamp((TipY - lead.Anchored.y) / LeadTravel, 0, 1));
        page.Person("grandpaCalm", (-385, -1235)).Named("grandpa").Scaled(0.85f).NoHit().SmilesOnWin()
            .Add(new WatchesTheLead { lead = lead, tipY = TipY, travel = LeadTravel });
        page.FirstMoveHint(btn["press"]);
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

/// <summary>Grandpa watches the lead creep out: once it is halfway he leans in, amazed.</summary>
sealed class WatchesTheLead : Controller<UIPencilPage>
{
    /// <summary>The share of the lead's way out at which he gasps.</summary>
    const float GaspAt = 0.5f;

    public Node lead = null!;
    public float tipY, travel;
    bool gasping;

    protected override void OnFrame()
    {
        if (gasping || page.IsWin || (tipY - lead.Anchored.y) / travel < GaspAt)
            return;
        gasping = true;
        Node.Get<Image>().Sprite = Node.Art["grandpaWow"];
        Node.Squash(1.04f, 0.08f, 0.15f, rest: Node.Scale.XY);
    }
}
