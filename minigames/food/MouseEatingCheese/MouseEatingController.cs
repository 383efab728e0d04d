/*
 * Lets the player drag the mouse over the cheese and erase it under the mouth. Pointer events move
 * the mouse and call Eat, which makes pixels transparent in a copy of the cheese texture and
 * counts them. Each frame the eaten share sets the mouse's size, bite radius and crumb size, while
 * two endless routines read isDown and hasErase to chew and drop crumbs. OnStart has to make the
 * copy and count its pixels before the first bite. A release with enough eaten sets isOk, which
 * shuts out further input, and plays the ending.
 */
namespace Plinkaroo.Levels.MouseEatingCheese;

/// <summary>The mouse: held, it follows the finger and bites round holes out of the cheese under its mouth.</summary>
sealed class MouseEatingController : Controller<MouseEatingCheesePage>
{
    /// <summary>Share of the cheese that must be eaten, more than this, for a release to finish it.</summary>
    public const float EatenAbove = 0.95f;

    /// <summary>Alpha from which a pixel counts as cheese.</summary>
    const float CheeseAlpha = 0.1f;

    /// <summary>The mouse's scale, hungry and full.</summary>
    const float SmallScale = 0.25f, GrowScale = 0.45f;

    /// <summary>Bite radius in pixels, hungry, and what it gains when full.</summary>
    const int SmallBite = 80, BiteGrowth = 90;

    /// <summary>Seconds of each chewing step.</summary>
    const float ChewStep = 0.08f;

    public Node mouseImg = null!;
    public RawImage cheeseRawImg = null!;
    public Texture activeTex = null!;
    public int eventPointerId = PointerLocker.Free;
    public Vector3 posDelta;
    public Node rt = null!;
    public Node shadow = null!;
    /// <summary>
    /// Index 0 is the shut mouth and 1 the open one; MouseFacing swaps the array when the mouse
    /// turns, so read it afresh at each use.
    /// </summary>
    public Sprite[] mouseEatSprites = [];
    public Node pos = null!;
    /// <summary>
    /// Recomputed in OnFrame from the eaten share, so this starting value lasts only until the
    /// first frame.
    /// </summary>
    public int radius = 50;
    public Node parObj = null!;
    public Node parPos = null!;
    public float parScale = 1;
    public int totalPixels, erasedPixels;
    public bool isDown;
    public Vector2 lastPos;
    public float lastEraseRatio;
    public bool isInAnim;
    public bool hasErase;
    public bool isOk;

    /// <summary>
    /// Gives 0 until OnStart has counted the cheese, which also avoids dividing by zero.
    /// </summary>
    public float GetEraseCompletionRatio() => totalPixels == 0 ? 0 : erasedPixels / (float)totalPixels;

    protected override void OnCreate()
    {
        rt = Node;
        mouseImg = Node["img"];
        cheeseRawImg = page.Node["cheese"].Get<RawImage>();
        shadow = page.Node["shadow"];
        pos = Node["pos"];
        parObj = page.Node["par"];
        parPos = Node["parPos"];
        StartRoutine(nameof(MouseEatAnim));
        StartRoutine(nameof(ParCoroutine));
    }

    protected override void OnStart()
    {
        activeTex = cheeseRawImg.Texture.Copy();
        cheeseRawImg.Texture = activeTex;
        totalPixels = 0;
        // Alpha 26 is the lowest that passes (0.1 × 255 = 25.5), the same limit as in Paint; if
        // the two differed, the share would no longer run from 0 to 1.
        foreach (var pixel in activeTex.Pixels)
            if (pixel.a / 255f >= CheeseAlpha)
                totalPixels++;
        erasedPixels = 0;
        lastPos = Node.Position.XY;
    }

