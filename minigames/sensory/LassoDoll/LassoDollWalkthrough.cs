namespace Plinkaroo.Levels.LassoDoll;

sealed class LassoDollWalkthrough : Walkthrough<LassoDollPage>
{
    protected override void Play()
    {
        // The front right doll first, as the hint shows; then each of the others, a little to one side or the other. Each is taken
        // by the tummy, under the face, and pulled up till it pops.
        var dolls = All<LassoDollController>().OrderBy(d => d.Node.Name != "doll9").ToList();
        foreach (var (i, doll) in dolls.Index())
        {
            Drag(((Spot)doll).Offset((0, -40)), ((Spot)doll).Offset(((i % 3 - 1) * 160, 460)), speed: 1400);
            Wait(0.15f);
        }
    }
}
