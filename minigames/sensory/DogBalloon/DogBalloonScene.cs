namespace Plinkaroo.Levels.DogBalloon;

[Template("DogBalloonPage")]
sealed class DogBalloonScene : LevelScene<DogBalloonPage>
{
    /// <summary>
    /// The dog's balloons from the back: the joint each grows from (in the dog's units), the pivot of its pictures there,
    /// how small and how turned it lies limp, and where it takes the finger (from the joint).
    /// </summary>
    static readonly (string Name, Vector2 Joint, Vector2 Pivot, Vector2 LimpScale, float LimpTurn, (Vector2 At, Vector2 Size)[] Hits)[] Balloons =
    [
        ("tail", (-255, 50), (0.75f, 0.423f), (0.5f, 0.7f), 95, [((-125, 50), (270, 460))]),
        ("legsBack", (-190, -50), (0.5f, 0.846f), (0.5f, 0.8f), 6, [((10, -215), (280, 350))]),
        ("legsFront", (190, -50), (0.5f, 0.846f), (0.5f, 0.8f), -6, [((10, -215), (280, 350))]),
        ("body", (0, 0), (0.5f, 0.5f), (0.9f, 0.45f), 0, [((0, -10), (620, 230))]),
        ("head", (220, 70), (0.1923f, 0.2564f), (0.6f, 0.6f), -45, [((150, 310), (420, 500)), ((240, -45), (280, 210))]),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The party room: the dog stands on the rug, the boy whose dog it is waits in front, beside his presents.
        var dog = page.Child("bubbleDog").At(-115, 110).Scaled(1.1f);
        var parts = new Dictionary<string, Node>();
        foreach (var (name, joint, pivot, limpScale, limpTurn, hits) in Balloons)
        {
            var balloon = dog.Child(name).At(joint).With(new CanvasGroup());
            for (int i = 0; i < hits.Length; i++)
                balloon.HitArea(i == 0 ? "hit" : $"hit{i + 1}", hits[i].Size.x, hits[i].Size.y).At(hits[i].At);
            balloon.Image($"{name}Limp").Named("state1").Pivoted(pivot.x, pivot.y).NoHit();
            var full = balloon.Image(name).Named("state2").Pivoted(pivot.x, pivot.y).Scaled(limpScale.x, limpScale.y).Turned(limpTurn).NoHit().Hide();
            balloon.Add<DogBalloonController>();
            if (name == "head")
                full.Image("faceCalm").Named("face").At(10, 110).NoHit();
            parts[name] = balloon;
        }
        dog.CelebratesOnWin(delay: 0.1f);

        page.Image("gifts").At(-330, -1000).Scaled(1.2f).NoHit();
        page.Person("kidCapCalm", (460, -1240)).Named("boy").Scaled(0.74f).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page._balloonList.Count(balloon => balloon.IsOk), joy = "kidCapWow" }).With(new BackToCalm { seconds = 0.7f });

        page.FirstMoveHint(parts["body"]["hit"], delay: 1.5f);
        // The opening points at the first balloon to blow up.
        Page.hint = page.Image("arrow").Named("hintArrow").At(-115, 240).Turned(180).Scaled(0.6f).NoHit();
        Page.hint.ScaleTo(0.7f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
    }
}
