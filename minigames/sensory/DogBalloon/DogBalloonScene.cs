namespace Plinkaroo.Levels.DogBalloon;

[Template("DogBalloonPage")]
sealed class DogBalloonScene : LevelScene<DogBalloonPage>
{
    /// <summary>
    /// The dog's balloons from the back: the joint each grows from (in the dog's units), the pivot of its pictures there,
    /// how small and how turned it lies limp, and where it takes the finger.
    /// </summary>
    static readonly (string Name, Vector2 Joint, Vector2 Pivot, Vector2 LimpScale, float LimpTurn, Vector2 HitAt, Vector2 HitSize)[] Balloons =
    [
        ("tail", (-320, 70), (0.5f, 0.175f), (0.35f, 0.7f), 50, (20, 140), (200, 280)),
        ("legsBack", (-200, -40), (0.5f, 0.83f), (0.35f, 0.85f), -8, (0, -210), (260, 400)),
        ("body", (0, 30), (0.5f, 0.5f), (0.85f, 0.35f), 0, (0, 0), (600, 220)),
        ("legsFront", (200, -40), (0.5f, 0.83f), (0.35f, 0.85f), 8, (0, -210), (260, 400)),
        ("neck", (250, 110), (0.5f, 0.17f), (0.35f, 0.8f), -35, (20, 120), (200, 240)),
        ("head", (250, 110), (0.29f, 0.27f), (0.6f, 0.5f), -25, (80, 130), (380, 300)),
    ];

    /// <summary>Where the head rides once the neck under it is blown up.</summary>
    static readonly Vector2 HeadOnNeck = (35, 265);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(0, -960).NoHit();
        var dog = page.Child("bubbleDog").At(-80, -220).Scaled(1.15f);
        var parts = new Dictionary<string, Node>();
        foreach (var (name, joint, pivot, limpScale, limpTurn, hitAt, hitSize) in Balloons)
        {
            var balloon = dog.Child(name).At(joint).With(new CanvasGroup());
            balloon.HitArea("hit", hitSize.x, hitSize.y).At(hitAt);
            balloon.Image($"{name}Limp").Named("state1").Pivoted(pivot.x, pivot.y).NoHit();
            var full = balloon.Image(name).Named("state2").Pivoted(pivot.x, pivot.y).Scaled(limpScale.x, limpScale.y).Turned(limpTurn).NoHit().Hide();
            var controller = balloon.Add<DogBalloonController>();
            if (name == "head")
            {
                full.Image("faceCalm").Named("face").At(90, 20).NoHit();
                balloon.Follows(parts["neck"]);
                controller._positionOffset = HeadOnNeck;
            }
            parts[name] = balloon;
        }
        dog.CelebratesOnWin(delay: 0.1f);
        page.Cheer("toddler", (-480, -1240), delay: 0.15f).Scaled(0.6f);
        page.FirstMoveHint(parts["body"]["hit"], delay: 1.5f);
        // The opening points at the first balloon to blow up.
        Page.hint = page.Image("arrow").Named("hintArrow").At(-80, 260).Turned(180).Scaled(0.6f).NoHit();
        Page.hint.ScaleTo(0.7f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
    }
}
