namespace Plinkaroo.Levels;

/// <summary>The layout calls that world levels share.</summary>
static class WorldLayout
{
    /// <summary>Adds the screen canvas "CanvasUI" with the "touchMask" of a <see cref="TouchLevel"/>. Give pictures on it <c>NoHit()</c>.</summary>
    public static Node TouchCanvas(this Node page)
    {
        var canvas = page.ScreenCanvas("CanvasUI");
        canvas.HitArea("touchMask").With<TouchMaskController>();
        return canvas;
    }

    /// <summary>Adds a touch canvas with the stick of a <see cref="JoystickLevel"/>, whose strength is 1 at full lean.</summary>
    public static Node JoystickCanvas(this Node page)
    {
        var canvas = page.TouchCanvas();
        var stick = canvas.Joystick(name: "VirtualJoystick");
        stick.moveRange = stick.bg.Width / 2;
        stick.Node.NoHit();
        return canvas;
    }

    /// <summary>Adds a sprite repeated over an area given in world units: a lawn, a floor, a wall.</summary>
    public static Node WorldTiles(this Node parent, string sprite, Vector2 size, int order)
    {
        var tiles = parent.WorldSprite(sprite, order).Sized(size);
        var renderer = tiles.Get<SpriteRenderer>();
        (renderer.Size, renderer.Tiled) = (size, true);
        return tiles;
    }

    /// <summary>Measures the object's place from its parent's pivot, and not from the middle of the parent's picture.</summary>
    public static Node FromPivot(this Node node) => node.AnchoredTo(node.Parent!.Pivot.x, node.Parent.Pivot.y);

    /// <summary>Sets the drawing order of the object's own picture, and not of its children's.</summary>
    public static Node SortAt(this Node node, int order)
    {
        node.Get<Renderer>().SortingOrder = order;
        return node;
    }

    /// <summary>Adds the level's camera and a rig that follows the target up and down only, never showing what lies below <paramref name="floor"/>.</summary>
    public static FollowCamera ClimbingCamera(this Node page, Node target, float lensSize, float floor, float damping)
    {
        page.Child("Camera").At(0, floor + lensSize).LevelCamera(lensSize);
        return page.Child("FollowCam").Add(new FollowCamera
        {
            Target = target,
            LensSize = lensSize,
            Damping = (0, damping),
            DeadZone = (2, 0),
            ScreenPosition = (0.5f, 0.42f),
            Bounds = Rect.Between((0, floor), (0, floor + 1000)),
        });
    }

    /// <summary>Whether the object is below the camera and off the screen, or within <paramref name="margin"/> pixels of its bottom edge.</summary>
    public static bool IsLeftBehind(this Node node, float margin = 0)
    {
        var pixel = Camera.Main.WorldToScreen(node.Position);
        return (pixel.x < 0 || pixel.x > Screen.Width || pixel.y < margin) && node.Position.y < Camera.Main.Node.Position.y;
    }

    /// <summary>Turns a share of the way, at most all of it, towards a world angle: called every frame, it eases in.</summary>
    public static void TurnTowards(this Node node, float degrees, float share) => node.Angle = Maths.LerpAngle(node.Angle, degrees, Maths.Clamp01(share));
}
