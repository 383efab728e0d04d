/*
 * Tracks what the man wears through two arrays that share an index: allTriggers[i] is the place
 * for allClothes[i]. CheckTriggers opens the places that are ready, once at creation and again
 * whenever a piece is pressed. The eye animation restarts itself until the sunglasses are on.
 */
namespace Plinkaroo.Levels.DressingMan;

/// <summary>Dress the man: socks before shoes, and the shirt before the tie and the jacket. Won when he has everything on.</summary>
sealed class DressingManPage : NormalPuzzlePageTemplate
{
    const int Sunglasses = 10;

    /// <summary>Places that open only once another item is on.</summary>
    public static readonly IReadOnlyDictionary<int, int> ItemBeneath = new Dictionary<int, int> { [2] = 0, [3] = 1, [6] = 5, [7] = 5 };

    public Node[] allTriggers = [];
    public DressingManClothController[] allClothes = [];
    public Node eyeballL = null!;
    public Node eyeballR = null!;
    public Node mouthNormal = null!;
    public Node mouthHappy = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckTriggers();
    }

    protected override void OnStart()
    {
        base.OnStart();
        HandleRandomEyeAnim();
    }

    /// <summary>
    /// Places are only opened here, not closed. Place 6, the tie's, waits for item 5, the shirt;
    /// place 4, the trousers', has no entry and opens at once.
    /// </summary>
    public void CheckTriggers()
    {
        for (int place = 0; place < allTriggers.Length; place++)
        {
            if (!ItemBeneath.TryGetValue(place, out int item) || allClothes[item].isOk)
                allTriggers[place].Active = true;
        }
    }

    protected override void LevelCheckWin()
    {
        if (!allClothes.All(item => item.isOk))
            return;
        mouthHappy.Active = true;
        mouthNormal.Active = false;
        Win();
    }

    void HandleRandomEyeAnim()
    {
        // With the sunglasses on, the eyes return to the centre and the early return ends the
        // loop.
        if (allClothes[Sunglasses].isOk)
        {
            eyeballL.LocalMoveTo(Vector2.Zero, 0.1f);
            eyeballR.LocalMoveTo(Vector2.Zero, 0.1f);
            return;
        }
        eyeballL.KillTweens();
        eyeballR.KillTweens();
        // Both eyes share one target, at most 25 units from the centre, so they look the same way.
        var look = Rand.InUnitCircle * Rand.Int(-25, 25);
        float seconds = Rand.Float(0.1f, 0.5f);
        float delay = Rand.Float(0.4f, 1.5f);
        eyeballR.AnchorTo(look, seconds).Delay(delay);
        // Just one eye carries the callback, so each round starts a single new one.
        eyeballL.AnchorTo(look, seconds).Delay(delay).OnComplete(HandleRandomEyeAnim);
    }
}
