namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The scraper: pushed upwards, it knocks the caked soil off.</summary>
sealed class BrushTheCarpetScraperController : BrushTheCarpetTool
{
    /// <summary>Its sorting order while it moves up or rests.</summary>
    public const int CleanSoilSortingOrder1 = 48;

    /// <summary>Its sorting order while it is drawn back.</summary>
    const int CleanSoilSortingOrder2 = 46;

    Vector2 targetPos;
    bool isClean;
    Cooldown modelShake;

    /// <summary>It is moved through its body, so that it meets the soil on the way.</summary>
    protected override bool Follows => false;

    Collider _collider => Node.Get<Collider>();

    public override void Init()
    {
        base.Init();
        _collider.Enabled = false;
    }

    protected override void StartWorking()
    {
        Node.LocalTurnTo(0, 0.2f);
        targetPos = Node.Position;
        StartRoutine(ShakeCoro());
        _PlaySFX("jinshu03");
    }

    protected override void OnMove(PointerEvent e)
    {
        int rise = (int)(Finger.y * 100) - (int)(targetPos.y * 100);
        targetPos = Finger;
        if (rise == 0)
            return;
        bool isMoveUp = rise > 0;
        _collider.Enabled = isMoveUp;
        Node.Ordered(isMoveUp ? CleanSoilSortingOrder1 : CleanSoilSortingOrder2);
    }

    protected override void StopWorking()
    {
        StopAllRoutines();
        Node.Ordered(CleanSoilSortingOrder1).LocalTurnTo(0, 0.1f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHeld || !other.Enabled || other.Body is not { } piece)
            return;
        if (other.Node.Name == "tinyPiece")
            _PlaySFX($"shitou{Rand.Int(1, 6)}");
        ShakeModel();
        isClean = true;
        page.ThrowDirtPiece(piece);
        Vibrate();
    }

    /// <summary>Follows the finger, and stalls for a moment at each hit.</summary>
    IEnumerator ShakeCoro()
    {
        while (true)
        {
            if (isClean)
            {
                yield return 0.02f;
                isClean = false;
            }
            Node.Get<Body>().MovePosition(targetPos);
            yield return Wait.FixedStep;
        }
    }

    void ShakeModel()
    {
        if (!modelShake.Ready(0.1f))
            return;
        var model = Node["model"].At(0, 0).Scaled(1);
        model.ShakePosition(0.1f, 8, 30);
        model.LocalTurnTo(Rand.Float(-15, -5), 0.07f).Then(model.LocalTurnTo(0, 0.07f));
        model.ShakeScale(0.1f, new Vector3(0.03f, 0.1f), 20, fadeOut: false);
        page.CarpetHardShake();
    }
}
