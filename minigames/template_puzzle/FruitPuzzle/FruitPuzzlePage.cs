namespace Plinkaroo.Levels.FruitPuzzle;

/// <summary>Lift the fruit from the heap into its hollows on the board; let go anywhere else and it falls. Won with the last.</summary>
sealed class FruitPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}

sealed class FruitPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    public const float FallGravity = 3;

    protected override void OnCollisionEnter(Collision hit) => _PlaySFX("douzipeng");

    protected override void OnDown()
    {
        (rb.Type, rb.GravityScale) = (BodyType.Dynamic, 0);
        rb.Stop();
        Squish();
    }

    protected override void OnUp(bool isEnterArea)
    {
        if (!isEnterArea)
        {
            rb.GravityScale = FallGravity;
            return;
        }
        Pin();
        if (!isOk)
            Squish();
    }

    protected override void OnOk()
    {
        Pin();
        _PlaySFX("ding");
        Vibrate();
    }

    /// <summary>Stopped too, or a knock taken in the hand would carry it off its place.</summary>
    void Pin()
    {
        rb.Type = BodyType.Kinematic;
        rb.Stop();
    }

    void Squish()
    {
        _PlaySFX("pashuang");
        Vibrate();
    }
}
