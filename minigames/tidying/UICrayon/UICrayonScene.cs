namespace Plinkaroo.Levels.UICrayon;

/// <summary>
/// A pupil's desk in the classroom: the open crayon box stands at the top of the desk, a coloured tip printed on its front
/// for each place, and the six crayons lie crossed in a heap on the desk below it.
/// </summary>
[Template("UICrayonPage")]
sealed class UICrayonScene : LevelScene<UICrayonPage>
{
    /// <summary>The box's front: its middle and size, which the rules read for the box's inside.</summary>
    static readonly Vector2 FrontAt = (0, 170), FrontSize = (1320, 560);

    /// <summary>Where each crayon lies in the heap and how it is turned, by its number; none lies in order.</summary>
    static readonly (int number, Vector2 at, float angle)[] Heap =
    [
        (4, (-150, -300), 78),
        (1, (170, -470), 104),
        (6, (-90, -640), 66),
        (3, (120, -800), 112),
        (5, (-160, -960), 84),
        (2, (150, -1110), 94),
    ];

    /// <summary>Orders: the inside of the box, crayons on the desk (over the front), the front (over crayons in the box).</summary>
    const int BackOrder = 90, FrontOrder = 140, DeskOrder = 150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var back = page.Image("boxBack").At(FrontAt.x, FrontAt.y + 330 - 20).NoHit();
        back.Depth(BackOrder);
        var front = page.Image("boxFront").Named("Front").At(FrontAt).Sized(FrontSize).NoHit();
        front.Depth(FrontOrder);
        foreach (var (i, x) in Row(UICrayonPage.CrayonCount, (-507.5f, 0), (507.5f, 0)).Select((p, i) => (i, p.x)))
            front.Label($"{i + 1}", 80, Color.Hex("ffffff"), bold: true).At(x, 20).TextOutline(10, Color.Hex("4a2a55")).NoHit();
        foreach (var (order, (number, at, angle)) in Heap.Index())
        {
            var crayon = page.Image($"crayon{number}").Named($"{number}crayon").At(at).Turned(angle);
            crayon.Depth(DeskOrder + order);
            crayon.Label($"{number}", 70, Color.Hex("ffffff"), bold: true).At(0, 92).TextOutline(10, Color.Hex("4a2a55")).NoHit();
            crayon.Add<CrayonController>();
        }
        front.CelebratesOnWin(0.3f);
        // The little one whose crayons they are comes to see the box put right.
        page.Cheer("toddler", (0, -1190)).Scaled(0.95f);
        page.FirstMoveHint(page["1crayon"], back);
    }
}
