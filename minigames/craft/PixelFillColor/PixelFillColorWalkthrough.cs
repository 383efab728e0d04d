namespace Plinkaroo.Levels.PixelFillColor;

sealed class PixelFillColorWalkthrough : Walkthrough<PixelFillColorPage>
{
    /// <summary>Squares on the right are pressed a little left of their middles, as a right hand does, so that it stays on the screen.</summary>
    static Spot Square(Node group, int row, int column) => ((Spot)group[row * 10 + column]).Offset(column < 5 ? Vector2.Zero : (-50, 0));

    /// <summary>Where a pencil is taken: the middle of its shaft, above the tin's front.</summary>
    static readonly Vector2 OnTheShaft = (0, 190);

    protected override void Play()
    {
        var group = Root["paperRoot/paper/slotGroup"];
        var card = PixelFillColorPage.answerStr;
        // The blue pencil is already up, so the blue corners first, from the top-left square; then the big brown face,
        // its dark patches and last the eyes, nose and mouth; the whites of the eyes are the paper itself, left bare.
        // Each colour goes along the rows of the card, a stroke for every run of squares of that colour.
        foreach (var (digit, pencil) in new[] { ('1', "blue"), ('2', "brown"), ('5', "darkBrown"), ('4', "black") })
        {
            if (page.curSlectColorName[^1] != digit)
                Tap(((Spot)Root["colorTable/" + pencil]).Offset(OnTheShaft));
            for (int row = 0; row < 10; row++)
            {
                int column = 0;
                while (column < 10)
                {
                    if (card[row * 10 + column] != digit)
                    {
                        column++;
                        continue;
                    }
                    int end = column;
                    while (end + 1 < 10 && card[row * 10 + end + 1] == digit)
                        end++;
                    var first = Square(group, row, column);
                    if (end == column)
                        Tap(first);
                    else
                        Drag(first, Square(group, row, end), speed: 1400);
                    column = end + 1;
                }
            }
        }
    }
}
