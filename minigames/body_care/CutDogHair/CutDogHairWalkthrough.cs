namespace Plinkaroo.Levels.CutDogHair;

sealed class CutDogHairWalkthrough : Walkthrough<CutDogHairPage>
{
    protected override void Play()
    {
        // Snip the lock beside the scissors' cup first. Then trim from the top down: the fringe
        // at its root first, then the coat a row at a time, each time the lock nearest the last, so that the trimmed dog
        // ends with nothing over his face. The lowest lock over the dustpan is kept for last, so that the last clipping
        // drops away past his paws. Wait for the scissors to open again between taps.
        var locks = Root.Children.Where(child => child.Name.StartsWith("Hair0")).ToList();
        var neck = Root["Dog/Head"].Position.y;
        var rest = page.restScissors.Position.XY;
        var first = locks.MinBy(child => (child.Position.XY - rest).Length)!;
        var lowest = locks.Min(child => child.Position.y);
        var last = locks.Where(child => child.Position.y < lowest + 100).MinBy(child => child.Position.x)!;
        Snip(first);
        var at = first.Position.XY;
        while (locks.Where(child => child.HitTarget)
            .OrderBy(child => child == last)
            .ThenByDescending(child => MathF.Round(child.LocalPosition.y / 200))
            .ThenBy(child => (child.Position.XY - at).Length).FirstOrDefault() is { } tuft)
        {
            at = tuft.Position.XY;
            Snip(tuft);
        }

        Spot Grip(Node tuft) => ((Spot)tuft).Offset((0, tuft.Position.y > neck ? 100 : 60));

        void Snip(Node tuft)
        {
            Tap(Grip(tuft));
            Until(() => !page.iscutting);
        }
    }
}
