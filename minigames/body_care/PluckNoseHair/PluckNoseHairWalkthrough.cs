namespace Plinkaroo.Levels.PluckNoseHair;

sealed class PluckNoseHairWalkthrough : Walkthrough<PluckNoseHairPage>
{
    protected override void Play()
    {
        Until(() => page.noseHairParent.ActiveInTree && !page.noseHairParent.IsTweening());
        Wait(0.3f);
        while (!page.IsWin)
        {
            // Between sniffs, take a hanging hair by its tip and pull it down until it comes out, then let it drop.
            Until(() => page.IsWin || !page.isInAnim && Hanging() is not null);
            if (Hanging() is not { } hair)
                break;
            Press(hair.points[^1]);
            Repeat(() => MoveBy((0, -24), speed: 700), () => page.heldPoint is not { } held || held.controller.isOut, seconds: 5);
            // Lift the finger as soon as the tweezers have let the hair drop, so that no bare finger is left pulling.
            int steps = 0;
            Repeat(() =>
            {
                MoveBy((0, -24), speed: 700);
                steps++;
            }, () => page.heldPoint is null || steps >= 3);
            Release();
            Until(() => !All<NoseHairController>().Any(one => one.isOut && !one.isOk));
            Wait(0.2f);
        }
    }

    NoseHairController? Hanging() => page.noseHairParent.InChildrenAll<NoseHairController>()
        .Where(hair => hair.Enabled && !hair.isOut && hair.points.Count > 0 && !hair.Node.IsTweening() && hair.staticSeg is not null)
        .OrderBy(hair => hair.Node.X).FirstOrDefault();
}
