namespace Plinkaroo.Levels.PilotColored;

/// <summary>Colour the pilot and his plane by their numbers. Won when all is right, at which the propeller starts.</summary>
sealed class PilotColoredPage : RingingColorPage
{
    /// <summary>Degrees a second.</summary>
    const float FanSpeed = 750;

    protected override void CheckWin()
    {
        if (!CheckAllMatch(areas))
            return;
        Log.Info("win");
        StartRoutine(RotateFan());
        Win();
    }

    IEnumerator RotateFan()
    {
        for (float timer = 0; ; timer += Time.Delta)
        {
            Node["obj/fan"].LocalAngle -= Maths.SmoothStep(0, FanSpeed, timer) * Time.Delta;
            yield return null;
        }
    }
}
