/*
 * Draws a solid on screen by painting its far faces first and letting nearer ones cover them.
 * Paint projects the solid's points into the camera's space, ranks the visible faces, and gives
 * each outline the rank it has to wait for. It then alternates between filling faces and stroking
 * edges. The lists and arrays are scratch space refilled by each Paint, so two calls must not
 * overlap, and the helpers depend on the painter and renderer it sets. A hollow solid takes two
 * passes, the inner one first.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>Paints a solid's visible faces from far to near, each outline going on after the last face that touches it.</summary>
sealed class SolidBrush
{
    /// <summary>Curved surfaces are in shade below this much light, and glossy above the next.</summary>
    const float ShadeBelow = 0.3f;

    /// <summary>
    /// Light is the cosine of the angle to the light, so gloss shows within about 15 degrees of it.
    /// </summary>
    const float GlossAbove = 0.965f;

    /// <summary>From the top left, as seen from the camera.</summary>
    static readonly Vector3 TowardsLight = new Vector3(-0.45f, 0.6f, -0.66f).Normalized;

    /// <summary>For each side, the directions of its picture's x and y.</summary>
    static readonly (Vector3 Right, Vector3 Up)[] SideAxes =
    [
        (Vector3.Right, Vector3.Up), (Vector3.Left, Vector3.Up), (Vector3.Back, Vector3.Up),
        (Vector3.Forward, Vector3.Up), (Vector3.Right, Vector3.Forward), (Vector3.Right, Vector3.Back),
    ];

    /// <summary>
    /// Only the faces of the current pass; once sorted, a face's index in this list is its rank.
    /// </summary>
    readonly List<(float Nearness, int Face)> order = [];
    /// <summary>
    /// After is the rank of the face an edge must follow, and stands first so that sorting goes by
    /// it.
    /// </summary>
    readonly List<(int After, int From, int To)> inked = [];
    /// <summary>
    /// Edges whose faces are painted but which are not stroked yet.
    /// </summary>
    readonly List<(int From, int To)> loose = [];
    readonly List<Vector2> stroke = [];
    /// <summary>
    /// This array and the three below grow but never shrink, so loops take their counts from the
    /// solid, not from the arrays.
    /// </summary>
    Vector3[] points = [];
    int[] lastFaceAt = [];
    bool[] visible = [];

    /// <summary>For each face, whether it lies behind what a cup holds.</summary>
    bool[] behindContents = [];

    float mouthDistance;
    Painter painter = null!;
    SolidRenderer renderer = null!;
    Matrix normalToView;

    Solid Solid => renderer.Solid;

    /// <summary>
    /// Without perspective the plane lies so far behind the camera that practically nothing is cut.
    /// </summary>
    float NearPlane => painter.Camera.Perspective ? Camera.Near * 10 : -1e6f;

    /// <summary>From an object's units to the camera's: x right, y up, z away.</summary>
    public static Matrix ToView(Node node, Camera camera) =>
        Matrix.InverseFrom(camera.Node.Position, camera.Node.Rotation, Vector3.One) * node.ToWorldMatrix;

    /// <summary>Paints either the inside of a cup or all the other faces.</summary>
    public void Paint(Painter target, SolidRenderer what, bool inner)
    {
        (painter, renderer) = (target, what);
        painter.UseScreenSpace();
        Project();
        SortFaces(inner);
        FindOutlines(inner);
        int painted = 0;
        // With edges after ranks 2, 2 and 5 of seven faces: faces 0 to 2, both edges, faces 3 to
        // 5, the third edge, face 6. An edge after -1 is stroked before any face.
        foreach (var (after, from, to) in inked)
        {
            if (after >= painted)
            {
                StrokeLoose();
                PaintFaces(painted, after + 1);
                painted = after + 1;
            }
            loose.Add((from, to));
        }
        StrokeLoose();
        PaintFaces(painted, order.Count);
    }

    /// <summary>Keeps the part of a polygon where a weighted sum of light and distance is at least a limit.</summary>
    static Span<Corner> Cut(ReadOnlySpan<Corner> polygon, float byLight, float byDistance, float limit, Span<Corner> into)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float a = from.Light * byLight + from.View.z * byDistance - limit;
            float b = to.Light * byLight + to.View.z * byDistance - limit;
            if (a >= 0)
                into[count++] = from;
            // The signs differ here, so a - b is never zero: a = 0.2 and b = -0.3 put the new
            // corner 0.4 of the way along.
            if (a >= 0 != b >= 0)
                into[count++] = Corner.Lerp(from, to, a / (a - b));
        }
        return into[..count];
    }

    /// <summary>
    /// The alpha is put back because blending with white would change it too.
    /// </summary>
    static Color Lightened(Color color, float amount) => Color.Lerp(color, Color.White, amount).WithAlpha(color.a);

    void Project()
    {
        var toView = ToView(renderer.Node, painter.Camera);
        // Normals go through the cross products of the axes instead of the axes themselves, which
        // keeps them upright on their faces under uneven scale.
        var across = Vector3.Cross(toView.Y, toView.Z);
        float volume = Vector3.Dot(across, toView.X);
        // The sign keeps normals pointing outwards when the object is mirrored. Dividing by the
        // lengths keeps a tiny object's normals clear of the visibility threshold: at scale 0.001
        // the products are only about 0.000001 long.
        float norm = Maths.Sign(volume) / MathF.Max(1e-20f, across.Length + Vector3.Cross(toView.X, toView.Y).Length);
        normalToView = new Matrix(across * norm, Vector3.Cross(toView.Z, toView.X) * norm, Vector3.Cross(toView.X, toView.Y) * norm, default);
        if (points.Length < Solid.Points.Length)
            (points, lastFaceAt) = (new Vector3[Solid.Points.Length], new int[Solid.Points.Length]);
        if (visible.Length < Solid.Faces.Length)
            (visible, behindContents) = (new bool[Solid.Faces.Length], new bool[Solid.Faces.Length]);
        mouthDistance = toView.Point(Solid.Mouth).z;
        for (int i = 0; i < Solid.Points.Length; i++)
            points[i] = toView.Point(Solid.Points[i]);
    }

    void SortFaces(bool inner)
    {
        order.Clear();
        for (int i = 0; i < Solid.Faces.Length; i++)
        {
            var face = Solid.Faces[i];
            var center = Vector3.Zero;
            foreach (int corner in face.Corners)
                center += points[corner] / face.Corners.Length;
            // In perspective the line of sight differs per face, so the normal is tested against
            // the direction to the face's own centre.
            visible[i] = Vector3.Dot(normalToView.Vector(face.Normal), painter.Camera.Perspective ? center : Vector3.Forward) < -1e-5f;
            // The half of the rim beyond the mouth's centre goes with the inside, and the near
            // half is left to cover the contents.
            behindContents[i] = face.Kind == Solid.FaceKind.Inner || (face.Kind == Solid.FaceKind.Rim && center.z > mouthDistance);
            // Depth is negated so that sorting puts the farthest first; caps come after everything
            // else.
            if (visible[i] && inner == behindContents[i])
                order.Add((face.Kind == Solid.FaceKind.Cap ? float.MaxValue : -center.z, i));
        }
        order.Sort();
        // On a convex solid visible faces cannot cover each other, so all outlines can wait for
        // the last face.
        Array.Fill(lastFaceAt, Solid.IsConvex ? order.Count - 1 : -1);
        // Ranks rise, so each point keeps the last face that touches it. Stopping at the first cap
        // lets caps cover the outlines beneath them.
        for (int rank = 0; !Solid.IsConvex && rank < order.Count && !ShowsCap(order[rank].Face); rank++)
        {
            foreach (int corner in Solid.Faces[order[rank].Face].Corners)
                lastFaceAt[corner] = rank;
        }
    }

    void FindOutlines(bool inner)
    {
        inked.Clear();
        foreach (var edge in renderer.Ink > 0 ? Solid.Edges : [])
        {
            // A silhouette edge, with one face towards the camera and one away from it.
            bool rim = !inner && visible[edge.FaceA] != visible[edge.FaceB];
            // The two conditions are exact opposites, so an edge is never stroked in both passes.
            bool owned = inner ? !ShowsOutside(edge.FaceA) && !ShowsOutside(edge.FaceB) : ShowsOutside(edge.FaceA) || ShowsOutside(edge.FaceB);
            if (owned && (rim || edge.IsCrease) && (visible[edge.FaceA] || visible[edge.FaceB]))
                inked.Add((LastFaceOf(edge), edge.From, edge.To));
        }
        inked.Sort();
    }

    bool ShowsOutside(int face) => visible[face] && !behindContents[face];

    bool ShowsCap(int face) => visible[face] && Solid.Faces[face].Kind == Solid.FaceKind.Cap;

    /// <summary>
    /// A cap's own edges wait for all faces, since its corners were left out of lastFaceAt.
    /// </summary>
    int LastFaceOf(Solid.Edge edge) =>
        ShowsCap(edge.FaceA) || ShowsCap(edge.FaceB) ? order.Count - 1 : Math.Max(lastFaceAt[edge.From], lastFaceAt[edge.To]);

    void PaintFaces(int first, int end)
    {
        for (int rank = first; rank < end; rank++)
            AddFace(Solid.Faces[order[rank].Face], renderer.Color, null);
        // The plain colours have to be out before the pictures that lie over them.
        MeshBatch.Shared.Flush(painter);
        for (var side = SolidSide.Front; side <= SolidSide.Bottom; side++)
        {
            if (renderer[side] is not { } picture)
                continue;
            var (right, up) = SideAxes[(int)side];
            for (int rank = first; rank < end; rank++)
            {
                // The cross product points out of the side: up and right of the front give -z. A
                // slanted face can pass for two sides and then gets both pictures, the later side
                // on top.
                if (Solid.Faces[order[rank].Face] is { Kind: not Solid.FaceKind.Inner } face && Vector3.Dot(face.Normal, Vector3.Cross(up, right)) > 0.2f)
                    AddFace(face, Color.White.WithAlpha(renderer.Alpha), side);
            }
            MeshBatch.Shared.Flush(painter, picture);
        }
    }

    void AddFace(Solid.Face face, Color color, SolidSide? side)
    {
        // A cut leaves at most one and a half times the corners, when every other one is dropped.
        // Three cuts in a row give at most 3.375 times, which fits in four.
        int room = 4 * face.Corners.Length;
        Span<Corner> corners = stackalloc Corner[face.Corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            float light = Vector3.Dot(normalToView.Vector(face.CornerNormals?[i] ?? face.Normal).Normalized, TowardsLight);
            corners[i] = new Corner(points[face.Corners[i]], side is { } seen ? UvOf(Solid.Points[face.Corners[i]], seen) : default, light);
        }
        // Cutting comes before projection, because points at or behind the camera have no usable
        // place on screen.
        var shown = Cut(corners, 0, 1, NearPlane, stackalloc Corner[room]);
        bool textured = side is not null;
        if (face.CornerNormals is null)
        {
            // A flat face has one light value, so any corner will do. Light of 0.025 lies midway
            // between the doubly shaded and the full colour.
            AddPolygon(shown, Color.Lerp(color * ArtStyle.Shade * ArtStyle.Shade, color, Maths.InverseLerp(-0.6f, 0.65f, corners[0].Light)), textured);
            return;
        }
        // This buffer is reused, so each band must be added before the next cut overwrites it.
        Span<Corner> band = stackalloc Corner[room];
        AddPolygon(Cut(shown, -1, 0, -ShadeBelow, band), color * ArtStyle.Shade, textured);
        // Needs its own buffer, as both cuts below read it.
        var lit = Cut(shown, 1, 0, ShadeBelow, stackalloc Corner[room]);
        AddPolygon(Cut(lit, -1, 0, -GlossAbove, band), color, textured);
        AddPolygon(Cut(lit, 1, 0, GlossAbove, band), Lightened(color, 0.5f), textured);
    }

    Vector2 UvOf(Vector3 point, SolidSide side)
    {
        // Taken from the solid's own points, so the picture turns with it. The share runs from
        // -0.5 to 0.5 across the bounds, and the result from 0 to 1.
        var share = Maths.SafeDivide(point - Solid.Bounds.Center, Solid.Bounds.Size);
        var (right, up) = SideAxes[(int)side];
        return new Vector2(0.5f + Vector3.Dot(share, right), 0.5f + Vector3.Dot(share, up));
    }

    void AddPolygon(ReadOnlySpan<Corner> polygon, Color color, bool textured)
    {
        // Fewer than three corners add nothing, so an empty band needs no check. Three levels of
        // splitting make at most 64 triangles of one.
        for (int i = 2; i < polygon.Length; i++)
            AddTriangle(polygon[0], polygon[i - 1], polygon[i], color, textured && painter.Camera.Perspective ? 3 : 0);
    }

    /// <summary>Pictures are mapped without perspective, so a triangle that recedes is split until that no longer shows.</summary>
    void AddTriangle(Corner a, Corner b, Corner c, Color color, int splits)
    {
        // Depths of 10 and 10.2 pass as level; 10 and 11 are split.
        if (splits > 0 && MathF.Max(a.View.z, MathF.Max(b.View.z, c.View.z)) > 1.03f * MathF.Min(a.View.z, MathF.Min(b.View.z, c.View.z)))
        {
            var (ab, bc, ca) = (Corner.Lerp(a, b, 0.5f), Corner.Lerp(b, c, 0.5f), Corner.Lerp(c, a, 0.5f));
            AddTriangle(a, ab, ca, color, splits - 1);
            AddTriangle(ab, b, bc, color, splits - 1);
            AddTriangle(ca, bc, c, color, splits - 1);
            AddTriangle(ab, bc, ca, color, splits - 1);
            return;
        }
        var batch = MeshBatch.Shared;
        foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c])
            batch.Add(OnScreen(corner.View), corner.Uv, color);
        batch.Fan(batch.Count - 3);
    }

    Vector2 OnScreen(Vector3 view) => Screen.Center + view.XY * painter.Camera.PixelsPerUnit(view.z);

    /// <summary>Strokes the waiting edges, joined into as few lines as come to hand.</summary>
    void StrokeLoose()
    {
        while (loose.Count > 0)
        {
            stroke.Clear();
            // This edge is sure to be found at its own start, so each round removes at least one
            // and the loop ends.
            int at = loose[^1].From;
            while (TakeEdgeFrom(at) is { } next && Extend(points[at], points[next]))
                at = next;
            // Outlines stay opaque down to an alpha of 0.25 and fade only below that.
            if (stroke.Count > 1)
                painter.StrokePath(CollectionsMarshal.AsSpan(stroke), renderer.Ink, ArtStyle.Ink.WithAlpha(Maths.Clamp01(renderer.Alpha * 4)));
        }
    }

    int? TakeEdgeFrom(int point)
    {
        for (int i = loose.Count - 1; i >= 0; i--)
        {
            var (from, to) = loose[i];
            if (from != point && to != point)
                continue;
            loose.RemoveAt(i);
            return from == point ? to : from;
        }
        return null;
    }

    /// <summary>Adds an edge to the stroke; false when it ends behind the camera, and the stroke with it.</summary>
    bool Extend(Vector3 from, Vector3 to)
    {
        float near = NearPlane;
        // Only meaningful when the ends lie on different sides of the plane, which is the only
        // case where it is used.
        var crossing = Vector3.Lerp(from, to, Maths.InverseLerp(from.z, to.z, near));
        if (from.z < near && to.z < near)
            return false;
        if (stroke.Count == 0)
            stroke.Add(OnScreen(from.z < near ? crossing : from));
        stroke.Add(OnScreen(to.z < near ? crossing : to));
        return to.z >= near;
    }

    /// <summary>
    /// Place, picture position and light are blended together, so corners made by cutting or
    /// splitting still match their neighbours.
    /// </summary>
    readonly record struct Corner(Vector3 View, Vector2 Uv, float Light)
    {
        public static Corner Lerp(Corner a, Corner b, float t) =>
            new(Vector3.Lerp(a.View, b.View, t), Vector2.Lerp(a.Uv, b.Uv, t), Maths.Lerp(a.Light, b.Light, t));
    }
}
