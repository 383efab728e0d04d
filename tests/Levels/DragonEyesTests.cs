using Plinkaroo.App;
using Plinkaroo.Levels.DragonEyes;

namespace Plinkaroo.Tests.Craft;

public class DragonEyesTests
{
    static int TimesPlayed(string clip) => Mixer.Current.Played.Count(name => name == clip);

    /// <summary>An eye let go over its socket but off its middle falls away; let go on the middle it stays, and only the
    /// second eye to settle rings the chime.</summary>
    [Fact]
    public void AnEyeSettlesOnlyOnItsSocketsMiddle()
    {
        using var rehearsal = new Rehearsal("DragonEyesPage");
        var page = rehearsal.Opened<DragonEyesPage>();
        var eyes = page.Node.Children.Where(child => child.Has<DragonEyesController>()).ToList();
        Node SocketOf(Node eye) => page.Node.Children.First(child => child.Name == eye.Name && !child.Has<DragonEyesController>());

        var first = eyes[0];
        Mouse.Carry(first, SocketOf(first).ScreenPosition + new Vector2(80, 0));
        rehearsal.Game.Run(1);
        Assert.False(first.Get<DragonEyesController>().isOk);
        Assert.True(first.ScreenPosition.y < SocketOf(first).ScreenPosition.y - 300);

        Mouse.Carry(first, SocketOf(first).ScreenPosition);
        Assert.True(first.Get<DragonEyesController>().isOk);
        Assert.Equal(0, TimesPlayed("longyanding"));
        Assert.False(page.IsWin);

        Mouse.Carry(eyes[1], SocketOf(eyes[1]).ScreenPosition);
        Assert.Equal(1, TimesPlayed("longyanding"));
        Assert.True(page.IsWin);
    }

    /// <summary>A second finger on the held eye neither carries it off nor lets it fall: it stays with the finger that took it.</summary>
    [Fact]
    public void OnlyTheFingerThatTookAnEyeMovesOrDropsIt()
    {
        using var rehearsal = new Rehearsal("DragonEyesPage");
        var page = rehearsal.Opened<DragonEyesPage>();
        var eye = page.Node.Children.First(child => child.Has<DragonEyesController>());
        var held = Mouse.Drag(eye.ScreenPosition, eye.ScreenPosition + new Vector2(0, 300), 20, release: false);
        rehearsal.Game.Run(0.2f);
        var heldAt = eye.ScreenPosition;

        Mouse.OtherFinger(eye.ScreenPosition + new Vector2(20, 20), eye.ScreenPosition + new Vector2(400, -400));
        rehearsal.Game.Run(0.3f);
        Assert.True(eye.Get<DragonEyesController>().isDown);
        Assert.True(Vector2.Distance(heldAt, eye.ScreenPosition) < 2, $"the held eye went from {heldAt} to {eye.ScreenPosition}");

        rehearsal.Game.Input.Release(0, held);
        rehearsal.Game.Run(0.2f);
        Assert.False(eye.Get<DragonEyesController>().isDown);
    }
}
