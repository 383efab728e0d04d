namespace Plinkaroo.Levels.Sharpening;

sealed class SharpeningWalkthrough : Walkthrough<SharpeningPage>
{
    protected override void Play()
    {
        var knife = One<SharpeningKnivfController>();
        var range = page.Node["knivfDragRange"];
        float stroke = range.Size.y;
        // Take the knife by its handle and work it on the stone: a quick push down, a lighter lift back up.
        Press(((Spot)knife.Node).Offset((320, 0)));
        while (knife.Progress < 1)
        {
            MoveBy((0, -stroke), 5000);
            if (knife.Progress >= 1)
                break;
            MoveBy((0, stroke), 4000);
        }
        Release();
    }
}