    protected override void OnFrame()
    {
        float s = GetEraseCompletionRatio();
        // The image's parent is the mouse node itself, so the mouth moves outward as it grows, and
        // chewing can scale the image separately. Half eaten gives scale 0.475, radius 125 and
        // crumb scale 1.5.
        mouseImg.Parent!.Scale = Vector3.One * (SmallScale + GrowScale * s);
        radius = (int)(SmallBite + BiteGrowth * s);
        parScale = 1 + s;
        // Eat runs only on pointer events, so a mouse held still would otherwise keep hasErase set
        // and go on dropping crumbs.
        if (Vector2.Distance(Node.Position.XY, lastPos) < 0.01f)
            hasErase = false;
        lastPos = Node.Position.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsPausedOrWon)
            return;
        eventPointerId = e.Id;
        // Keeps the offset from finger to mouse, so that it doesn't jump when grabbed.
        posDelta = Node.Position - new Vector3(e.World.x, e.World.y, 0);
        isDown = true;
        shadow.ScaleTo(0, 0.15f);
        Vibrate(15);
        Eat();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown || isOk)
            return;
        Node.Position = new Vector3(e.World.x + posDelta.x, e.World.y + posDelta.y, 0);
        // Clamped before Eat, so the bite falls where the mouse really ends up.
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas, -50, 50, 196, -196);
        Eat();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown || isOk)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus counts as a release, and can finish the level like one.
        if (!focused && isDown && !isOk)
            LetGo();
    }

    void LetGo()
    {
        isDown = false;
        hasErase = false;
        eventPointerId = PointerLocker.Free;
        // Checked only on letting go, and strictly: of 1000 pixels, 950 are not enough but 951
        // are.
        if (GetEraseCompletionRatio() > EatenAbove)
        {
            cheeseRawImg.Node.FadeTo(0, 0.1f);
            isOk = true;
            WinAnim();
        }
    }

    public void Eat()
    {
        var cheese = cheeseRawImg.Node;
        var local = cheese.ToLocal(pos.Position);
        // Moves the origin from the cheese's middle to its corner, taking one unit of its size as
        // one texture pixel.
        var point = ((int)(local.x + cheese.Width / 2), (int)(local.y + cheese.Height / 2));
        hasErase = Paint(point);
        if (!hasErase || isInAnim)
            return;
        isInAnim = true;
        // The factors multiply to about 1, so the cheese keeps its area as it squashes.
        var squash = Rand.Value > 0.5f ? new Vector3(1.08f, 0.925926f, 0) : new Vector3(0.925926f, 1.08f, 0);
        cheese.ScaleTo(squash, 0.08f).Then(cheese.ScaleTo(1, 0.08f)).OnComplete(() => isInAnim = false);
    }

    /// <summary>Bites a round hole into the cheese; true if any cheese was eaten.</summary>
    public bool Paint((int x, int y) point)
    {
        var (cx, cy) = point;
        bool ate = false;
        int r2 = radius * radius;
        byte least = (byte)MathF.Ceiling(CheeseAlpha * 255);
        // Clipping to the texture lets the mouth hang over the edge: with radius 80 and cx -30, x
        // runs from 0 to 50. Entirely outside, nothing is visited and the result is false.
        for (int x = Math.Max(0, cx - radius); x <= Math.Min(activeTex.Width - 1, cx + radius); x++)
            for (int y = Math.Max(0, cy - radius); y <= Math.Min(activeTex.Height - 1, cy + radius); y++)
            {
                int dx = x - cx, dy = y - cy;
                if (dx * dx + dy * dy > r2)
                    continue;
                var pixel = activeTex[x, y];
                // Bitten pixels have alpha 0 and are skipped here, so overlapping bites count each
                // pixel once.
                if (pixel.a < least)
                    continue;
                activeTex[x, y] = pixel with { a = 0 };
                erasedPixels++;
                ate = true;
            }
        return ate;
    }

    IEnumerator MouseEatAnim()
    {
        var image = mouseImg.Get<Image>();
        while (true)
        {
            if (!isDown)
            {
                image.Sprite = mouseEatSprites[0];
                yield return null;
                continue;
            }
            mouseImg.ScaleTo(1.2f, 0.833333f, ChewStep);
            image.Sprite = mouseEatSprites[1];
            float share = GetEraseCompletionRatio();
            // A changed share means cheese was eaten since the last chewing step; otherwise the
            // mouse chews on nothing, with another sound and no vibration.
            if (share != lastEraseRatio)
            {
                _PlaySFX("chi" + Rand.Int(1, 3));
                Vibrate(20);
            }
            else
                _PlaySFX("chi4");
            lastEraseRatio = share;
            yield return ChewStep;
            mouseImg.ScaleTo(1, ChewStep);
            image.Sprite = mouseEatSprites[0];
            yield return ChewStep;
            yield return null;
        }
    }

    IEnumerator ParCoroutine()
    {
        while (true)
        {
            yield return 0.1f;
            if (hasErase)
                for (int i = 0; i < 4; i++)
                    BornDropPar();
        }
    }

    /// <summary>A crumb springs out of the mouse's mouth and shrinks away.</summary>
    public void BornDropPar()
    {
        var at = parPos.Position.XY + Rand.InUnitCircle;
        var crumb = parObj.Clone(page.Node, new Vector3(at.x, at.y, 0));
        crumb.Scale = Vector3.One * parScale;
        crumb.Show();
        // The template's looks are all hidden, so each crumb shows one at random.
        crumb[Rand.Int(0, crumb.ChildCount)].Show();
        var body = crumb.Get<Body>();
        // The template's body is kinematic and not simulated, so both must change before the
        // impulse can throw the crumb.
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        // The random offset picks the side: a crumb starting right of the mouth flies right,
        // otherwise left.
        float fx = crumb.Position.x >= parPos.Position.x ? Rand.Int(10, 21) : Rand.Int(-25, -9);
        body.AddImpulse(fx, Rand.Int(25, 36));
        body.KillTweens();
        crumb.ScaleTo(0, 0.5f).Delay(Rand.Float(0.1f, 0.2f)).OnComplete(() => crumb.Destroy());
    }

    public void WinAnim()
    {
        Node.KillTweens();
        Node.LocalJumpTo(Vector3.Zero, 100, 1, 0.3f).OnComplete(() =>
        {
            _PlaySFX("good");
            Node.Hide();
            // The win is declared on landing, before the full mouse pops up in place of the hidden
            // one.
            page.Win();
            var winMouse = page.Node["winMouse"];
            winMouse.Scale = Vector3.Zero;
            winMouse.Show();
            winMouse.ScaleTo(1.2f, 0.3f).Then(winMouse.ScaleTo(1, 0.2f));
        });
    }
}
