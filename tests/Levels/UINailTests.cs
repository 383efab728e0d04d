using Plinkaroo.App;
using Plinkaroo.Levels.UINail;

namespace Plinkaroo.Tests.Craft;

public class UINailTests
{
    static Vector2 ScreenOf(Node node, Vector2 offset) => Camera.Main.WorldToScreen(node.ToWorld(offset)).XY;

    static Vector2 ScreenOf(Vector3 world) => Camera.Main.WorldToScreen(world).XY;

    static float HeadTop(Node nail) => ScreenOf(nail.Get<Collider>().Bounds.Max).y;

    static float FaceBottom(Node hammer) => ScreenOf(hammer.Get<Collider>().Bounds.Min).y;

    /// <summary>How far, in screen pixels, the hammer's face must go sideways to come over the nail's head.</summary>
    static float NailSpan(Node nail, Node hammer) => ScreenOf(nail.Get<Collider>().Bounds.Center).x - ScreenOf(hammer.Get<Collider>().Bounds.Center).x;

    /// <summary>Dragged sideways into the nail's head, the hammer strains and slips through it without driving it; once it is
    /// clear the nail is solid again, and a drop onto it drives it.</summary>
    [Fact]
    public void ADraggedHammerPassesThroughTheNailAndOnlyAFallDrivesIt()
    {
        using var rehearsal = new Rehearsal("UINailPage");
        var page = rehearsal.Opened<UINailPage>();
        var game = rehearsal.Game;
        var hammer = page.Node["hammer"];
        var nail = page.Node["nail"];
        var collider = nail.Get<Collider>();
        float startY = nail.Anchored.y;
        game.Run(0.5f);

        // Take the grip, lift the face level with the nail's head and push across it, then on to the far side.
        var grip = ScreenOf(hammer["grip"], (0, 0));
        game.Input.Press(0, grip);
        float across = HeadTop(nail) - 30 - FaceBottom(hammer);
        float overNail = NailSpan(nail, hammer), pastNail = overNail + 300;
        for (int i = 1; i <= 20; i++)
        {
            game.Input.Move(0, grip + new Vector2(0, across * i / 20));
            game.Step();
        }
        for (int i = 1; i <= 80; i++)
        {
            game.Input.Move(0, grip + new Vector2(pastNail * i / 80, across));
            game.Step();
            game.Step();
        }
        Assert.Equal(startY, nail.Anchored.y);
        Assert.False(collider.IsTrigger);

        // Back over the nail, high, and let go: the fall drives it.
        for (int i = 1; i <= 40; i++)
        {
            game.Input.Move(0, grip + new Vector2(pastNail - 300f * i / 40, across + 300f * i / 40));
            game.Step();
        }
        game.Input.Move(0, grip + new Vector2(overNail, across + 400));
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.True(nail.Anchored.y < startY);
    }

    /// <summary>A hammer dropped beside the nail can no longer be dragged below where it came down.</summary>
    [Fact]
    public void ADropBesideTheNailRaisesTheLowestDragPosition()
    {
        using var rehearsal = new Rehearsal("UINailPage");
        var page = rehearsal.Opened<UINailPage>();
        var game = rehearsal.Game;
        var hammer = page.Node["hammer"];
        game.Run(0.5f);
        float rest = hammer.Anchored.y;

        var grip = ScreenOf(hammer["grip"], (0, 0));
        game.Input.Press(0, grip);
        for (int i = 1; i <= 20; i++)
        {
            game.Input.Move(0, grip + new Vector2(0, 20f * i));
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1.5f);
        Assert.Equal(rest, hammer.Anchored.y, 1);

        grip = ScreenOf(hammer["grip"], (0, 0));
        game.Input.Press(0, grip);
        for (int i = 1; i <= 20; i++)
        {
            game.Input.Move(0, grip - new Vector2(0, 20f * i));
            game.Step();
        }
        // Held where it first touched down, a little into the deck, not 400 lower where the finger went.
        Assert.True(hammer.Anchored.y >= rest - 3);
        game.Input.Release(0);
    }
}
