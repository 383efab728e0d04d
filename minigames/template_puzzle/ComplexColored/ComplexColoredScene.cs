namespace Plinkaroo.Levels.ComplexColored;

/// <summary>
/// A butterfly over a flower, drawn in lines on a card in the grass with a number on each area, and the row of paint pots below.
/// The pot whose paint is in the hand stands up, ringed. At the end the pots go, the butterfly beats its wings over the flower,
/// the picture is framed, and grandma cheers it from the grass.
/// </summary>
[Template("ComplexColoredPage")]
sealed class ComplexColoredScene : LevelScene<ComplexColoredPage>
{
    /// <summary>The middle of the card in the grass that the picture is drawn on.</summary>
    static readonly Vector2 CardMiddle = (0, 75);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var picture = page.Colouring((0, 80), [Hue.Violet, Hue.Orange, Hue.Yellow, Hue.Teal, Hue.Brown, Hue.Pink, Hue.Green],
        [
            .. Both("leaf", 7, (340, -690)), ("flower", 6, (0, -630)), .. Both("hind", 2, (450, -100)), .. Both("fore", 1, (260, 180)),
            .. Both("eyespot", 3, (380, 440)), .. Both("spot", 4, (290, -140)), ("body", 5, (0, 90)), ("head", 3, (0, 535)),
        ]);


        var areas = picture["RefColors"];
        areas.Children.First(area => area.Name == "Color03" && MathF.Abs(area.Anchored.x) < 1).IsAFace();
        areas.Add<FluttersOnWin>();
        // The cheer goes round the whole butterfly, wings and all, so that none of it lands on the picture.
        picture.Child("butterfly").At(0, 190).Sized(1300, 1300).NoHit().CelebratesOnWin(0.3f, kind: Celebration.Shine);
        // Done, the picture goes into a frame with a rosette, and grandma, who gave the pots, cheers it from the grass beside the
        // brush jar's other side, clear of the leaves.
        page.Image("frame").At(CardMiddle).NoHit().Depth(55).Cheers(0.15f);
        page.Cheer("grandma", (-520, -1250), delay: 0.35f).Scaled(0.46f);
        page.FirstMoveHint(page["Palette/Use_Color01"], areas["Color01"]);
    }

    static (string, int, Vector2)[] Both(string sprite, int number, Vector2 rightAt) =>
        [(sprite + "Right", number, rightAt), (sprite + "Left", number, rightAt.WithX(-rightAt.x))];
}

/// <summary>The finished butterfly flies: it beats its wings, folding them towards its body and back, and rides up and down.</summary>
sealed class FluttersOnWin : Controller<ComplexColoredPage>
{
    const float Beats = 1.6f, Fold = 0.22f, Rise = 40, Bob = 24;

    /// <summary>The flower and its leaves stay where they grow.</summary>
    static readonly string[] Ground = ["Color06", "Color07"];

    (Node Part, Vector2 Home)[] parts = [];
    float flying;

    protected override void OnStart() =>
        parts = [.. Node.Children.Where(area => !Ground.Contains(area.Name)).Select(area => (area, area.Anchored))];

    protected override void OnFrame()
    {
        if (!page.IsWin)
            return;
        flying += Time.Delta;
        float start = Maths.SmoothStep(0, 1, MathF.Min(1, flying / 0.5f));
        float beat = (1 - MathF.Cos(flying * Beats * MathF.Tau)) / 2;
        float width = 1 - start * Fold * beat;
        float lift = start * (Rise + Bob * MathF.Sin(flying * Beats / 2 * MathF.Tau));
        foreach (var (part, rest) in parts)
        {
            // The body and head keep their width; a wing folds towards the middle.
            bool wing = MathF.Abs(rest.x) > 60;
            part.Anchored = new Vector2(wing ? rest.x * width : rest.x, rest.y + lift);
            part.Scale = part.Scale.WithX(wing ? width : 1);
        }
    }
}
