/*
 * Replaces the image's mesh with a triangle fan: vertex 0 in the middle, then the rim, corner by
 * corner and counter-clockwise from the bottom left. The triangles join rim vertices by index
 * alone, so the AddCorner calls must keep that order.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Draws the object's image as a rounded rectangle, with a radius for each corner. A change shows at once.</summary>
public sealed class UIRoundedRectEffect : Component, IMeshModifier
{
    public int cornerSegments = 5;

    public float TopLeftRadius { get; set; } = 100;

    public float TopRightRadius { get; set; } = 100;

    public float BottomRightRadius { get; set; } = 100;

    public float BottomLeftRadius { get; set; } = 100;

    public static Vector2 WorldToUV(Vector2 pos, Rect rect) => rect.UvOf(pos);

    public void ModifyMesh(ImageMesh mesh)
    {
        var rect = Node.Rect;
        mesh.Clear();
        mesh.AddVertex(rect.PointAt((0.5f, 0.5f)), (0.5f, 0.5f));
        AddCorner(mesh, rect, (0, 0), BottomLeftRadius, 180);
        AddCorner(mesh, rect, (1, 0), BottomRightRadius, 270);
        AddCorner(mesh, rect, (1, 1), TopRightRadius, 0);
        AddCorner(mesh, rect, (0, 1), TopLeftRadius, 90);
        int rim = mesh.Count - 1;
        // With 5 segments a corner adds 6 vertices, so rim is 24; for k = 24 the remainder gives
        // 1, which closes the fan.
        for (int k = 1; k <= rim; k++)
            mesh.AddTriangle(0, k, k % rim + 1);
    }

    void AddCorner(ImageMesh mesh, Rect rect, Vector2 corner, float radius, float startAngle)
    {
        // Half the shorter side is the limit, so that neighbouring arcs don't cross.
        radius = Maths.Clamp(radius, 0, MathF.Min(Node.Width, Node.Height) / 2);
        var center = rect.PointAt(corner) + (Vector2.One - corner * 2) * radius;
        int segments = Math.Max(1, cornerSegments);
        for (int j = 0; j <= segments; j++)
        {
            var point = center + Vector2.FromAngle(startAngle + 90f / segments * j) * radius;
            mesh.AddVertex(point, WorldToUV(point, rect));
        }
    }
}
