namespace Plinkaroo.Levels.TearTicket;

/// <summary>
/// A cinema ticket has a stub at each end. Peel each stub from its top corner towards the middle: it buzzes and rips
/// as it goes, and when its corner has travelled far enough it tears off with a louder rip and falls away. Either stub may
/// go first; the level is won the moment the last one comes off.
/// </summary>
sealed class TearTicketPage : UILevel
{
    public readonly List<TearTicketPieceController> ticketsList = [];

    protected override void OnStart()
    {
        foreach (var child in Node.Children)
            if (child.Name.StartsWith("Piece", StringComparison.Ordinal))
                ticketsList.Add(child.Get<TearTicketPieceController>());
    }

    public void CheckWin()
    {
        if (ticketsList.TrueForAll(stub => stub.isOk))
            Win();
    }
}

/// <summary>A stub, peeled from one corner over any number of pulls; torn off, it falls and switches on the colliders it holds back.</summary>
sealed class TearTicketPieceController : CornerPeel<TearTicketPage>
{
    /// <summary>Screen pixels the finger moves before the next tearing sound may play.</summary>
    const float SoundStep = 10;

    /// <summary>The fold line's intercept once a torn stub has opened out.</summary>
    const float OpenB = -0.7f;

    /// <summary>Seconds a torn stub falls before its body is taken away.</summary>
    const float FallSeconds = 3;

    public readonly List<Collider> collList = [];

    /// <summary>The colour of the stub's unprinted back, shown where it folds over.</summary>
    public Color back = Color.Hex("#fff3dc");

    /// <summary>How much the back's colour hides the print on a fold that is still held.</summary>
    const float BackCover = 0.8f;

    public Body rb = null!;
    public Vector2 point4SFX;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnStart()
    {
        base.OnStart();
        // At rest the fold line lies wholly above the stub.
        material.K = 3;
        material.B = 3;
        material.BackColor = back.WithAlpha(BackCover);
    }

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        point4SFX = e.Position;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isOk)
            return;
        var m = e.Position;
        if (Vector2.Distance(m, point4SFX) > SoundStep && m.x < point4SFX.x + SoundStep && m.y < point4SFX.y + SoundStep)
        {
            _CheckSFX($"fadansi{Rand.Int(1, 6)}", 1, 1);
            point4SFX = m;
        }
        else if (m.x > point4SFX.x || m.y > point4SFX.y)
            point4SFX = m;
        Services.Plugin.Vibrate(Rand.Int(7, 13), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.6f, 1));
        base.OnMove(e);
    }

    protected override void OnTear()
    {
        _PlaySFX($"fadansikai{Rand.Int(1, 3)}");
        Services.Plugin.Vibrate(18, 0, 1, 0.4f);
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        // The torn stub turns over as it drops, so it falls showing its print and not as a blank card.
        material.BackColor = back.WithAlpha(0);
        StartRoutine(BCoroutine());
        foreach (var collider in collList)
            collider.Enabled = true;
        Node.Get<Collider>().RemoveComponent();
        Node.LeavesTheScreen();
        Node.After(FallSeconds, () => rb.RemoveComponent());
        page.CheckWin();
    }

    IEnumerator BCoroutine()
    {
        float start = material.B;
        for (float t = 0; t < 1;)
        {
            yield return null;
            t = MathF.Min(1, t + 5 * Time.Delta);
            material.B = Maths.Lerp(start, OpenB, t);
        }
    }
}
