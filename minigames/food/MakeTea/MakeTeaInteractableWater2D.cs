/*
 * Simulates the tea's surface as a row of damped springs and draws it as a two-row mesh whose top
 * row follows them. OnStart builds the mesh first and the points second, since the points take
 * their heights from the mesh's top vertices. Each fixed step moves the springs, lets neighbours
 * pull on each other and hands the vertices back to the mesh. The trigger callbacks and EndWave
 * disturb the surface through Splash, which sets velocities that the following steps play out. The
 * bag's triggers also drive the page: both shake the bag, and leaving the water calls StageStep.
 */
namespace Plinkaroo.Levels.MakeTea;

/// <summary>
/// The tea's surface: a strip of springy points along the top edge of the water. What falls in or is pulled out splashes it, as
/// hard as it was moving; the splash fades out towards the cup's walls.
/// </summary>
sealed class MakeTeaInteractableWater2D : Controller<MakeTeaPage>
{
    const int NUM_OF_Y_VERTICES = 2;

    /// <summary>Speed, in canvas units a second, that gives the hardest hit.</summary>
    const float FullHitSpeed = 3500;

    /// <summary>The weakest and hardest push a hit gives the surface.</summary>
    const float LeastForce = 100, MostForce = 700;

    /// <summary>
    /// Needs at least 3 for the surface to move, as the two end points are held still; 1 would
    /// divide zero by zero in GenerateMesh. After OnStart a new value takes hold only through
    /// GenerateMesh followed by GenerateWaterPoints.
    /// </summary>
    public int _numOfXVertices = 50;
    float _width, _height;
    public FlatMesh Mat = null!;
    Vector3[] _vertices = [];
    int[] _topVerticesIndex = [];
    public float _spriteConstant = 1.4f;
    public float _damping = 1.1f;
    public float _spread = 6.5f;
    public int _wavePropogationIterations = 8;
    public float _speedMult = 5.5f;
    readonly List<WaterPoint> _waterPoints = [];

    public IReadOnlyList<WaterPoint> Points => _waterPoints;

    protected override void OnStart()
    {
        _width = Node.Width;
        _height = Node.Height;
        Mat = Node.Get<FlatMesh>();
        GenerateMesh();
        GenerateWaterPoints();
    }

    public void GenerateMesh()
    {
        int n = _numOfXVertices;
        float w = _width, h = _height;
        _vertices = new Vector3[NUM_OF_Y_VERTICES * n];
        _topVerticesIndex = new int[n];
        var uvs = new Vector2[_vertices.Length];
        for (int r = 0; r < NUM_OF_Y_VERTICES; r++)
            for (int i = 0; i < n; i++)
            {
                var v = new Vector3(i / (float)(n - 1) * w - w / 2, r * h - h / 2, 0);
                _vertices[r * n + i] = v;
                uvs[r * n + i] = ((v.x + w / 2) / w, (v.y + h / 2) / h);
            }
        for (int i = 0; i < n; i++)
            _topVerticesIndex[i] = n + i;
        // Two triangles fill each gap between columns: 50 columns leave 49 gaps, so 294 indices.
        // The first gap uses 0, 50, 1 and then 1, 50, 51, where vertex 50 is the top one above
        // vertex 0.
        var triangles = new int[6 * (n - 1)];
        for (int i = 0, t = 0; i < n - 1; i++)
        {
            triangles[t++] = i; triangles[t++] = i + n; triangles[t++] = i + 1;
            triangles[t++] = i + 1; triangles[t++] = i + n; triangles[t++] = i + n + 1;
        }
        Mat.Vertices = _vertices;
        Mat.Uvs = uvs;
        Mat.Triangles = triangles;
        Mat.Colors = [];
    }

    public void GenerateWaterPoints()
    {
        _waterPoints.Clear();
        foreach (int index in _topVerticesIndex)
            _waterPoints.Add(new WaterPoint { pos = _vertices[index].y, targetHeight = _vertices[index].y });
    }

    protected override void OnFixedStep()
    {
        if (_waterPoints.Count == 0)
            return;
        float dt = Time.FixedStep * _speedMult;
        int n = _waterPoints.Count;
        // The first and last points are skipped, so the surface stays at its rest height at both
        // walls.
        for (int i = 1; i < n - 1; i++)
        {
            var p = _waterPoints[i];
            // Both updates below work from the old position and velocity, so these are copied
            // before p.pos is overwritten.
            float x = p.pos, v = p.velocity;
            p.pos = x + dt * v;
            _vertices[_topVerticesIndex[i]].y = p.pos;
            p.velocity = v + dt * (-_spriteConstant * (x - p.targetHeight) - _damping * v);
        }
        // Positions stay fixed during the passes, so each pass adds the same pull again: 8 passes
        // act like one with 8 times the spread. The new velocities show in the heights only at the
        // next step.
        for (int pass = 0; pass < _wavePropogationIterations; pass++)
            for (int i = 1; i < n - 1; i++)
            {
                _waterPoints[i - 1].velocity += dt * _spread * (_waterPoints[i].pos - _waterPoints[i - 1].pos);
                _waterPoints[i + 1].velocity += dt * _spread * (_waterPoints[i].pos - _waterPoints[i + 1].pos);
            }
        Mat.Vertices = _vertices;
    }

