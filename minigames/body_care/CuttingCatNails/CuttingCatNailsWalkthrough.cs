namespace Plinkaroo.Levels.CuttingCatNails;

sealed class CuttingCatNailsWalkthrough : Walkthrough<CuttingCatNailsPage>
{
    protected override void Play()
    {
        // Once the cat has swiped, a tap asks for its paw.
        Wait(0.6f);
        Tap(CuttingCatNailsScene.AskForThePaw);
        Until(() => page.pawHeldOut);
        Wait(0.3f);

        // Take the pliers by their loops and work up each claw from its tip to its root, letting the jaws snap at each piece.
        var pliers = One<CuttingCatNailsPliersController>();
        var jaws = pliers.Node["checkPoint"];
        var claws = page._nails.Select(root => Chain(root).Select(segment => segment.Position).Reverse().ToList()).ToList();
        Press(((Spot)pliers.Node).Offset((-130, 0)));
        foreach (var claw in claws)
            foreach (var joint in claw)
            {
                MoveTo(joint, tip: jaws, speed: 900);
                Wait(0.3f);
            }
        Release();
    }

    static IEnumerable<Node> Chain(Node root)
    {
        for (var segment = root; segment is not null; segment = segment.ChildCount > 0 ? segment[0] : null)
            yield return segment;
    }
}
