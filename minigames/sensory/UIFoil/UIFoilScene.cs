namespace Plinkaroo.Levels.UIFoil;

[Template("UIFoilPage")]
sealed class UIFoilScene : LevelScene<UIFoilPage>
{
    /// <summary>The glass under the film, in the phone's units.</summary>
    static readonly Vector2 ScreenSize = (900, 1640);

    /// <summary>The trapped bubbles: where each sits on the glass, how big it is, and which blister is drawn.</summary>
    static readonly (Vector2 At, float Size, string Look)[] Bubbles =
    [
        ((-250, 560), 290, "blisterB"), ((70, 250), 330, "blisterA"), ((250, 600), 270, "blisterC"),
        ((-230, -170), 320, "blisterC"), ((210, -430), 300, "blisterB"), ((-110, -650), 280, "blisterA"),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").Named("phone").At(0, -110).CelebratesOnWin(kind: Celebration.Hearts);
        // A video call: the aunt at her kitchen table can hardly see through the bubbly film, and beams once it is smooth.
        phone.Image("wallpaper").NoHit();
        var bubbles = new List<Node>();
        phone.Image("callerSad").Named("caller").At(0, -180).NoHit()
            .With(new BackToCalm { seconds = 0.7f, glad = "callerCalm", gladNow = () => Out(bubbles) >= bubbles.Count / 2 })
            .With(new RejoicesAsItGrows { count = () => Out(bubbles), joy = "callerWow" })
            .SmilesOnWin("callerJoy");
        phone.Image("callTable").NoHit();
        // The rim of the glass: a bubble pushed onto it squeezes out from under the film.
        var (w, h) = (ScreenSize.x / 2, ScreenSize.y / 2);
        phone.Body(BodyType.Static).ChainCollider((-w, -h), (w, -h), (w, h), (-w, h), (-w, -h));
        var screen = phone.Box("screen", Color.White.WithAlpha(0)).Sized(ScreenSize.x, ScreenSize.y);
        foreach (var (at, size, look) in Bubbles)
        {
            var bubble = screen.Image(look).Named("bubble").At(at).Sized(size, size);
            bubble.Body(BodyType.Kinematic).CircleCollider(size / 2 * 0.9f).AsTrigger().Add<FoilController>();
            bubbles.Add(bubble);
        }
        phone.Image("phoneShine").NoHit();
        // Clear glass catches the light once the last bubble is out.
        phone.Image("gleam").NoHit().With<GleamOnWin>().Alpha = 0;
        page.FirstMoveHint(screen["bubble"]);
    }

    static int Out(List<Node> bubbles) => bubbles.Count(b => b.Get<FoilController>().IsOk);
}

/// <summary>A sweep of light over the cleared screen at the win.</summary>
sealed class GleamOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.3f);
}
