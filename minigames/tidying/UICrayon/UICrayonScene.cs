namespace Plinkaroo.Levels.UICrayon;

/// <summary>
/// A pupil's desk in the classroom: the open crayon box stands at the back of the desk, a coloured spot on its front for
/// each place and its own face in the middle, and the six crayons lie spilled across the drawing on the desk below it.
/// </summary>
[Template("UICrayonPage")]
sealed class UICrayonScene : LevelScene<UICrayonPage>
{
    /// <summary>The box's front: its middle and size, which the rules read for the box's inside. Its foot lies low enough
    /// that a crayon standing in the box ends below the top band.</summary>
    static readonly Vector2 FrontAt = (0, 90), FrontSize = (1320, 400);

    /// <summary>The places' spots along the front's top edge, at the middles of the finished row.</summary>
    const float SpotY = 116, SpotStep = UICrayonPage.CrayonWidth;

    /// <summary>Where each crayon lies on the desk and how it is turned, by its number; none lies in order, and every
    /// one is near enough upright that its number reads the right way up.</summary>
    static readonly (int number, Vector2 at, float angle)[] Heap =
    [
        (4, (-520, -690), 4),
        (1, (-310, -655), 11),
        (6, (-102, -700), 7),
        (3, (105, -665), -8),
        (5, (312, -700), -12),
        (2, (520, -680), -4),
    ];

    /// <summary>Orders: the inside of the box, crayons on the desk (over the front), the front (over crayons in the box).</summary>
    const int BackOrder = 90, FrontOrder = 140, DeskOrder = 150;

    static readonly Color Plum = Color.Hex("4a2a55");

    protected override void Build(Node page)
    {
        page.Backdrop();
        var back = page.Image("boxBack").At(0, 260).NoHit();
        back.Depth(BackOrder);
        var front = page.Image("boxFront").Named("Front").At(FrontAt).Sized(FrontSize).NoHit();
        front.Depth(FrontOrder);
        for (int i = 0; i < UICrayonPage.CrayonCount; i++)
        {
            front.Label($"{i + 1}", 72, Color.Hex("ffffff"), bold: true).At((i - 2.5f) * SpotStep, SpotY)
                .TextOutline(10, Plum).NoHit();
        }
        // The box frets over its spilled crayons, smiles as each comes home and beams when they stand in order.
        front.Image("boxSad").At(0, -34).Scaled(0.95f).NoHit().IsAFace(150).SmilesOnWin("boxJoy")
            .With(new RejoicesAsItGrows { count = () => Page.crayons.Count, joy = "boxCalm" });
        foreach (var (order, (number, at, angle)) in Heap.Index())
        {
            var crayon = page.Image($"crayon{number}").Named($"{number}crayon").At(at).Turned(angle);
            crayon.Depth(DeskOrder + order);
            crayon.Label($"{number}", 76, Plum, bold: true).At(0, 92).NoHit();
            crayon.Add<CrayonController>();
        }
        back.CelebratesOnWin(0.3f);
        page.FirstMoveHint(page["1crayon"], back);
    }
}
