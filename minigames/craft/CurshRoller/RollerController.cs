namespace Plinkaroo.Levels.CurshRoller;

/// <summary>The pattern roller. Where its head passes, the wall takes the pattern tinted by the roller's paint; once enough matches after a release, the wall is done.</summary>
sealed class RollerController : Controller<CurshRollerPage>
{
    /// <summary>How far above the roller's middle its head lies, in wall pixels.</summary>
    const int HeadAbove = 120;

    /// <summary>Hue and saturation may differ this much for two colours to count as one.</summary>
    const float Tolerance = 0.3f;

    /// <summary>Sampled wall pixels (one in nine) that must match the pattern to finish the wall.</summary>
    public const int WinCount = 290_000;

    /// <summary>A turn of the stroke this sharp, in degrees, rolls with a sound.</summary>
    const float TurnForSound = 100;

    /// <summary>Painted points along a fast stroke lie no farther apart than this, in wall pixels.</summary>
    const float StrokeSpacing = 24;

    /// <summary>No finger holds the roller.</summary>
    const int NoFinger = -1000;

    /// <summary>The roller's footprint: its colours are the paint, its alpha the shape.</summary>
    public Sprite brushSprite = null!;

    /// <summary>The finished pattern, on the wall's pixel grid.</summary>
    public Sprite checkSprite = null!;

    Texture brush = null!, checkTex = null!, activeTex = null!;
    Node board = null!;
    RawImage rollerStripeRawImg = null!;
    Vector2 lastPos;
    Vector2 posDelta;

    /// <summary>Screen pixels to a canvas unit.</summary>
    float scaleFactor;
    bool isSFXBrushed;
    /// <summary>The wall pixel of the last print, or none since the finger came down.</summary>
    Vector2? lastPrint;

    /// <summary>The finger that took the roller: another finger neither rolls it nor ends its stroke.</summary>
    int pointerId = NoFinger;

    /// <summary>The last count of matching samples, after a release.</summary>
    public int LastCount { get; private set; }

    protected override void OnCreate()
    {
        // The main canvas draws a unit to a screen pixel.
        scaleFactor = 1;
        board = page.Node["Board"];
        rollerStripeRawImg = Node["RollerBoard/RollerMain/RollerStripe"].Get<RawImage>();
    }

    protected override void OnStart()
    {
        var boardRawImg = board.Get<RawImage>();
        activeTex = boardRawImg.Texture;
        brush = brushSprite.ToTexture();
        checkTex = checkSprite.ToTexture(activeTex.Width, activeTex.Height);
        StartRoutine(nameof(PaintSFXCoroutine));
    }

    public static bool AreColorsSimilarHSV(Color color1, Color color2, float tolerance)
    {
        var (h1, s1, _) = color1.ToHsv();
        var (h2, s2, _) = color2.ToHsv();
        return MathF.Abs(h1 - h2) < tolerance && MathF.Abs(s1 - s2) < tolerance;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || pointerId != NoFinger)
            return;
        pointerId = e.Id;
        StopRoutine(nameof(CalcCountCoroutine));
        posDelta = Node.Position.XY - e.World.XY;
        lastPos = e.World.XY;
        isSFXBrushed = false;
        // The stroke starts where the head came down, so the first quick move leaves no gap behind it.
        lastPrint = HeadPixel();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon || e.Id != pointerId)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(0);
        var screen = new Vector2(Screen.Width, Screen.Height) / scaleFactor / 2;
        var half = Node.Size / 2;
        Node.Anchored = (Maths.Clamp(Node.Anchored.x, -screen.x + half.x, screen.x - half.x), Maths.Clamp(Node.Anchored.y, -screen.y, screen.y - half.y));

        var uv = rollerStripeRawImg.UvRect;
        rollerStripeRawImg.UvRect = new Rect(uv.x, uv.y + (e.World.y - lastPos.y) * -0.5f, uv.width, uv.height);
        lastPos = e.World.XY;

        // Printed all along the way from the last print, so that a quick stroke leaves no gaps.
        var head = HeadPixel();
        var from = lastPrint ?? head;
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, head) / StrokeSpacing));
        for (int i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, head, i / (float)steps);
            Paint(((int)point.x, (int)point.y));
        }
        lastPrint = head;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.5f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = NoFinger;
        lastPrint = null;
        if (!page.IsWin)
            StartRoutine(nameof(CalcCountCoroutine));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAllRoutines();
    }

    /// <summary>The wall pixel under the roller's head.</summary>
    Vector2 HeadPixel()
    {
        var local = board.ToLocal(Node.Position).XY;
        return (MathF.Truncate(local.x + activeTex.Width / 2f), MathF.Truncate(local.y + activeTex.Height / 2f) + HeadAbove);
    }

    public void Paint((int x, int y) point)
    {
        var (px, py) = point;
        int bw = brush.Width, bh = brush.Height;
        int w = activeTex.Width, h = activeTex.Height;
        int b = 0;
        for (int x = px - (int)(0.85f * bw); x < px + (int)(0.75f * bw); x += 2, b++)
        {
            int e = 0;
            for (int y = py - (int)(0.9f * bh); y < py + (int)(0.7f * bh); y += 2, e++)
            {
                if (x < 0 || x >= w || y < 0 || y >= h)
                    continue;
                Color c = activeTex[x, y];
                int bx = Math.Min((int)MathF.Ceiling(1.2f * b), bw - 1), by = Math.Min((int)MathF.Ceiling(1.2f * e), bh - 1);
                Color paint = brush[bx, by];
                var target = (Color)checkTex[x, y] * paint;
                if (c.a < 0.9f || paint.a < 0.9f || AreColorsSimilarHSV(c, target, Tolerance))
                    continue;
                Color32 write = target;
                activeTex[x, y] = write;
                if (x + 1 < w)
                    activeTex[x + 1, y] = write;
                if (y + 1 < h)
                    activeTex[x, y + 1] = write;
                if (x + 1 < w && y + 1 < h)
                    activeTex[x + 1, y + 1] = write;
            }
        }
        isSFXBrushed = true;
    }

    /// <summary>Counts every third pixel of every third column that matches the pattern, a few columns a frame; enough of them finish the wall.</summary>
    IEnumerator CalcCountCoroutine()
    {
        if (page.IsWin)
            yield break;
        Color reference = brush[brush.Width / 2, brush.Height / 2];
        int count = 0;
        for (int x = 0, column = 0; x < activeTex.Width; x += 3, column++)
        {
            for (int y = 0; y < activeTex.Height; y += 3)
                if (AreColorsSimilarHSV(activeTex[x, y], (Color)checkTex[x, y] * reference, Tolerance))
                    count++;
            if (column % 40 == 0)
                yield return null;
        }
        LastCount = count;
        Log.Info($"Wall matches at {count} samples");
        if (count > WinCount)
        {
            board.FadeTo(0, 0.1f);
            page.Win();
        }
    }

    /// <summary>A sharp turn of the stroke rolls with a sound.</summary>
    IEnumerator PaintSFXCoroutine()
    {
        Vector2 last = Input.Position;
        float angle = 0;
        while (true)
        {
            if (isSFXBrushed)
            {
                var now = Vector2.SignedAngle(Vector2.Up, (last - Input.Position).Normalized);
                if (MathF.Abs(angle - now) >= TurnForSound && Vector2.Distance(last, Input.Position) > 6)
                    _CheckSFX("tu", 1, 1);
                angle = now;
            }
            last = Input.Position;
            isSFXBrushed = false;
            yield return null;
        }
    }
}
