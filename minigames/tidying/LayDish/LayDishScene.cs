namespace Plinkaroo.Levels.LayDish;

/// <summary>
/// Grandpa's kitchen after the family supper: on the wooden worktop the five washed dishes stand in a tipsy pile, each pushed
/// out to one side, over the dashed outlines of where each should sit in a straight stack. Grandpa waits beside the cupboard,
/// tea towel over his arm, and beams once the pile stands straight.
/// </summary>
[Template("LayDishPage")]
sealed class LayDishScene : LevelScene<LayDishPage>
{
    /// <summary>The worktop's top face, on which the pile stands.</summary>
    const float TopY = -470;

    /// <summary>The pile is drawn at three quarters of its own units, so that a dish pushed to the rules' farthest still shows whole.</summary>
    const float PileScale = 0.75f;

    /// <summary>The lowest dish's middle and the rise from one dish to the next, in the pile's units.</summary>
    const float FirstY = 120, Rise = 220;

    /// <summary>Where each dish starts, from the bottom, in the pile's units: pushed out left and right by different amounts.</summary>
    static readonly float[] StartX = [-300, 260, -170, 380, -250];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("worktop").At(0, TopY - 280).NoHit();

        var pile = page.Child("pile").At(0, TopY).Scaled(PileScale);
        var outlines = pile.Child("outlines").NoHit();
        for (int i = 0; i < LayDishPage.DishCount; i++)
            outlines.Child($"outline{i + 1}").WithImage(Art[$"dish{i + 1}"].EmptyPlace()).At(0, FirstY + i * Rise).NoHit();
        Node? first = null;
        for (int i = 0; i < LayDishPage.DishCount; i++)
        {
            var dish = pile.Image($"dish{i + 1}").At(StartX[i], FirstY + i * Rise).BoxCollider(860, 220).With<DishController>();
            first ??= dish;
        }
        pile.CelebratesOnWin(0.2f);

        page.Person("grandpaCalm", (-470, -1190)).Scaled(0.5f).NoHit().SmilesOnWin();
        page.Image("cat").At(470, -1130).NoHit();

        page.FirstMoveHint(first!, to: page.Child("hintTo").At(0, TopY + FirstY * PileScale));
    }
}
