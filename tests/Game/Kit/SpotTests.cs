using Plinkaroo.LevelPlay;
using Plinkaroo.Tests.Core;

namespace Plinkaroo.Tests.Kit;

/// <summary>Where a walkthrough's press lands on what it points at.</summary>
public sealed class SpotTests : CoreGame
{
    [Fact]
    public void APressOnAModelLandsInTheMiddleOfWhatIsSeenOfItNotAtItsFoot()
    {
        Start();
        var page = Enter(2).Node;
        page.Child("Camera").At(0, 0, -40).LevelCamera(fieldOfView: 42);
        // A post standing on its pivot, turned towards the camera, and a second one half hiding its upper part.
        var post = page.Model("post", Solid.Box(2, 8, 2).Moved((0, 4, 0)), Color.White).At(-2, -6, 0).Turned(-20, 30, 0).MeshCollider3D();
        Game.Step();
        var foot = Camera.Main.WorldToScreen(post.Position).XY;
        var middle = Camera.Main.WorldToScreen(post.ToWorld((0, 4, 0))).XY;
        var press = ((Spot)post).PressPoint();
        Assert.True(Vector2.Distance(press, middle) < 60, $"pressed at {press}, the middle is at {middle} and the foot at {foot}");
        Assert.Equal(post, ColliderPresses.TargetAt(press));

        page.Model("cover", Solid.Box(8, 5, 1), Color.White).At(-2, 2, -6).MeshCollider3D();
        Game.Step();
        press = ((Spot)post).PressPoint();
        Assert.Equal(post, ColliderPresses.TargetAt(press));
        Assert.True(press.y < middle.y, "what is seen is the lower part, below the cover");
    }
}
