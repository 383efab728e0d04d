namespace Plinkaroo.Levels.StackTurtle;

/// <summary>
/// The pond bank: six turtles, big to small, sit on each other in a muddle over their shadow on the grass; a toddler
/// waits beside them, and the sign by the reeds shows the biggest at the bottom.
/// </summary>
[Template("StackTurtlePage")]
sealed class StackTurtleScene : LevelScene<StackTurtlePage>
{
    /// <summary>Where the stack stands: the middle of the shadow, under the bottom turtle's feet.</summary>
    const float GroundY = -820;

    /// <summary>The numbers of the turtles from the bottom of the stack up, as they sit at the start.</summary>
    static readonly int[] Muddle = [3, 5, 1, 6, 2, 4];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shadow = page.Image("shadow").Named("Shadow").At(0, GroundY).NoHit();
        float y = GroundY;
        foreach (var (level, number) in Muddle.Index())
        {
            var sprite = Art[$"turtle{number}"];
            float h = sprite.Size.y;
            y += h / 2 - (level == 0 ? 0 : h / StackTurtlePage.SinkDivisor);
            // Every turtle starts without a level, so the first stacking pass gives each its place.
            var turtle = page.Image(sprite).Named($"Turtle0{number}").At(0, y)
                .With(new UIDepth()).Add(new StackTurtleController { sortIndex = -1 });
            turtle.Node.Label($"{number}", 72, Color.Hex("ffffff"), bold: true)
                .At(-45, 25).TextOutline(10, Color.Hex("4a2a1a")).NoHit();
            y += h / 2;
        }
        shadow.Sized(Art["turtle3"].Size.x, 90);
        page.Person("toddlerCalm", (585, -930)).Scaled(0.42f).NoHit().SmilesOnWin();
        page.Child("stack").At(0, -170).Sized(880, 1320).NoHit().CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["Turtle01"], shadow);
    }
}
