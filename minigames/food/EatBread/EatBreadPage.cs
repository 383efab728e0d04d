namespace Plinkaroo.Levels.EatBread;

/// <summary>Tap the slice of bread to bite it. Won when enough of it has been eaten.</summary>
sealed class EatBreadPage : UILevel
{
    /// <summary>The one at the table who eats the slice.</summary>
    public Node eater = null!;
    public Spawner crumbs = null!;
    /// <summary>The eater's mouth, where each bite goes.</summary>
    public Node mouth = null!;
    /// <summary>The crumbs on the plate, shown from the first bite.</summary>
    public Node plateCrumbs = null!;
    /// <summary>The open mouth that flashes over the eater's face as each bite goes in.</summary>
    public Node chomp = null!;
    public Spawner bites = null!;
    /// <summary>The plate and what is on it, drawn to the middle in front of the eater at the end.</summary>
    public Node plate = null!;

    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        chomp.Hide();
        // The empty plate comes to the middle of the table, right in front of the one who ate from it.
        eater.AnchorTo((0, eater.Anchored.y), 0.5f).Ease(Ease.OutBack);
        plate.AnchorTo((0, plate.Anchored.y), 0.5f).Ease(Ease.OutBack);
        plateCrumbs.AnchorTo((0, plateCrumbs.Anchored.y), 0.5f).Ease(Ease.OutBack);
    }

    /// <summary>A bite at a world point: crumbs fall from it and the eater chews.</summary>
    public void Nibbled(Vector2 at)
    {
        for (int i = 0; i < 3; i++)
            crumbs.Toss(at + (Rand.Float(-0.6f, 0.6f), Rand.Float(-0.4f, 0.4f)), (Rand.Float(-4, 4), Rand.Float(2, 6)),
                spin: Rand.Float(-6, 6), gravity: 7, scale: Rand.Float(0.7f, 1.2f), seconds: 2.5f);
        // The bite itself, a jammy chunk, goes into the eater's open mouth and is gone.
        var bite = bites.Spawn(at, 1.4f);
        bite.ScaleTo(0.5f, 0.3f).Ease(Ease.InQuad);
        bites.ReleaseAfter(bite, bite.MoveTo(mouth.Position, 0.3f).Ease(Ease.InQuad));
        chomp.KillTweens();
        chomp.Show();
        chomp.Scale = Vector3.One;
        chomp.After(0.34f, () => chomp.ScaleThrough(((1.2f, 0.35f), 0.08f), ((1, 0.2f), 0.06f)).OnComplete(() => chomp.Hide()));
        if (!plateCrumbs.Active)
            plateCrumbs.PopIn(1.1f, 0.2f, 0.1f);
        eater.ScaleThrough(((1.04f, 0.95f), 0.08f), ((0.98f, 1.03f), 0.08f), ((1, 1), 0.08f));
    }
}

/// <summary>The slice. Each tap on it bites three round holes out of its picture.</summary>
sealed class BreadController : Controller<EatBreadPage>
{
    /// <summary>Bite radius, in texels.</summary>
    public int pixelRange = 150;

    /// <summary>Texels that must be eaten to win: more than this many.</summary>
    public const int EatenToWin = 1_435_000;

    public RawImage rawImg = null!;
    public Vector3 originalPos;
    public Texture activeTex = null!;
    public int texWidth, texHeight;
    public int currentPixelNum;

    protected override void OnCreate()
    {
        rawImg = Node.Get<RawImage>();
        originalPos = Node.Position;
        activeTex = rawImg.Texture;
        texWidth = activeTex.Width;
        texHeight = activeTex.Height;
    }

    protected override void OnFrame()
    {
        if (IsPausedOrWon || !Input.Down)
            return;
        Bite(Input.TouchCount > 0 ? Input.Touch(0).Position : Input.Position);
    }

    /// <summary>Width, in texels, of the toasted rim that a bite leaves on the crumb round it.</summary>
    const int BiteRim = 14;

    static readonly Color32 Bitten = new(226, 182, 120);

    /// <summary>Browns the bread that borders a bite, so that each bite shows its mark.</summary>
    void Toast(Vector2 centre)
    {
        float outer = pixelRange + BiteRim;
        int bottom = Math.Max(0, (int)(centre.y - outer)), top = Math.Min(texHeight - 1, (int)(centre.y + outer));
        for (int j = bottom; j <= top; j++)
        {
            // Only the ring is visited: each row's reach of the outer circle, less what lies well inside the bite. A texel of
            // margin on each side leaves the exact test below to decide the edges.
            float dy = j + 0.5f - centre.y;
            float reach = MathF.Sqrt(MathF.Max(0, outer * outer - dy * dy)) + 1;
            float hollow = dy * dy < pixelRange * pixelRange ? MathF.Sqrt(pixelRange * pixelRange - dy * dy) - 1 : 0;
            int left = Math.Max(0, (int)MathF.Floor(centre.x - reach)), right = Math.Min(texWidth - 1, (int)MathF.Ceiling(centre.x + reach));
            if (left > right)
                continue;
            var row = activeTex.RowToChange(j, left, right + 1);
            for (int i = left; i <= right; i++)
            {
                if (hollow > 0 && MathF.Abs(i + 0.5f - centre.x) < hollow)
                {
                    i = Math.Max(i, (int)MathF.Floor(centre.x + hollow - 0.5f));
                    continue;
                }
                float d = Vector2.Distance((i + 0.5f, j + 0.5f), centre);
                ref var pixel = ref row[i - left];
                if (d < pixelRange || d > outer || pixel.a == 0)
                    continue;
                pixel = new Color32(Mix(pixel.r, Bitten.r), Mix(pixel.g, Bitten.g), Mix(pixel.b, Bitten.b), pixel.a);
            }
        }
    }

    static byte Mix(byte from, byte to) => (byte)((from + to * 2) / 3);

    /// <summary>Bites round a screen point; returns the texels eaten.</summary>
    public int Bite(Vector2 screenPoint)
    {
        var p = Node.ScreenToLocal(screenPoint);
        float x = p.x + activeTex.Width / 2, y = p.y + activeTex.Height / 2;
        if (!(x > 0 && x < texWidth && y > 0 && y < texHeight))
            return 0;
        float m = pixelRange / 1.3f;
        float dx1 = Rand.Float(-m, m), dy1 = Rand.Float(-m, m), dx2 = Rand.Float(-m, m), dy2 = Rand.Float(-m, m);
        int eaten = 0;
        Vector2[] centres = [(x, y), (x + dx1, y + dy1), (x + dx2, y + dy2)];
        foreach (var centre in centres)
            eaten += activeTex.Erase(centre, centre, pixelRange);
        currentPixelNum += eaten;
        if (eaten > 0)
            foreach (var centre in centres)
                Toast(centre);
        if (eaten > 0)
        {
            Node.KillTweens();
            Node.Anchored = (0, 0);
            Node.Scale = (1, 1);
            Node.ShakePosition(0.3f, 40, 6, 90, false, true);
            Node.ShakeScale(0.3f, 0.1f, 4, 90, true);
            Services.Plugin.Vibrate(15, 0, 1, 0.5f);
            _PlaySFX("chi" + Rand.Int(1, 3));
            page.Nibbled(Camera.Main.ScreenToWorld(screenPoint));
        }
        if (currentPixelNum > EatenToWin)
        {
            _PlaySFX("dage");
            page.Win();
            Node.Hide();
        }
        return eaten;
    }
}
