/*
 * Plays the air conditioner level by script: it taps the old housing, then uses the can and the
 * brush on the dirt and fits the new housing. Each tool comes through Take, which lets go of the
 * one before.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

sealed class CleaningAirConditionerWalkthrough : Walkthrough<CleaningAirConditionerPage>
{
    protected override void Play()
    {
        Wait(1);
        Tap(page._rtOldHousing);

        var can = Take<CleaningAirConditionerBubbleCanController>();
        Clean(page._dirtyList, can._rtTargetPoint, speed: 900);

        var brush = Take<CleaningAirConditionerBrushController>();
        Clean(() => page._bubbleSet.Select(bubble => bubble.Position), () => page._bubbleSet.Count == 0, brush._rtCheck, speed: 1400);

        var cover = Take<CleaningAirConditionerHousingController>();
        MoveTo(page._rtNewHousingSlot, cover);
        Release();
    }

    T Take<T>() where T : CleaningAirConditionerTool
    {
        Release();
        var tool = One<T>();
        // A tool can still be hidden or locked at this point, so the press waits for it.
        Until(() => tool.Node.Active && !tool.IsLocked);
        Wait(0.3f);
        Press(tool);
        Wait(0.15f);
        return tool;
    }
}
