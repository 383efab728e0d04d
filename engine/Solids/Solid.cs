namespace Plinkaroo.Engine;

/// <summary>A closed 3D shape made of flat convex faces. It never changes once made, so many objects can share one.</summary>
public sealed partial class Solid
{
    /// <summary>The cosine of the angle beyond which two faces meet in an inked edge, and are not shaded as one surface.</summary>
    const float CreaseCosine = 0.74f;

    /// <param name="patches">Polygons that all wind the same way round, whichever that is.</param>
    /// <param name="hulls">The convex pieces that collide, if the hull of the whole will not do.</param>
    Solid(IEnumerable<Patch> patches, Hull[]? hulls = null)
    {
        Patch[] all = [.. patches];
        var indexOf = new Dictionary<Vector3, int>();
        int Weld(Vector3 point) => indexOf.TryAdd(Snapped(point), indexOf.Count) ? indexOf.Count - 1 : indexOf[Snapped(point)];
        float outward = Maths.Sign(all.Sum(patch => Vector3.Dot(patch.Corners[0], patch.Area)));
        Faces =
        [
            .. all.Select(patch => new Face([.. patch.Corners.Select(Weld).Distinct()], patch.Area * (outward / patch.Area.Length), patch.Kind))
                .Where(face => face.Corners.Length >= 3 && face.Normal.IsFinite),
        ];
        Points = [.. indexOf.Keys];
        Edges = [.. FindEdges()];
        SmoothNormals();
        Bounds = Bounds.Between(Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));
        IsHollow = Faces.Any(face => face.Kind == FaceKind.Inner);
        IsConvex = Faces.All(face => Points.All(point => Vector3.Dot(point - Points[face.Corners[0]], face.Normal) < Bounds.Size.Length * 1e-3f));
        Vector3[] rim = [.. Faces.Where(face => face.Kind == FaceKind.Rim).Select(face => Points[face.Corners[0]])];
        Mouth = rim.Aggregate(Vector3.Zero, (sum, point) => sum + point / rim.Length);
        Hulls = hulls ?? [new Hull(Points)];
    }

    /// <summary>A turned and moved copy, which shares the faces' corners and the edges.</summary>
    Solid(Solid source, Quaternion turn, Vector3 offset)
    {
        Vector3 Placed(Vector3 point) => turn * point + offset;
        Points = Array.ConvertAll(source.Points, Placed);
        Faces = Array.ConvertAll(source.Faces, face => face with
        {
            Normal = turn * face.Normal,
            CornerNormals = face.CornerNormals is { } normals ? Array.ConvertAll(normals, normal => turn * normal) : null,
        });
        Hulls = Array.ConvertAll(source.Hulls, hull => new Hull(Array.ConvertAll(hull.Points, Placed)));
        Bounds = Bounds.Between(Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));
        (Edges, IsHollow, IsConvex, Mouth) = (source.Edges, source.IsHollow, source.IsConvex, Placed(source.Mouth));
    }

    internal enum FaceKind
    {
        Outer,

        /// <summary>The end of an extrusion, which hides all else whenever it is seen.</summary>
        Cap,

        /// <summary>The inside of a cup, which lies behind whatever the cup holds.</summary>
        Inner,

        /// <summary>The top of a cup's wall, whose far half lies behind what the cup holds.</summary>
        Rim,
    }

    public Bounds Bounds { get; }

    internal Vector3[] Points { get; }
    internal Face[] Faces { get; }
    internal Edge[] Edges { get; }
    internal Hull[] Hulls { get; }
    internal bool IsConvex { get; }
    internal bool IsHollow { get; }

    /// <summary>The centre of a cup's rim.</summary>
    internal Vector3 Mouth { get; }

    /// <summary>The same shape away from its object's pivot.</summary>
    public Solid Moved(Vector3 offset) => new(this, Quaternion.Identity, offset);

    /// <summary>The same shape turned about its object's pivot by Euler angles.</summary>
    public Solid Turned(float x, float y, float z) => new(this, Quaternion.Euler(x, y, z), Vector3.Zero);

    static Vector3 Snapped(Vector3 point) => new(MathF.Round(point.x, 4) + 0f, MathF.Round(point.y, 4) + 0f, MathF.Round(point.z, 4) + 0f);

    IEnumerable<Edge> FindEdges()
    {
        var firstFace = new Dictionary<(int, int), int>();
        for (int face = 0; face < Faces.Length; face++)
        {
            int[] corners = Faces[face].Corners;
            for (int i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                if (firstFace.TryGetValue((to, from), out int other))
                    yield return new Edge(from, to, other, face, Vector3.Dot(Faces[other].Normal, Faces[face].Normal) < CreaseCosine);
                firstFace[(from, to)] = face;
            }
        }
    }

    void SmoothNormals()
    {
        var normalsAt = Faces.SelectMany(face => face.Corners, (face, corner) => (corner, face.Normal)).ToLookup(at => at.corner, at => at.Normal);
        foreach (var face in Faces)
        {
            Vector3[] normals =
            [
                .. face.Corners.Select(corner =>
                    normalsAt[corner].Where(normal => Vector3.Dot(normal, face.Normal) >= CreaseCosine).Aggregate((a, b) => a + b).Normalized),
            ];
            face.CornerNormals = normals.All(normal => Vector3.Dot(normal, face.Normal) > 0.9999f) ? null : normals;
        }
    }

    internal sealed record Face(int[] Corners, Vector3 Normal, FaceKind Kind)
    {
        /// <summary>Null for a face that is not part of a curved surface.</summary>
        public Vector3[]? CornerNormals { get; set; }
    }

    internal readonly record struct Edge(int From, int To, int FaceA, int FaceB, bool IsCrease);

    readonly record struct Patch(Vector3[] Corners, FaceKind Kind = FaceKind.Outer)
    {
        /// <summary>Along the normal, twice as long as the area.</summary>
        public Vector3 Area
        {
            get
            {
                var sum = Vector3.Zero;
                for (int i = 2; i < Corners.Length; i++)
                    sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
                return sum;
            }
        }
    }
}
