/*
 * Plays the level tree by tree: it runs to the left side of each, presses the button until the
 * tree is bare, then gathers its cones from left to right.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

sealed class SquirrelLookingForFoodWalkthrough : Walkthrough<SquirrelLookingForFoodPage>
{
    protected override void Play()
    {
        var squirrel = page.squirrelCol;
        Press(squirrel.joystickCol);
        foreach (var tree in All<SquirrelLookingForFoodTreeController>())
        {
            // Listed before the tugging, because gathered cones leave this parent.
            List<Node> cones = [.. tree.Node["cones"].Children];
            RunTo(tree.posL, () => Vector2.Distance(squirrel.Node.Position, tree.posL.Position) < 1);
            Release();
            // Each press of the tree button tugs one cone down.
            Repeat(() => { Press(squirrel.btnCol); Wait(0.2f); Release(); Wait(0.1f); }, () => tree.isok);
            Wait(0.3f);
            Press(squirrel.joystickCol);
            foreach (var cone in cones.Where(IsLying).OrderBy(cone => cone.Position.x))
                RunTo(cone, () => !IsLying(cone));
        }
        Release();
    }

    /// <summary>
    /// AddProgress moves a gathered cone to the canvas, so a changed parent means it was picked up.
    /// </summary>
    static bool IsLying(Node cone) => cone.IsAlive() && cone.Parent!.Name == "cones";

    void RunTo(Node goal, Func<bool> isThere)
    {
        var stick = page.squirrelCol.joystickCol;
        // Worked out anew for each steering step, at full lean, so the course follows the
        // squirrel's position.
        Vector2 Lean() => (goal.Position - page.squirrelCol.Node.Position).XY.Normalized * stick.RadiusPx();

        Repeat(() => Steer(stick.Node.Parent!.Anchored + Lean(), speed: 3000), isThere);
    }
}
