namespace Plinkaroo.Levels.UIFoil;

[Template("UIFoilPage")]
sealed class UIFoilScene : LevelScene<UIFoilPage>
{
    /// <summary>The glass under the film, in the phone's units.</summary>
    static readonly Vector2 ScreenSize = (900, 1640);

    /// <summary>The trapped bubbles: where each sits on the glass, and how big it is.</summary>
    static readonly (Vector2 At, float Size)[] Bubbles =
    [
        ((-200, 620), 300), ((220, 330), 320), ((-220, 40), 340),
        ((200, -300), 310), ((-180, -470), 300), ((150, -650), 290),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").Named("phone").At(0, -110).CelebratesOnWin(kind: Celebration.Shine);
        phone.Image("wallpaper").NoHit();
        // The lock screen: the time over a moon who lights up each time a bubble squeaks out; the lock opens at the end.
        phone.Label("9:41", 170, Color.White, bold: true).At(0, 610);
        phone.Image("lockShut").Named("lock").At(0, 735).NoHit().SmilesOnWin("lockOpen");
        var bubbles = new List<Node>();
        phone.Image("moonCalm").Named("moon").At(0, 250).NoHit()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => bubbles.Count(b => b.Get<FoilController>().IsOk), joy = "moonWow" })
            .SmilesOnWin("moonJoy");
        // The rim of the glass: a bubble pushed onto it squeezes out from under the film.
        var (w, h) = (ScreenSize.x / 2, ScreenSize.y / 2);
        phone.Body(BodyType.Static).ChainCollider((-w, -h), (w, -h), (w, h), (-w, h), (-w, -h));
        var screen = phone.Box("screen", Color.White.WithAlpha(0)).Sized(ScreenSize.x, ScreenSize.y);
        foreach (var (at, size) in Bubbles)
        {
            var bubble = screen.Image("bubbleFilm").Named("bubble").At(at).Sized(size, size);
            bubble.Body(BodyType.Kinematic).CircleCollider(size / 2 * 0.9f).AsTrigger().Add<FoilController>();
            bubbles.Add(bubble);
        }
        phone.Image("phoneShine").NoHit();
        // Clear glass catches the light once the last bubble is out.
        var gleam = phone.Image("gleam").NoHit().With<GleamOnWin>();
        gleam.Alpha = 0;
        gleam.Image("tick").Named("tick").At(0, -110).Sized(320, 320).NoHit().Hide();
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
