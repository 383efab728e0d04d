namespace Plinkaroo.Levels.EatBread;

/// <summary>Tap the slice of bread to bite it. Won when enough of it has been eaten.</summary>
sealed class EatBreadPage : UILevel
{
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
        foreach (var centre in new Vector2[] { (x, y), (x + dx1, y + dy1), (x + dx2, y + dy2) })
            eaten += activeTex.Erase(centre, centre, pixelRange);
        currentPixelNum += eaten;
        if (eaten > 0)
        {
            Node.KillTweens();
            Node.Anchored = (0, 0);
            Node.Scale = (1, 1);
            Node.ShakePosition(0.3f, 40, 6, 90, false, true);
            Node.ShakeScale(0.3f, 0.1f, 4, 90, true);
            Vibrate();
            _PlaySFX("chi" + Rand.Int(1, 3));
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
