/*
 * Plays the level by itself: each pass steers the robot to the nearest crumb or unwiped stain
 * point, chosen afresh from where it stands, until the win.
 */
namespace Plinkaroo.Levels.RobotCleaner;

sealed class RobotCleanerWalkthrough : JoystickWalkthrough<RobotCleanerPage>
{
    static Node Robot => page.robotCleanerCol;

    protected override void Play() => Repeat(DriveToNearestDirt, () => page.IsWin, seconds: 200);

    void DriveToNearestDirt()
    {
        var crumbs = page.dirts.Children.Where(crumb => crumb.Name == "Dirt").Select(crumb => crumb.Position);
        var stains = page.dirtyAreas.Where(area => !area.isComplate).SelectMany(area => area.DirtyPoints());
        // With no dirt left, the pass ends without a push.
        if (crumbs.Concat(stains).OrderBy(dirt => Vector2.Distance(dirt, Robot.Position)).ToList() is not [var nearest, ..])
            return;
        Push(nearest - Robot.Position);
        DriveTo(Robot, nearest, within: 2);
    }
}
