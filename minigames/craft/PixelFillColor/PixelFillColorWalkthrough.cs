namespace Plinkaroo.Levels.PixelFillColor;

sealed class PixelFillColorWalkthrough : Walkthrough<PixelFillColorPage>
{
    protected override void Play()
    {
        var group = Root["paperRoot/paper/slotGroup"];
        var card = PixelFillColorPage.answerStr;
        // The big brown face first, then its dark patches, the blue sky in the corners and last the black eyes and nose;
        // each colour along the rows of the card, a stroke for every run of squares of that colour.
        foreach (var (digit, pencil) in new[] { ('2', "brown"), ('5', "darkBrown"), ('1', "blue"), ('4', "black") })
        {
            if (page.curSlectColorName[^1] != digit)
                Tap(Root["colorTable/" + pencil]);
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
                    var first = group[row * 10 + column];
                    if (end == column)
                        Tap(first);
                    else
                        Drag(first, group[row * 10 + end], speed: 1400);
                    column = end + 1;
                }
            }
        }
    }
}
