namespace Plinkaroo.Levels.PlaceChopsticks;

/// <summary>Lay the chopsticks in pairs, each on its own side, so that their half pictures meet. Won when all four pairs are right.</summary>
sealed class PlaceChopsticksPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (Node["BG"].Children.Chunk(2).All(pair => IsRight(pair[0]) && IsRight(pair[1]) && PairOn(pair[0]) == PairOn(pair[1])))
        {
            if (!IsWin)
                Serve();
            Win();
        }
    }

    /// <summary>With the table laid, the noodles come.</summary>
    void Serve()
    {
        Node["meal"].PopIn(1.1f, 0.2f, 0.1f);
        Node["starRoot"].StarAnim();
    }

    /// <summary>A stick is named "pair,side" and a slot "number,side".</summary>
    static bool IsRight(Node slot) => SlotNames.Occupant(slot)?.Split(',')[1] == SlotNames.OwnName(slot).Split(',')[1];

    static string? PairOn(Node slot) => SlotNames.Occupant(slot)?.Split(',')[0];
}

sealed class PlaceChopsticksController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(100, -100, -300, 300);
    }

    protected override void OnDown() => _PlaySFX($"pintunaqi0{Rand.Int(1, 3)}");

    protected override void OnUp(bool isEnterArea) => _PlayRandomSFX("gunfangxia", "naqizhuzi");

    protected override void OnOk() { }
}
