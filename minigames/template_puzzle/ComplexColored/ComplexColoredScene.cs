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
