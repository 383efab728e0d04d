/*
 * Checks the geometry, path and texture helpers against values worked out by hand. The constructor
 * starts the game because the helpers use its camera, services and physics. Most tests call a
 * helper once and compare; the thrown object also needs simulated time.
 */
namespace Plinkaroo.Tests.Core;

public sealed class GeometryTests : CoreGame
{
    /// <summary>
    /// Half the width of a 9:16 view whose half height is 15.6, which gives 8.775.
    /// </summary>
    const float HalfWidth = 15.6f * 9 / 16;

    public GeometryTests() => Start();

    [Fact]
    public void ClampsKeepAWholeElementInside()
    {
        var element = new Node().Sized(2, 4);
        // The margins are 0.5 at the left and 3 at the top, and half the element's size is added
        // to each: -8.775 + 0.5 + 1 and 15.6 - 3 - 2.
        Near((-HalfWidth + 0.5f + 1, 15.6f - 3 - 2), new Vector2(-99, 99).ClampToScreen(0.5f, 0, 0, 3, element));
        Assert.Equal(new Vector3(1, 2, 7), new Vector3(1, 2, 7).ClampToScreen());

        var tray = new Node().Sized(20, 10).At(100, 0).Turned(90);
        // Turned by 90 degrees, the tray covers x 95 to 105 and y -10 to 10. The upright element
        // keeps 1 and 2 from the edges. In the rotated variant it turns with the tray, so the
        // distances swap to 2 and 1.
        Near((104, -8), new Vector2(999, -999).ClampToTargetRect(tray, element));
        Near((103, -9), new Vector2(999, -999).ClampToRotatedTargetRect(tray, element));

        var canvas = new Node().Sized(1080, 1920);
        var card = canvas.Child("card").Sized(100, 100).Scaled(2).Pivoted(0.5f, 0).At(9999, 9999);
        // Scaled to 200 and pivoted at its bottom, the card may reach 540 - 100 and 960 - 200 -
        // 10. The call only returns the position: the next line still clamps from 9999. Offsets
        // are added to the edge, so 150 widens the right side to 690.
        Near((440, 750), card.ClampRectToCanvas(canvas, topOffset: -10));
        Near((690, 960), card.ClampPointToCanvas(canvas, rightOffset: 150));
    }

    [Fact]
    public void APointOutsideAColliderGoesToItsEdgeAndLosesItsDepth()
    {
        var collider = new Node().Sized(4, 4).BoxCollider().Get<Collider>();
        Assert.Equal(new Vector3(1, 1, 5), new Vector3(1, 1, 5).ClampToPolygon(collider));
        Assert.Equal(0, new Vector3(9, 1, 5).ClampToPolygon(collider).z);
        // The point is local to a node scaled by 2: it becomes (18, 1) in the world, is clamped to
        // (2, 1) and returns as (1, 0.5).
        Near((1, 0.5f), new Vector2(9, 0.5f).ClampToPolygonLocal(collider, new Node().Scaled(2)));
    }

    [Fact]
    public void AThrownObjectFliesFreeOfItsTweensAndIsDestroyed()
    {
        var lid = new Node("lid");
        // Would pull the lid far to the left if the throw did not end it.
        lid.MoveTo((-50, 0), 1);
        lid.MoveOutWithPhysics((4, 0), 1, lifetime: 1);
        Game.Run(0.5f);
        Assert.True(lid.Position is { x: > 1.5f, y: < -0.5f } && lid.Angle != 0);
        Game.Run(0.6f);
        Assert.False(lid.IsAlive());
    }

    [Fact]
    public void SegmentsCrossAtTheirEndsButNotWhenParallel()
    {
        var geometry = Services.Geometry;
        // The offset pushes the crossing at (4, 0) one unit further along the first line.
        Assert.True(geometry.GetLineIntersection((0, 0), (4, 0), (4, 0), (4, 3), offset: 1, out var crossing));
        Near((5, 0), crossing);
        Assert.False(geometry.GetLineIntersection((0, 0), (4, 0), (0, 1), (4, 1), 0, out _));
        // The lines meet at (5, 0), but the first segment ends at 4.
        Assert.False(geometry.GetLineIntersection((0, 0), (4, 0), (5, -1), (5, 1), 0, out _));
        // The two points give a direction, not a segment, and the diagonal meets the side edge
        // before the top.
        Assert.True(geometry.GetIntersectionWithScreenBounds((0, 0), (1, 1), 0, out crossing));
        Near((HalfWidth, HalfWidth), crossing);
    }

    [Fact]
    public void PathsAndAngles()
    {
        var paths = Services.Paths;
        Vector2[] corner = [(0, 0), (10, 0), (10, 10)];
        Near((10, 5), paths.PathWithDistance(corner, 15));
        // Beyond the path's length of 20 the result is the zero vector, not the last point.
        Near((0, 0), paths.PathWithDistance(corner, 25));
        Near((7.5f, 2.5f), paths.Bezier(corner, 0.5f));
        // The first argument is the control point: half of (0, 0) plus a quarter of each end.
        Near((2.5f, 2.5f), UtilityHelper.Bezier(corner[0], new Vector2(0, 10), corner[1], 2)[1]);
        // Past the end x stays at 10, while the height goes on as 4 * 3 * (2 - 4) = -24.
        Near((10, -24), paths.Parabola(corner[0], corner[1], 3, t: 2));
        Near((5, MathF.Sin(12)), paths.WavePath(10, 2, 1, 3)[2]);
        Assert.Single(paths.MoveAlongPath(corner, 0.05f));
        Assert.Equal((330, 0, 20), (UtilityHelper.GetAngle(-30), UtilityHelper.GetAngle(720), UtilityHelper.CheckAngle(350, 10)));
        // An uneven scale is averaged as the root of (4 + 1) / 2.
        Assert.Equal(MathF.Sqrt(2.5f), new Node().Scaled(2, 1).ConvertLocalToWorldLength(1), 0.001);
    }

    [Fact]
    public void OnlyASpritesOpaquePartIsAboveTheThreshold()
    {
        var sprite = Sheet.FromText("""<symbol id="half" viewBox="0 0 100 100"><rect width="50" height="100"/></symbol>""")["half"];
        var picture = MainScene.Current.GameUI.Node.Image(sprite).Sized(400, 400);
        bool IsOpaqueAt(float x) => Services.Textures.IsAlphaAboveThreshold(picture, Screen.Center + (x, 0), null, sprite);
        // The picture spans 200 to each side of the centre: -150 hits the opaque half, 150 the
        // empty half, and -300 misses it.
        Assert.Equal((true, false, false), (IsOpaqueAt(-150), IsOpaqueAt(150), IsOpaqueAt(-300)));
    }
}
