namespace Plinkaroo.Levels.StackTurtle;

sealed class StackTurtleWalkthrough : Walkthrough<StackTurtlePage>
{
    protected override void Play()
    {
        // From the bottom up: pull each turtle in turn below all the ones still out of order, so that the stack builds
        // 1, 2, 3… from the ground.
        for (int number = 1; number <= StackTurtlePage.TurtleCount; number++)
        {
            var turtle = Root[$"Turtle0{number}"];
            if (turtle.Get<StackTurtleController>().sortIndex == number - 1)
                continue;
            var below = number == 1 ? null : Root[$"Turtle0{number - 1}"];
            float target = below is null ? turtle.Parent!["Shadow"].Anchored.y - 60 : below.Anchored.y + 40;
            Drag(turtle, (0f, target));
            Until(() => !turtle.IsTweening() && !page.turtles.Any(t => t.Node.IsTweening()));
        }
    }
}
