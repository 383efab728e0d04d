namespace Plinkaroo.Levels.UIFoil;

[Template("UIFoilPage")]
sealed class UIFoilScene : LevelScene<UIFoilPage>
{
    /// <summary>The glass under the film, in the phone's units.</summary>
    static readonly Vector2 ScreenSize = (900, 1640);

    /// <summary>The trapped bubbles: where each sits on the glass, and how big it is.</summary>
    static readonly (Vector2 At, float Size)[] Bubbles =
    [
        ((-190, 480), 250), ((190, 300), 210), ((-120, 60), 280), ((200, -150), 230),
        ((-200, -380), 220), ((120, -560), 260), ((-20, 700), 200),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").Named("phone").At(0, -110).CelebratesOnWin(kind: Celebration.Shine);
        phone.Image("wallpaper").NoHit();
        phone.Image("moonCalm").Named("moon").At(250, 560).NoHit().SmilesOnWin("moonJoy");
        // The rim of the glass: a bubble pushed onto it squeezes out from under the film.
        var (w, h) = (ScreenSize.x / 2, ScreenSize.y / 2);
        phone.Body(BodyType.Static).ChainCollider((-w, -h), (w, -h), (w, h), (-w, h), (-w, -h));
        var screen = phone.Box("screen", Color.White.WithAlpha(0)).Sized(ScreenSize.x, ScreenSize.y);
        foreach (var (at, size) in Bubbles)
            screen.Image("bubbleFilm").Named("bubble").At(at).Sized(size, size)
                .Body(BodyType.Kinematic).CircleCollider(size / 2 * 0.9f).AsTrigger().Add<FoilController>();
        phone.Image("phoneShine").NoHit();
        // Clear glass catches the light once the last bubble is out.
        var gleam = phone.Image("gleam").NoHit().With<GleamOnWin>();
        gleam.Alpha = 0;
        gleam.Image("tick").Named("tick").At(0, 60).Sized(380, 380).NoHit().Hide();
        page.FirstMoveHint(screen["bubble"]);
    }
}

/// <summary>A sweep of light over the cleared screen at the win.</summary>
sealed class GleamOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.FadeTo(1, 0.3f);
        var tick = Node["tick"];
        tick.Show();
        tick.Scale = new Vector3(0.3f, 0.3f, 1);
        tick.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }
}
