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
                // Take the hair near its tip and pull it out the way it grows, letting go as soon as it comes out.
                Press(hair);
                Wait(0.25f);
                var step = hair.PullDirection * 30;
                Repeat(() => MoveBy(step, speed: 300), () => hair.IsOk, seconds: 10);
                Release();
                Wait(0.2f);
            }
        }
    }
}
