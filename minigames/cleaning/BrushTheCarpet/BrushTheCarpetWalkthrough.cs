/*
 * Plays the level through with one tool after another, in the order of the page's stages. Use
 * waits until a tool is shown and unlocked, holds it while the work runs, and lets go. It then
 * waits for the tool to be locked or destroyed, so that the nozzle and the brush are not taken up
 * again before their second stage.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

sealed class BrushTheCarpetWalkthrough : Walkthrough<BrushTheCarpetPage>
{
    protected override void Play()
    {
        Sweep();
        Scrape();
        var nozzle = page._nozzleController;
        Use(nozzle, () => Clean(page._level3MainErasable, nozzle._rtCleanPoint));
        Squeegee();
        var carpet = page._level5A6Carpet;
        Use(page._fomaLauncher, () => Clean(carpet.UnsprayedPoints, () => carpet.CanErasable, page._fomaLauncher._targetPoint, speed: 1200));
        var brush = page._level6BrushController;
        Use(brush, () =>
        {
            // Grime first, then any foam left over, as the stage ends only when both are gone.
            Clean(carpet, brush._rtBrushRange);
            Clean(() => page.Bubbles.Select(bubble => bubble.Position), () => page.Bubbles.Count == 0, brush._rtBrushRange);
        });
        Use(nozzle, () => Clean(page._level7StainsArray, nozzle._rtCleanPoint, speed: 1600));
        Use(brush, () => Clean(page._finallyStains, brush._rtBrushRange, speed: 1600));
    }

    void Sweep()
    {
        var duster = page._featherDusterController;
        Use(duster, () => Rub(page._rtTheCarpet, () => page._level1.ChildCount == 0, ((Spot)duster).Offset((0, 280)), step: 280, speed: 1800));
    }

    /// <summary>
    /// The strokes go upwards, because the scraper's collider is on only while it rises.
    /// </summary>
    void Scrape() => Use(page._scraper, () => InLanes(from: -800, to: 640, [-340, -110, 110, 340], () => page._level2.ChildCount == 0));

    /// <summary>
    /// The strokes go downwards, the one direction in which the squeegee takes mud off.
    /// </summary>
    void Squeegee() => Use(page._squeegeeController, () => InLanes(from: 760, to: -740, [-330, 0, 330], () => page.Mud.IsOk));

    /// <summary>Straight strokes from one height to the other, lane after lane.</summary>
    void InLanes(float from, float to, float[] lanes, Func<bool> until)
    {
        int stroke = 0;
        Repeat(Stroke, until);

        void Stroke()
        {
            // The lanes come round in turn: with three, strokes 0 to 3 use lanes 0, 1, 2, 0.
            float x = lanes[stroke++ % lanes.Length];
            MoveTo((x, from), speed: 4000);
            MoveTo((x, to));
        }
    }

    void Use(BrushTheCarpetTool tool, Action work)
    {
        Until(() => tool.Node.Active && !tool.IsLocked);
        Press(tool);
        work();
        Release();
        Until(() => !tool.IsAlive() || tool.IsLocked);
    }
}
