namespace Plinkaroo.Levels.UICrayon;

sealed class UICrayonWalkthrough : Walkthrough<UICrayonPage>
{
    protected override void Play()
    {
        // From 1 to 6: lift each crayon from the heap into the box, to the right of the ones already there.
        foreach (var number in Enumerable.Range(1, UICrayonPage.CrayonCount))
        {
            var crayon = All<CrayonController>().First(c => c.Node.Name.StartsWith(number.ToString(), StringComparison.Ordinal));
            Carry(crayon, (crayon.xLimit, page.yPos + 60));
            Wait(0.4f);
        }
    }
}
