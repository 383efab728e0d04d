namespace Plinkaroo.Levels.Noodle;

/// <summary>Press and hold to make the girl slurp up one very long noodle. Won when its end has passed her lips.</summary>
sealed class NoodlePage : GameLevel
{
    /// <summary>The height in "noodle" of the lips, and of the throat, where a link is swallowed.</summary>
    public const float Lips = -8.76f, Throat = -8;

    /// <summary>World units by which the foremost link rises in a physics step.</summary>
    const float Pull = 0.2f;

    public Skeleton sa = null!;
    public Line strand = null!;

    /// <summary>The links that have not been swallowed, from the mouth down.</summary>
    public List<PointMono> points = [];

    public bool isDown;

    protected override void OnFrame()
    {
        if (!IsPausedOrWon && isDown && Input.Held && points.Count > 0)
            Slurp();
        else
            Rest();
        if (!IsWin && points.TrueForAll(point => point.isOk))
            Finish();
    }

    protected override void OnLateFrame()
    {
        strand.Count = 1;
        foreach (var point in points)
        {
            if (point.Node.LocalPosition.y < Lips)
                strand[strand.Count++] = point.Node.LocalPosition;
        }
    }

    void Slurp()
    {
        var foremost = points[0].Node.Get<Body>();
        foremost.MovePosition((strand.Node.Position.x, foremost.Position.y + Pull));
        Services.Sounds.CheckEff("xixunhuan", 1, 1);
    }

    void Rest()
    {
        Services.Sounds.StopEFF("xixunhuan");
        foreach (var point in points)
            point.Node.Get<Body>().Stop();
    }

    void Finish()
    {
        Rest();
        sa.TimeScale = 0;
        sa.Node["face"].ShowOnly("full");
        sa.Node.Squash(1.06f, 0.12f, 0.3f);
        Node.Child("yum").At(0, 9.5f).Sparkle(Hue.Pink, "heartWhite");
        Node.WorldSprite("heart", 8).At(6.9f, 4.2f).Turned(-14).Scaled(0.3f).ScaleTo(1.2f, 0.35f);
        Node.WorldSprite("heart", 8).At(-7, 6.2f).Turned(12).Scaled(0.3f).ScaleTo(0.9f, 0.35f);
        Services.Sounds.CheckEff("chijiewei", 1, 1);
        Win();
    }
}
