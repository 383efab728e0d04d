/*
 * Plays the bug level with simulated finger input: a sideways stroke turns the apple until the
 * worm unlocks, a tap touches the worm, and the same kind of stroke must then leave the apple
 * where it was.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIBug;

namespace Plinkaroo.Tests.Sensory;

public class UIBugTests
{
    /// <summary>The worm can only be taken once its hole has been turned to the front, and once it has been touched the
    /// apple no longer turns.</summary>
    [Fact]
    public void TheAppleTurnsUntilTheWormIsTouched()
    {
        using var rehearsal = new Rehearsal("UIBugPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIBugPage>();
        var skin = page.Node["apple/surface"].Get<DragMask_BugController>();
        var worm = skin.theBug;
        var apple = page.Node["apple"].ScreenPosition;

        // Strokes level from 150 left of and below the apple's centre, one frame per point, so 400
        // ends 250 right of centre.
        void Turn(float by)
        {
            game.Input.Press(0, apple + new Vector2(-150, -150));
            game.Step();
            foreach (var point in Layout.Row(20, apple + new Vector2(-150, -150), apple + new Vector2(-150 + by, -150)))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.2f);
        }

        Assert.True(worm._isLocket);
        Turn(500 * Services.UI.UIScale);
        Assert.False(worm._isLocket);

        game.Input.Press(0, worm.Node["head/grip"].ScreenPosition);
        game.Step();
        game.Input.Release(0);
        game.Run(0.2f);
        // Still true after the release, so the flag records a past touch, not a finger being held.
        Assert.True(worm.IsPointerDown);

        // Read after the tap, so the comparison covers the second stroke alone.
        float turned = skin.childLoop.LoopValue;
        Turn(400);
        Assert.Equal(turned, skin.childLoop.LoopValue, 1);
    }
}
