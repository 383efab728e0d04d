/*
 * Turns world-space brush positions into cleared pixels on the paper covering the picture. A paint
 * call converts its lengths and points to pixels, clears the matching shape at once in a byte copy
 * of the texture and, for dots and strokes, queues a record that keeps growing. OnFrame widens the
 * queued records; OnLateFrame then uploads the bytes if they changed and checks for completion.
 * Every shape ends in TryErase, the one place where alpha is cleared and the progress count rises.
 * SetUp must run before any pixel work, so each paint entry calls it, and once _isOk is set they
 * all return false.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Levels.InkPainting;

/// <summary>A pixel of the cover: x to the right, y upward from the bottom row.</summary>
readonly record struct Vector2Int(int x, int y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);
}

/// <summary>
/// The blank paper laid over the scroll's picture. It keeps a writable copy of its texture and clears it pixel by pixel, which
/// uncovers the ink beneath. Every dot and stroke keeps spreading for a moment from its base size to its greatest, like ink
/// soaking into paper. Finished once more than 98 % of its pixels are clear: it then fades away.
/// </summary>
sealed class InkPaintingErasable : Component
{
    /// <summary>A growing dot: its centre and radius in pixels.</summary>
    public sealed class DiffCircle
    {
        public Vector2Int center;
        /// <summary>
        /// The whole-pixel radius already cleared; currentValue carries the same growth with its
        /// fraction.
        /// </summary>
        public int currentRadius;
        public float currentValue;
        public int maxRadius;

        public void Reset(Vector2Int c, int baseR, float baseVal, int maxR) => (center, currentRadius, currentValue, maxRadius) = (c, baseR, baseVal, maxR);
    }

    /// <summary>A growing stroke: a strip between two pixels and its width.</summary>
    public sealed class DiffRect
    {
        public Vector2Int start, end;
        public int currentWidth;
        /// <summary>
        /// Starts equal to currentWidth and gathers fractions of a pixel, so growth of less than a
        /// pixel a frame is not lost.
        /// </summary>
        public float currentWidthVal;
        public int maxWidth;

        public void Reset(Vector2Int s, Vector2Int e, int baseW, int maxW) => (start, end, currentWidth, currentWidthVal, maxWidth) = (s, e, baseW, baseW, maxW);
    }

    public readonly struct Pair<T>(T first, T second)
    {
        public readonly T First = first;
        public readonly T Second = second;
    }

    /// <summary>
    /// Stands for "no previous point" in _lastPointInt, which keeps the first paint of a stroke
    /// from being joined to an older one.
    /// </summary>
    static readonly Vector2Int NoPoint = new(-1, -1);

    /// <summary>Finished when the cleared pixels exceed this share of the erasable ones.</summary>
    public float _completePrecent = 0.98f;

    /// <summary>A pixel at least this opaque counts as paper to clear (2 in bytes).</summary>
    public float _canErasableAlphaVal = 0.008921569f;

    /// <summary>How fast dots and strokes spread, in local units a second.</summary>
    public float _diffuseSpeed = 200;

    /// <summary>
    /// The pool sizes are read once, in SetUp; a later shortage is met by allocating new records.
    /// </summary>
    public int _circlePoolInitial = 64;
    public int _rectPoolInitial = 64;

    /// <summary>The number of erasable pixels; counted on the first frame unless set.</summary>
    public int _totalPixelCount;

    Node _rt = null!;
    RawImage _rawImage = null!;
    Texture _activeTex = null!;
    int _texWidth, _texHeight;
    /// <summary>
    /// Four bytes a pixel, row after row from y = 0, with alpha as the fourth byte. This is the
    /// working state; _activeTex only catches up with it in Upload.
    /// </summary>
    byte[] _rawData = [];
    /// <summary>
    /// The centre of the last PaintEllipse or PaintRect, with its pixel bounds below; PaintRect
    /// needs the bounds to join two boxes. The spreading dots and strokes neither read nor set
    /// them.
    /// </summary>
    Vector2Int _lastPointInt = NoPoint;
    Vector2Int _lastPointMin, _lastPointMax;
    /// <summary>
    /// Set when bytes have changed since the last upload. A new way of clearing must set it too, or
    /// its result would neither be shown nor count towards completion.
    /// </summary>
    bool _isUpdate;
    /// <summary>
    /// Goes from false to true once and is not reset; painting and spreading stop from then on.
    /// </summary>
    bool _isOk;
    int _curCleanPixelCount;
    byte _canErasableAlphaByte;
    readonly List<DiffCircle> _diffCircles = new(64);
    readonly List<DiffRect> _diffRects = new(64);
    readonly Stack<DiffCircle> _circlePool = new(128);
    readonly Stack<DiffRect> _rectPool = new(128);
    /// <summary>
    /// Scratch corners for filling the gap between two paints, reused to avoid an allocation per
    /// call; each use overwrites all four.
    /// </summary>
    readonly Vector2Int[] _rectConorCachePoints = new Vector2Int[4];
    readonly Vector2Int[] _rectCornerCacheTmp = new Vector2Int[4];
    bool _isSetUp;

    public bool IsOk => _isOk;

    /// <summary>
    /// A share from 0 to 1 rather than a percentage: 490 cleared of 1000 gives 0.49.
    /// </summary>
    public float GetCurPrecent => (float)_curCleanPixelCount / _totalPixelCount;

    public int CleanPixelCount => _curCleanPixelCount;

    public int ActiveRecordCount => _diffCircles.Count + _diffRects.Count;

    protected override void OnStart() => SetUp();

    /// <summary>
    /// Runs its body once, from OnStart or from the first paint call, whichever comes first, so a
    /// brush may paint before this component has started.
    /// </summary>
    void SetUp()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;
        _rt = Node;
        _rawImage = Node.Get<RawImage>();
        var source = _rawImage.Texture;
        (_texWidth, _texHeight) = (source.Width, source.Height);
        _rawData = new byte[_texWidth * _texHeight * 4];
        // The byte array is viewed as Color32 values, so the pixels are copied straight in without
        // a conversion per pixel.
        source.Pixels.CopyTo(MemoryMarshal.Cast<byte, Color32>(_rawData.AsSpan()));
        // A texture of its own receives the changes, so the source asset keeps its pixels.
        _activeTex = new Texture(_texWidth, _texHeight) { Name = source.Name };
        Upload();
        _rawImage.Texture = _activeTex;
        _canErasableAlphaByte = (byte)Math.Clamp((int)MathF.Round(_canErasableAlphaVal * 255), 0, 255);
        // A positive preset is kept as it is and saves the scan; otherwise the alpha bytes at
        // offsets 3, 7, 11 and so on are tested.
        if (_totalPixelCount <= 0)
        {
            int count = 0;
            for (int i = 3; i < _rawData.Length; i += 4)
                count += _rawData[i] >= _canErasableAlphaByte ? 1 : 0;
            _totalPixelCount = count;
        }
        Log.Info("物体名称：" + Node.Name + "   " + string.Format("可擦除像素的数量：{0}.", _totalPixelCount));
        for (int i = 0; i < _circlePoolInitial; i++)
            _circlePool.Push(new DiffCircle());
        for (int i = 0; i < _rectPoolInitial; i++)
            _rectPool.Push(new DiffRect());
    }

    protected override void OnFrame()
    {
        if (_diffCircles.Count > 0 || _diffRects.Count > 0)
            UpdateDiffusion();
    }

    protected override void OnLateFrame()
    {
        // However many shapes were cleared during the frame, the texture is uploaded at most once,
        // and not at all when nothing changed.
        if (!_isUpdate || _isOk)
            return;
        _isUpdate = false;
        Upload();
        // The limit is cut to a whole number and must be exceeded: with 1000 erasable pixels it is
        // 980, so the 981st cleared pixel finishes the paper.
        if (_curCleanPixelCount > (int)(_completePrecent * _totalPixelCount))
        {
            _isOk = true;
            Node.FadeTo(0, 0.5f).Ease(Ease.InOutSine);
        }
    }

    protected override void OnDisable()
    {
        // Spreading ends here at the size reached. Records go back to the pools and the lists are
        // then emptied, so that no record is both active and free for reuse.
        foreach (var circle in _diffCircles)
            ReleaseDiffCircle(circle);
        foreach (var rect in _diffRects)
            ReleaseDiffRect(rect);
        _diffCircles.Clear();
        _diffRects.Clear();
    }

    void Upload() => _activeTex.SetPixels(MemoryMarshal.Cast<byte, Color32>(_rawData));

    /// <summary>The next paint call starts a new stroke.</summary>
    public void ResetLastPoint() => _lastPointInt = NoPoint;

    // ---- the brush's two operations: dots and strokes that spread ----

    public bool EraseDiffusionCircleWorld(Vector3 point, float baseRadius, float maxRadius)
    {
        if (_isOk)
            return false;
        SetUp();
        // Lengths are cut to whole pixels, so a tiny brush could come out as 0; it is raised to 1,
        // and the greatest radius is never below the base.
        int b = Math.Max(1, PixelLength(baseRadius));
        int m = Math.Max(PixelLength(maxRadius), b);
        return EraseDiffusionCircle(GetPixelSpacePoint(point), b, m);
    }

    public bool EraseDiffusionCircle(Vector2Int center, int baseRadius, int maxRadius)
    {
        if (_isOk)
            return false;
        SetUp();
        // The dot is queued even if its centre is already clear, because its later growth may
        // still reach paper. The return value tells only whether this call cleared something at
        // once.
        PushDiffCircle(center, baseRadius, maxRadius);
        if (!DrawCircleOnRect_Erase(center, Math.Max(baseRadius, 0)))
            return false;
        _isUpdate = true;
        return true;
    }

    public bool EraseDiffusionRectWorld(Vector3 start, Vector3 end, float baseWidth, float maxWidth)
    {
        if (_isOk)
            return false;
        SetUp();
        int b = Math.Max(1, PixelLength(baseWidth));
        int m = Math.Max(PixelLength(maxWidth), b);
        return EraseDiffusionRect(GetPixelSpacePoint(start), GetPixelSpacePoint(end), b, m);
    }

    public bool EraseDiffusionRect(Vector2Int start, Vector2Int end, int baseWidth, int maxWidth)
    {
        if (_isOk)
            return false;
        SetUp();
        // Queued before drawing, as with dots, so a stroke over cleared paper still spreads
        // although the call returns false.
        _diffRects.Add(GetDiffRect(start, end, baseWidth, maxWidth));
        if (!DrawRectErase(start, end, baseWidth))
            return false;
        _isUpdate = true;
        return true;
    }

    // ---- ellipse and box painting, with the gap to the previous call filled ----

    public bool PaintEllipse(Vector3 point, float a, float b, bool fillGap)
    {
        if (_isOk)
            return false;
        SetUp();
        var scale = GetTextureScale();
        int dW = (int)(LocalLength(2 * a) * scale.x);
        int dH = (int)(LocalLength(2 * b) * scale.y);
        var c = GetPixelSpacePoint(point);
        float aF = dW * 0.5f, bF = dH * 0.5f;
        var m = new Vector2Int(c.x - (int)aF, c.y - (int)bF);
        int before = _curCleanPixelCount;
        // The box is clipped to the texture and both its edges are inclusive pixel indices, hence
        // the sizes less one.
        if (RectIntersects(new Rect(m.x, m.y, dW - 1, dH - 1), new Rect(0, 0, _texWidth - 1, _texHeight - 1), out var box))
            DrawEllipse(c, dW / 2, dH / 2, box);
        if (fillGap && _lastPointInt != NoPoint)
        {
            // The slope of the path from the previous centre to this one; a vertical path is given
            // as infinity, which GetTangentPoints handles apart.
            float k = _lastPointInt.x == c.x ? float.PositiveInfinity : (float)(_lastPointInt.y - c.y) / (_lastPointInt.x - c.x);
            var tangents = GetTangentPoints(aF, bF, k);
            // The tangent points are where lines parallel to the path touch the ellipse, so the
            // quad between both ellipses is as wide as the swept shape. The order walks round the
            // outline; swapping the last two would cross it.
            _rectConorCachePoints[0] = c + tangents.First;
            _rectConorCachePoints[1] = c + tangents.Second;
            _rectConorCachePoints[2] = _lastPointInt + tangents.Second;
            _rectConorCachePoints[3] = _lastPointInt + tangents.First;
            DrawConvexQuadErase(_rectConorCachePoints);
        }
        (_lastPointInt, _lastPointMin, _lastPointMax) = (c, m, new Vector2Int(m.x + dW, m.y + dH));
        return Changed(before);
    }

    public bool PaintRect(Vector3 point, float width, float height, bool fillGap)
    {
        if (_isOk)
            return false;
        SetUp();
        var scale = GetTextureScale();
        int dW = (int)(LocalLength(width) * scale.x);
        int dH = (int)(LocalLength(height) * scale.y);
        var c = GetPixelSpacePoint(point);
        var m = new Vector2Int(c.x - (int)(dW * 0.5f), c.y - (int)(dH * 0.5f));
        var max = new Vector2Int(m.x + dW, m.y + dH);
        int before = _curCleanPixelCount;
        if (RectIntersects(new Rect(m.x, m.y, dW - 1, dH - 1), new Rect(0, 0, _texWidth - 1, _texHeight - 1), out var box))
            DrawAABBErase(box);
        if (fillGap && _lastPointInt != NoPoint)
        {
            int dx = _lastPointInt.x - c.x, dy = _lastPointInt.y - c.y;
            // Picks the box diagonal that lies across the path, so that the quad covers the full
            // sweep. From (10, 30) to (20, 20), dx is -10 and dy is 10: the path falls to the
            // right, and the lower left and upper right corners bound it. A path rising to the
            // right takes the other two.
            if (dx == 0 || (dx < 0 && dy >= 0) || (dx > 0 && dy <= 0))
            {
                (_rectConorCachePoints[0], _rectConorCachePoints[1]) = (m, max);
                (_rectConorCachePoints[2], _rectConorCachePoints[3]) = (_lastPointMax, _lastPointMin);
            }
            else
            {
                (_rectConorCachePoints[0], _rectConorCachePoints[1]) = (new Vector2Int(max.x, m.y), new Vector2Int(m.x, max.y));
                _rectConorCachePoints[2] = new Vector2Int(_lastPointMin.x, _lastPointMax.y);
                _rectConorCachePoints[3] = new Vector2Int(_lastPointMax.x, _lastPointMin.y);
            }
            DrawConvexQuadErase(_rectConorCachePoints);
        }
        (_lastPointInt, _lastPointMin, _lastPointMax) = (c, m, max);
        return Changed(before);
    }

    bool Changed(int before)
    {
        // The count only ever rises, so an equal count means that no pixel was cleared and no
        // upload is needed.
        if (_curCleanPixelCount == before)
            return false;
        _isUpdate = true;
        return true;
    }

    // ---- mapping ----

    /// <summary>Pixels per local unit.</summary>
    Vector2 GetTextureScale() => new(_texWidth / _rt.Width, _texHeight / _rt.Height);

    Vector2Int GetPixelSpacePoint(Vector3 world)
    {
        // The result is not clipped: a point beyond the paper gives coordinates outside the
        // texture, and the drawing loops cut them off. With a centred pivot, a width of 200 and a
        // texture 400 wide, local x = 10 becomes 2 * (10 + 100) = 220.
        var p = _rt.ToLocal(world);
        var scale = GetTextureScale();
        return new Vector2Int((int)(scale.x * (p.x + (1 - _rt.Pivot.x) * _rt.Width)), (int)(scale.y * (p.y + (1 - _rt.Pivot.y) * _rt.Height)));
    }

    /// <summary>
    /// Measured along the x axis, so the horizontal scale of the node decides the result for widths
    /// and heights alike.
    /// </summary>
    float LocalLength(float worldLength) => _rt.VectorToLocal(new Vector3(worldLength, 0, 0)).Length;

    /// <summary>
    /// Uses the horizontal pixel scale only, which keeps a dot round in pixels.
    /// </summary>
    int PixelLength(float worldLength) => (int)(GetTextureScale().x * LocalLength(worldLength));

    static bool RectIntersects(Rect a, Rect b, out Rect result)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), xMax = MathF.Min(a.xMax, b.xMax);
        float yMin = MathF.Max(a.yMin, b.yMin), yMax = MathF.Min(a.yMax, b.yMax);
        // Boxes that merely touch count as meeting and give a result of zero width or height,
        // still one pixel column or row for the inclusive loops.
        if (xMin <= xMax && yMin <= yMax)
        {
            result = new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
            return true;
        }
        result = default;
        return false;
    }

    // ---- pixels ----

    /// <summary>Clears one pixel inside the texture if it is still paper.</summary>
    void TryErase(int x, int y)
    {
        // In a texture 100 wide, pixel (3, 2) has its alpha at 4 * (3 + 200) + 3 = 815. Callers
        // must keep x and y inside the texture, since an x past the edge would land in a
        // neighbouring row.
        int alpha = 4 * (x + y * _texWidth) + 3;
        if (_rawData[alpha] > _canErasableAlphaByte)
        {
            // An alpha of 0 fails the test above next time, so overlapping shapes count a pixel
            // once.
            _rawData[alpha] = 0;
            _curCleanPixelCount++;
        }
    }

    bool DrawCircleOnRect_Erase(Vector2Int c, int r)
    {
        int before = _curCleanPixelCount;
        for (int x = Math.Max(c.x - r, 0); x <= Math.Min(c.x + r, _texWidth - 1); x++)
        {
            for (int y = Math.Max(c.y - r, 0); y <= Math.Min(c.y + r, _texHeight - 1); y++)
            {
                // Compares squares to avoid a root; a radius of 0 still clears the centre pixel.
                if ((x - c.x) * (x - c.x) + (y - c.y) * (y - c.y) <= r * r)
                    TryErase(x, y);
            }
        }
        return _curCleanPixelCount > before;
    }

    /// <summary>The part of a disc that lies inside a box.</summary>
    bool DrawCircleOnRect_Erase(Vector2Int c, int r, int minX, int minY, int maxX, int maxY)
    {
        // An empty box is turned away before clipping; the limits are inclusive, so equal ones
        // mean a single column or row.
        if (maxX < minX || maxY < minY)
            return false;
        int before = _curCleanPixelCount;
        minX = Math.Max(minX, 0);
        minY = Math.Max(minY, 0);
        maxX = Math.Min(maxX, _texWidth - 1);
        maxY = Math.Min(maxY, _texHeight - 1);
        for (int x = minX; x <= maxX; x++)
        {
            for (int y = minY; y <= maxY; y++)
            {
                if ((x - c.x) * (x - c.x) + (y - c.y) * (y - c.y) <= r * r)
                    TryErase(x, y);
            }
        }
        return _curCleanPixelCount > before;
    }

    void DrawEllipse(Vector2Int c, int a, int b, Rect box)
    {
        float ia = 1f / (a * a), ib = 1f / (b * b);
        for (int x = (int)box.xMin; x <= (int)box.xMax; x++)
        {
            for (int y = (int)box.yMin; y <= (int)box.yMax; y++)
            {
                // The cast to uint turns a negative coordinate into a huge number, so one
                // comparison checks both ends of the range.
                if ((uint)x < _texWidth && (uint)y < _texHeight && ia * ((c.x - x) * (c.x - x)) + ib * ((c.y - y) * (c.y - y)) <= 1)
                    TryErase(x, y);
            }
        }
    }

    void DrawAABBErase(Rect box)
    {
        for (int x = (int)box.xMin; x <= (int)box.xMax; x++)
        {
            for (int y = (int)box.yMin; y <= (int)box.yMax; y++)
            {
                if ((uint)x < _texWidth && (uint)y < _texHeight)
                    TryErase(x, y);
            }
        }
    }

    /// <summary>The two points of the ellipse x²/a² + y²/b² = 1 whose tangent has the slope k.</summary>
    static Pair<Vector2Int> GetTangentPoints(float a, float b, float k)
    {
        if (float.IsInfinity(k))
            return new(new Vector2Int(-(int)MathF.Round(a), 0), new Vector2Int((int)MathF.Round(a), 0));
        // With a = b = 10 and k = 0, s is 100 and r is 10, giving (0, 10) and (0, -10), the top
        // and bottom. With k = 1 the points round to (-7, 7) and (7, -7).
        float s = b * b + a * a * k * k, r = MathF.Sqrt(s);
        return new(
            new Vector2Int((int)MathF.Round(-a * a * k * r / s), (int)MathF.Round(b * b * r / s)),
            new Vector2Int((int)MathF.Round(a * a * k * r / s), (int)MathF.Round(-b * b * r / s)));
    }

    bool DrawConvexQuadErase(Vector2Int[] corners) => ScanFill(corners);

    /// <summary>Clears every row of a closed polygon between its outermost crossings.</summary>
    bool ScanFill(Vector2Int[] corners)
    {
        int before = _curCleanPixelCount;
        int low = int.MaxValue, high = int.MinValue;
        foreach (var corner in corners)
            (low, high) = (Math.Min(low, corner.y), Math.Max(high, corner.y));
        for (int y = Math.Max(low, 0); y <= Math.Min(high, _texHeight - 1); y++)
        {
            // Only the leftmost and rightmost crossings are kept, which is exact for convex
            // shapes; a notch in a concave one would be filled in.
            int left = int.MaxValue, right = int.MinValue;
            for (int i = 0; i < corners.Length; i++)
            {
                if (GetIntersection(corners[i], corners[(i + 1) % corners.Length], y) is { } x)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
            if (left > right)
                continue;
            for (int x = Math.Max(left, 0); x <= Math.Min(right, _texWidth - 1); x++)
                TryErase(x, y);
        }
        return _curCleanPixelCount > before;
    }

    static int? GetIntersection(Vector2Int p, Vector2Int q, int y)
    {
        float d = q.y - p.y;
        float x;
        if (MathF.Abs(d) < 0.000001f)
        {
            if (MathF.Abs(p.y - y) >= 0.000001f)
                return null;
            // A level edge on this row adds just its midpoint; its two ends come from the
            // neighbouring edges, which meet the same row there.
            x = (p.x + q.x) * 0.5f;
        }
        else
        {
            // The fraction of the way from p to q at which the row is crossed, ends included. From
            // (2, 0) to (6, 8), row 4 gives t = 0.5 and x = 4.
            float t = (y - p.y) / d;
            if (t < 0 || t > 1)
                return null;
            x = p.x + (q.x - p.x) * t;
        }
        return (int)MathF.Round(x);
    }

    bool DrawRectErase(Vector2Int start, Vector2Int end, int lineWidth)
    {
        int half = lineWidth / 2;
        // The direction of the stroke turned by 90 degrees; half the width is laid off along it on
        // both sides. From (0, 0) to (20, 0) with width 10 the corners are (0, 5), (20, 5), (20,
        // -5) and (0, -5).
        var n = new Vector2(-(end.y - start.y), end.x - start.x);
        // A stroke without length keeps a zero normal instead of dividing by zero; all four
        // corners then coincide and one pixel is cleared.
        if (n.Length > 0.000001f)
            n /= n.Length;
        var o = new Vector2Int((int)(n.x * half), (int)(n.y * half));
        _rectCornerCacheTmp[0] = start + o;
        _rectCornerCacheTmp[1] = end + o;
        _rectCornerCacheTmp[2] = end - o;
        _rectCornerCacheTmp[3] = start - o;
        return ScanFill(_rectCornerCacheTmp);
    }

    /// <summary>The slope between two points; straight up or down is infinite.</summary>
    static float CalculateSlope(Vector2 p1, Vector2 p2) => p2.x == p1.x ? float.PositiveInfinity : (p2.y - p1.y) / (p2.x - p1.x);

    // ---- diffusion ----

    void PushDiffCircle(Vector2Int center, int baseRadius, int maxRadius)
    {
        baseRadius = Math.Max(baseRadius, 0);
        maxRadius = Math.Max(maxRadius, baseRadius);
        _diffCircles.Add(GetDiffCircle(center, baseRadius, baseRadius, maxRadius));
    }

    void UpdateDiffusion()
    {
        if (_isOk)
            return;
        // Growth for this frame in pixels: a speed of 200 at one pixel per unit and 0.02 seconds
        // gives 4.
        float step = _diffuseSpeed * GetTextureScale().x * Time.Delta;
        // Walks backwards so that removing a finished record does not skip the next one.
        for (int i = _diffCircles.Count - 1; i >= 0; i--)
        {
            var circle = _diffCircles[i];
            // With a step of 0.4, a radius of 20 runs through 20.4 and 20.8 without drawing and
            // reaches 21 at 21.2 in the third frame.
            int grown = Math.Min((int)MathF.Floor(circle.currentValue + step), circle.maxRadius);
            if (grown > circle.currentRadius)
            {
                int r = circle.currentRadius;
                // Half the side of the square inside the disc already cleared, about 0.7 of the
                // radius: 20 gives 14. That square needs no second visit, so only the four boxes
                // around it are scanned, left and right at full height, then below and above
                // between them.
                int h = (int)MathF.Floor(MathF.Sqrt(2 * r * r) * 0.5f);
                var (cx, cy) = (circle.center.x, circle.center.y);
                int w1 = _texWidth - 1, h1 = _texHeight - 1;
                DrawCircleOnRect_Erase(circle.center, grown, Math.Max(cx - grown, 0), Math.Max(cy - grown, 0), Math.Max(cx - h, 0), Math.Min(cy + grown, h1));
                DrawCircleOnRect_Erase(circle.center, grown, Math.Min(cx + h, w1), Math.Max(cy - grown, 0), Math.Min(cx + grown, w1), Math.Min(cy + grown, h1));
                DrawCircleOnRect_Erase(circle.center, grown, Math.Max(cx - h, 0), Math.Max(cy - grown, 0), Math.Min(cx + h, w1), Math.Max(cy - h, 0));
                DrawCircleOnRect_Erase(circle.center, grown, Math.Max(cx - h, 0), Math.Min(cy + h, h1), Math.Min(cx + h, w1), Math.Min(cy + grown, h1));
                circle.currentRadius = grown;
                _isUpdate = true;
            }
            circle.currentValue += step;
            if (circle.currentRadius >= circle.maxRadius)
            {
                _diffCircles.RemoveAt(i);
                ReleaseDiffCircle(circle);
            }
        }
        for (int i = _diffRects.Count - 1; i >= 0; i--)
        {
            var strip = _diffRects[i];
            // A strip grows on both sides, so its width gains twice the step and its edges keep
            // pace with the radius of the dots.
            int w = Math.Min((int)MathF.Floor(strip.currentWidthVal + 2 * step), strip.maxWidth);
            if (w > strip.currentWidth)
            {
                // The whole wider strip is filled again; pixels already clear are passed over in
                // TryErase.
                DrawRectErase(strip.start, strip.end, w);
                strip.currentWidth = w;
                _isUpdate = true;
            }
            strip.currentWidthVal += 2 * step;
            if (strip.currentWidth >= strip.maxWidth)
            {
                _diffRects.RemoveAt(i);
                ReleaseDiffRect(strip);
            }
        }
    }

    DiffCircle GetDiffCircle(Vector2Int center, int baseRadius, float baseValue, int maxRadius)
    {
        var circle = _circlePool.Count > 0 ? _circlePool.Pop() : new DiffCircle();
        circle.Reset(center, baseRadius, baseValue, maxRadius);
        return circle;
    }

    void ReleaseDiffCircle(DiffCircle circle)
    {
        // The caller must drop its reference, since the next dot may take this same object.
        circle.Reset(default, 0, 0, 0);
        _circlePool.Push(circle);
    }

    DiffRect GetDiffRect(Vector2Int start, Vector2Int end, int baseWidth, int maxWidth)
    {
        var strip = _rectPool.Count > 0 ? _rectPool.Pop() : new DiffRect();
        strip.Reset(start, end, baseWidth, maxWidth);
        return strip;
    }

    void ReleaseDiffRect(DiffRect strip)
    {
        strip.Reset(default, default, 0, 0);
        _rectPool.Push(strip);
    }
}
