namespace Plinkaroo.Levels.EyeBrowShaping;

sealed class EyeBrowShapingWalkthrough : Walkthrough<EyeBrowShapingPage>
{
    protected override void Play()
    {
        foreach (var eye in new[] { "leftEye", "rightEye" })
        {
            Until(() => !page.isGamePause && Root[eye].ActiveInTree && MathF.Abs(Root[eye].X) < 1);
            // From the nose outwards, as the hint shows.
            var hairs = Root[eye].InChildrenAll<EyeBrowShapingController>().OrderBy(hair => eye == "leftEye" ? -hair.Node.Position.x : hair.Node.Position.x);
            foreach (var hair in hairs)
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
