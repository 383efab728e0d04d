namespace Plinkaroo.Levels.UICrayon;

sealed class UICrayonWalkthrough : Walkthrough<UICrayonPage>
{
    protected override void Play()
    {
        // From 1 to 6: lift each crayon from the desk into the box, just right of the ones already standing there.
        foreach (var number in Enumerable.Range(1, UICrayonPage.CrayonCount))
        {
            var crayon = All<CrayonController>().First(c => c.Node.Name.StartsWith(number.ToString(), StringComparison.Ordinal));
            float x = Math.Min(page.crayons.Count * UICrayonPage.CrayonWidth * 0.5f + 70, crayon.xLimit);
            Carry(crayon, (x, page.yPos + 60));
            Wait(0.4f);
        }
    }
}
