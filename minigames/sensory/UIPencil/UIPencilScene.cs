namespace Plinkaroo.Levels.UIPencil;

[Template("UIPencilPage")]
sealed class UIPencilScene : LevelScene<UIPencilPage>
{
    /// <summary>The desk's top, the pencil's tip, and the top of the barrel where the button stands.</summary>
    const float DeskY = -1000, TipY = -650, BarrelTop = 690;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").At(0, DeskY - 270).NoHit();
        page.Image("paper").Named("paper").At(0, DeskY + 10).NoHit();
        page.Child("deskTop").At(0, DeskY - 30).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        page.Image("stand").At(260, -90).NoHit();

        var pencil = page.Child("pencil");
        // The lead, inside the tip's sleeve until it has been pushed all the way out.
        pencil.Image("lead").Named("refill").At(0, TipY).NoHit()
            .Body(BodyType.Dynamic, gravity: 0).CapsuleCollider().AsTrigger().Surface(friction: 0.6f, bounce: 0.1f)
            .With<refillController>();
        pencil.Child("sleeve").At(0, TipY + 100).Sized(60, 200).Body(BodyType.Static).BoxCollider().AsTrigger();
        pencil.Image("pencilBody").Pivoted(0.5f, 0).At(0, TipY).NoHit();
        pencil.Image("clip").Pivoted(0.5f, 1).At(125, BarrelTop - 10).NoHit();
        var btn = pencil.Image("button").Named("btn").Sliced(50).Sized(150, UIPencilPage.RaisedHeight).Pivoted(0.5f, 0).At(0, BarrelTop);
        btn.HitArea("press", 260, 300).AnchoredTo(0.5f, 0).Anchored = (0, 120);
        btn.Add<UIButton>();
        page.Image("clamp").At(0, 150).NoHit();

        page.Cheer("grandpa", (-510, -1250)).Scaled(0.5f);
        page.FirstMoveHint(btn["press"]);
    }
}