    /// <summary>Pushes the surface points inside a circle round a world point.</summary>
    public void Splash(Vector2 worldPos, float localRadius, float maxForce)
    {
        var p = Node.ToLocal(worldPos).XY;
        for (int i = 0; i < _waterPoints.Count; i++)
        {
            var top = _vertices[_topVerticesIndex[i]];
            float d2 = (top.XY - p).SqrLength;
            // Points on the rim count as outside, which also keeps a zero radius from reaching the
            // division below.
            if (d2 >= localRadius * localRadius)
                continue;
            float fall = 1 - d2 / (localRadius * localRadius);
            // Replaces the point's velocity, so a new hit overrides the motion there and does not
            // add to it. Halfway out, fall is 1 - 0.25 = 0.75, and the push is 0.5625 of maxForce
            // before the easing at the walls.
            _waterPoints[i].velocity = FlatWithSmoothEdges((top.x + _width / 2) / _width) * fall * fall * maxForce;
        }
    }

    /// <summary>1 across the middle of the surface, easing to 0 over the tenth at each wall.</summary>
    public static float FlatWithSmoothEdges(float x)
    {
        if (x <= 0 || x >= 1)
            return 0;
        if (x >= 0.1f && x <= 0.9f)
            return 1;
        // s climbs from 0 at a wall to 1 a tenth of the way in, and the cubic levels off at both
        // ends: x = 0.025 gives s = 0.25 and returns about 0.16, while x = 0.05 or 0.95 returns
        // 0.5.
        float s = x < 0.1f ? Maths.Clamp01(x / 0.1f) : 1 - Maths.Clamp01((x - 0.9f) / 0.1f);
        return s * s * (3 - 2 * s);
    }

    public static bool IsPointInsideCircle(Vector2 center, Vector2 point, float radius) => (point - center).SqrLength < radius * radius;

    public void EndWave(float dir) => Splash(Node.ToWorld(new Vector3(0, _height / 2, 0)).XY, 250, dir * 300);

    /// <summary>How hard a thing moving at this vertical speed hits the surface.</summary>
    public float HitShare(float v) => _ConvertWorldToUILocalLength(MathF.Abs(v)) / FullHitSpeed;

    /// <summary>
    /// The sign follows the movement, so a falling thing pushes the surface down. At 1750 canvas
    /// units a second the share is 0.5 and the force 400; a speed of zero still gives +100.
    /// </summary>
    public float HitForce(float v) => (v >= 0 ? 1 : -1) * Maths.Lerp(LeastForce, MostForce, HitShare(v));

    protected override void OnTriggerEnter(Collider other)
    {
        var body = other.Body;
        float v = body != null ? body.Velocity.y : 0;
        float radius = 0.75f * other.Bounds.Size.x;
        Vector2 center = other.Node.Position.XY;
        float factor = 1;
        bool isBag = other.Node.Name == "teaBag";
        if (isBag)
        {
            // The page moves the bag with MovePosition while it is dragged, so its averaged speed
            // is used here in place of the body's velocity.
            v = page.GetCurAveSpeed;
            center = page.TouchPoint;
        }
        else if (other.Node.Name.StartsWith("waterDrop"))
        {
            radius = 2 * other.Bounds.Size.x;
            // The drop's speed, centre and radius are read before this, because the pool may hand
            // it out again once released.
            page.ReleaseWaterDrop(other.Node);
            factor = 0.3f;
        }
        radius = _ConvertWorldToUILocalLength(radius);
        if (isBag)
            page.TeaBagShake(Maths.Lerp(0.1f, 0.4f, HitShare(v)));
        Splash(center, radius, factor * HitForce(v));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "teaBag")
            return;
        // Speed and touch point are taken before the shake, which moves the picture that carries
        // the touch point.
        float v = page.GetCurAveSpeed;
        var center = page.TouchPoint;
        page.StageStep();
        page.TeaBagShake(Maths.Lerp(0.2f, 1, HitShare(v)));
        Splash(center, _ConvertWorldToUILocalLength(0.75f * other.Bounds.Size.x), HitForce(v));
    }

    /// <summary>One point of the surface.</summary>
    public sealed class WaterPoint
    {
        public float velocity;
        public float acceleration;
        public float pos;
        public float targetHeight;
    }
}
