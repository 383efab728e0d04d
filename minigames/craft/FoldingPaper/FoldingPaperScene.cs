/*
 * Builds the desk, the sheet and its four corner flaps as a tree of nodes. Build makes each corner
 * with Flap, then gives three of them trims made by Shade, which the flap's controller scales
 * along with it. Node names are lookup keys: the page finds "Paper", "Black" and "Image", and the
 * controllers find "Main", "Under" and "Line" and choose their fold direction by the flap's own
 * name.
 */
namespace Plinkaroo.Levels.FoldingPaper;

[Template("FoldingPaperPage")]
sealed class FoldingPaperScene : LevelScene<FoldingPaperPage>
{
    /// <summary>Half the sheet's diagonal: each corner folds in to the middle along a crease half way there.</summary>
    const float Half = 620;

    /// <summary>
    /// A tip at 620 mirrored over the crease at 310 lands on 0, the middle of the sheet.
    /// </summary>
    const float Crease = Half / 2;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("card").At(440, -930).Turned(4).NoHit();
        page.Box("Black", Color.Hex("5b3566")).Stretch().Faded(0).NoHit();
        page.Person("kidBunchesCalm", (-500, -1235)).Scaled(0.5f).NoHit().Ordered(20).SmilesOnWin();

        var paper = page.Child("Paper").Sized(2 * Half, 2 * Half).At(0, 150).Turned(-5);
        paper.Image("shadowSheet").At(14, -18).NoHit();
        paper.Image("sheet").Tinted(FoldingPaperController.UnfoldedTint).NoHit();

        // The pivot (1, 0.5) puts the flap's right edge on the crease, so scaling x from 1 to -1
        // mirrors it over that line. The outline is a triangle measured from the pivot.
        var left = Flap(paper, "Piece03", "Side", (-Crease, 0), (1, 0.5f), false, (0, Crease), (0, -Crease), (-Crease, 0));
        var right = Flap(paper, "Piece04", "Side", (Crease, 0), (0, 0.5f), true, (0, Crease), (0, -Crease), (Crease, 0));
        var bottom = Flap(paper, "Piece02", "Bottom", (0, -Crease), (0.5f, 1), false, (-Crease, 0), (Crease, 0), (0, -Crease));
        var top = Flap(paper, "Piece01", "Top", (0, Crease), (0.5f, 0), false, (-Crease, 0), (Crease, 0), (0, Crease));
        left.effectRenderer01 = Shade(paper, left, "shadeSide", false);
        right.effectRenderer01 = Shade(paper, right, "shadeSide", true);
        bottom.effectRenderer01 = Shade(paper, bottom, "shadeBottomL", false);
        bottom.effectRenderer02 = Shade(paper, bottom, "shadeBottomR", false);
        foreach (var flap in new[] { left, right, bottom, top })
            flap.Node.ToFront();

        // WinAnim shows this. The first fold has order 8 and each later flip adds 2, so 300 leaves
        // room above them.
        paper.Image("seal").Named("Image").At(0, -30).NoHit().Ordered(300).Hide();
        paper.CelebratesOnWin();
        page.FirstMoveHint(left.Node["Under"]);
    }

    /// <summary>A corner of the sheet, pivoted on its crease, with its front, its back and its crease marks.</summary>
    static FoldingPaperController Flap(Node paper, string name, string look, Vector2 crease, Vector2 pivot, bool mirrored, params Vector2[] outline)
    {
        bool upright = look != "Side";
        var flap = paper.Child(name).Sized(upright ? (2 * Crease, Crease) : (Crease, 2 * Crease)).Pivoted(pivot.x, pivot.y).At(crease);
        var under = flap.Image("under" + look).Named("Under").NoHit();
        var main = flap.Image(look == "Side" ? "backSide" : "backTop").Named("Main").NoHit().Ordered(1);
        var line = flap.Image("crease" + look).Named("Line").NoHit().Ordered(3);
        if (mirrored)
        {
            // The pictures are mirrored, not the flap, because the controller takes differing
            // signs in the flap's scale as folded.
            foreach (var part in new[] { under, main, line })
                part.Mirrored();
        }
        if (look == "Bottom")
            main.Scaled(1, -1);
        flap.PolygonCollider(outline);
        return flap.Add<FoldingPaperController>();
    }

    /// <summary>The thin shadow that the flap casts on the desk or on the folds under it; it folds over with the flap.</summary>
    static Node Shade(Node paper, FoldingPaperController flap, string sprite, bool mirrored)
    {
        // Sharing the flap's size, pivot and place makes the same scaling turn the shade over the
        // same crease.
        var f = flap.Node;
        var shade = paper.Child(sprite).Sized(f.Size).Pivoted(f.Pivot.x, f.Pivot.y).At(f.Anchored);
        var under = shade.Image(sprite).Named("Under").NoHit();
        if (mirrored)
            under.Mirrored();
        return shade;
    }
}
