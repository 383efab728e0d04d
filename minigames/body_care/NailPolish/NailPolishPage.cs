namespace Plinkaroo.Levels.NailPolish;

/// <summary>
/// Paint a girl's nails: drag the polish brush over each bare nail. Wherever its tip passes the polish goes on, and now
/// and then a drip runs down the nail. A nail more than 96 % painted fills in at once and sparkles; with the last, the
/// level is won.
/// </summary>
sealed class NailPolishPage : UILevel
{
    /// <summary>Chance, at each dab, that a drip falls from the brush.</summary>
    const float DropChance = 0.02f;

    /// <summary>Degrees that a stroke must turn in a frame, and screen pixels it must travel, for a dab sound.</summary>
    const float TurnForSound = 100, TravelForSound = 6;

    /// <summary>A dab has painted a nail in this frame.</summary>
    public bool isSFXBrushed;

    public List<NailPolishNailController> nails = [];

    /// <summary>The girl's faces, and the drip that is copied.</summary>
    public Node faces = null!, drop = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        nails = Node["BG"].InChildrenAll<NailPolishNailController>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(nameof(PaintSFXCoroutine));
    }

    /// <summary>Dabs polish at a world point. True if it lies over a nail.</summary>
    public bool Paint(Vector3 worldPos)
    {
        var screen = Camera.Main.WorldToScreen(worldPos).XY;
        var nail = nails.FirstOrDefault(n => n.rt.ContainsScreenPoint(screen));
        // A stroke carries on only over the nail it is on: one that comes back starts afresh.
        foreach (var other in nails)
            if (other != nail)
                other.ResetLastPoint();
        if (nail == null)
            return false;
        nail.Paint(screen);
        if (Rand.Value < DropChance)
            nail.GenerateDrop(worldPos);
        return true;
    }

    /// <summary>She watches the brush while it paints, and beams when a nail is done.</summary>
    public void Watch(bool painting)
    {
        if (!IsWin && faces["happy"].Active == false)
            faces.ShowOnly(painting ? "wow" : "calm");
    }

    public void NailDone()
    {
        faces.ShowOnly("happy");
        faces.Squash(1.08f, 0.1f, 0.15f);
        CancelCalls(nameof(Calm));
        CallAfter(0.8f, Calm);
    }

    void Calm()
    {
        if (!IsWin)
            faces.ShowOnly("calm");
    }

    public void CheckWin()
    {
        if (nails.All(nail => nail.isOK))
            Win();
    }

    IEnumerator PaintSFXCoroutine()
    {
        var lastPos = Input.Position;
        float lastAngle = 0;
        while (true)
        {
            var at = Input.Position;
            if (isSFXBrushed)
            {
                var away = lastPos - at;
                float a = away.SqrLength > 0 ? Vector2.SignedAngle((0, 1), away.Normalized) : lastAngle;
                if (MathF.Abs(lastAngle - a) >= TurnForSound && Vector2.Distance(lastPos, at) > TravelForSound)
                    Services.Sounds.CheckEff("tu", 1, 1);
                lastAngle = a;
            }
            Watch(isSFXBrushed);
            lastPos = at;
            isSFXBrushed = false;
            yield return null;
        }
    }
}
