namespace Plinkaroo.Levels.EaringsPairs;

sealed class EaringsPairsWalkthrough : Walkthrough<EaringsPairsPage>
{
    protected override void Play()
    {
        var spots = Root.Children.Skip(1).Where(spot => spot.Children.Any(child => child.Has<EaringsPairsController>())).ToList();
        // Compartment by compartment: the odd one out is swapped for the partner of the first, wherever that lies.
        foreach (var spot in spots)
        {
            string kind = EaringsPairsPage.Kind(spot[0].Name);
            var odd = spot.Children.FirstOrDefault(child => EaringsPairsPage.Kind(child.Name) != kind);
            if (odd is null)
                continue;
            var partner = spots.Where(other => other != spot).SelectMany(other => other.Children)
                .First(child => EaringsPairsPage.Kind(child.Name) == kind);
            // Taken and dropped by the lower edge, so that the hand leaves the earring in view.
            Drag(((Spot)partner).Offset(EaringsPairsScene.GripBelow), ((Spot)odd).Offset(EaringsPairsScene.GripBelow), speed: 1400);
            Until(() => !page.hasObj);
            Wait(0.4f);
        }
    }
}
