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

    /// <summary>Turns a share of the way, at most all of it, towards a world angle: called every frame, it eases in.</summary>
    public static void TurnTowards(this Node node, float degrees, float share) => node.Angle = Maths.LerpAngle(node.Angle, degrees, Maths.Clamp01(share));
}
