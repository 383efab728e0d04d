namespace Plinkaroo.Levels.EyeBrowShaping;

sealed class EyeBrowShapingWalkthrough : Walkthrough<EyeBrowShapingPage>
{
    protected override void Play()
    {
        foreach (var eye in new[] { "leftEye", "rightEye" })
        {
            Until(() => !page.isGamePause && Root[eye].ActiveInTree && MathF.Abs(Root[eye].X) < 1);
            foreach (var hair in Root[eye].InChildrenAll<EyeBrowShapingController>())
            {
                // Take the hair near its tip and pull it out the way it grows.
                Press(hair);
                Wait(0.25f);
                MoveBy(hair.PullDirection * 300, speed: 300);
                Release();
                Wait(0.2f);
            }
        }
    }
}
