/*
 * Runs the pool level around one list, _garbageList, which holds the pieces still afloat. OnStart
 * fills it, ties each patch of dirt to a piece and starts GameLogic, which waits for the list to
 * empty. The net calls CollectGrabage as it moves; that takes the caught pieces off the list,
 * hands them to the net's callback and recolours the water by the share collected. Once nothing is
 * left, GameLogic sends the net away, drops in the children and wins.
 */
namespace Plinkaroo.Levels.CleaningSwimmingPool;

/// <summary>Skim the garbage off the pool with the net. The water clears with each piece, and after the last the children jump in.</summary>
sealed class CleaningSwimmingPoolPage : UILevel
{
    /// <summary>
    /// The scene tints the water and the pool bottom with these from-colours, and ClearWater blends
    /// from them, so both must use the same values or the first catch makes the colour jump.
    /// </summary>
    public static readonly Color _waterFromColor = Color.Hex("888843");
    public static readonly Color _poolBottomFromColor = Color.Hex("959653");
    static readonly Color _waterToColor = Color.Hex("79bcd3");
    static readonly Color _poolBottomToColor = Color.Hex("83c8df");

    public Node _imgWater = null!;
    public Node _imgPoolBottom = null!;
    public Spawner waterParPool = null!;
    public CleaningSwimmingPoolToolController theNet = null!;

    /// <summary>The pieces that are still afloat.</summary>
    public List<CleaningSwimmingPoolGarbageController> _garbageList = [];

    int _totalGarbageCount;

    public event Action<Color>? onWaterColorChange;

    protected override void OnStart()
    {
        // The list has to be filled before the patches are bound, because a loose patch searches
        // it for its nearest piece.
        _garbageList = Node["garbages"].InChildrenAll<CleaningSwimmingPoolGarbageController>();
        _totalGarbageCount = _garbageList.Count;
        foreach (var dirt in Node["bindingDirtys"].Children)
            BindingDirty(dirt);
        StartRoutine(GameLogic());
    }

    /// <summary>Collects every piece within a world radius. True if there was any.</summary>
    public bool CollectGrabage(Vector2 worldPos, float touchRangeRadius, Action<Node> getAction)
    {
        var caught = _garbageList.FindAll(garbage => Vector2.Distance(garbage.Node.Position, worldPos) < touchRangeRadius);
        if (caught.Count == 0)
            return false;
        foreach (var garbage in Enumerable.Reverse(caught))
        {
            // The piece stops drifting and drops its dirt before the callback, which moves it into
            // the net; a drift still running would keep setting its position.
            garbage.RelaseAllDirty();
            getAction(garbage);
            _garbageList.Remove(garbage);
        }
        ClearWater();
        return true;
    }

    /// <summary>A "B_" patch clings to its piece; any other drifts, and belongs to the nearest.</summary>
    void BindingDirty(Node dirt)
    {
        if (dirt.Name.StartsWith("B_", StringComparison.Ordinal))
        {
            dirt.ScaleTo(1.05f, 0.98f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
            // Needs a constraint whose first source is the garbage piece itself.
            dirt.Get<PositionConstraint>().Sources[0].Node.Get<CleaningSwimmingPoolGarbageController>().dirt.Add(dirt);
            return;
        }
        FindClosetGarbage(dirt.Position)?.dirt.Add(dirt);
        dirt.Add(new CleaningSwimmingPoolDrift { distance = 40, degrees = 10 });
    }

    CleaningSwimmingPoolGarbageController? FindClosetGarbage(Vector2 worldPos) =>
        _garbageList.MinBy(garbage => Vector2.Distance(garbage.Node.Position, worldPos));

    /// <summary>The water keeps a fifth of its murk for the last piece.</summary>
    void ClearWater()
    {
        // Runs only after a catch, so the total is at least 1. With 15 pieces, the first catch
        // gives 1 - 14/15 = 0.067 and a water blend of 0.053; the fourteenth gives 0.933 and
        // 0.747, and the last jumps to 1.
        float collected = 1 - (float)_garbageList.Count / _totalGarbageCount;
        var water = Color.Lerp(_waterFromColor, _waterToColor, _garbageList.Count > 0 ? collected * 0.8f : 1);
        _imgWater.KillFades();
        // Each step of the fade is passed on, so that the water in the net keeps the pool's
        // colour.
        _imgWater.ColorTo(water, 0.1f).Ease(Ease.InOutSine).OnUpdate(() => onWaterColorChange?.Invoke(_imgWater.Color));
        _imgPoolBottom.KillFades();
        // The bottom follows the plain share, without the held-back fifth. The rings of the pieces
        // still afloat take its colour, at the alpha they were built with.
        _imgPoolBottom.ColorTo(Color.Lerp(_poolBottomFromColor, _poolBottomToColor, collected), 0.1f).Ease(Ease.InOutSine)
            .OnUpdate(() => _garbageList.ForEach(garbage => garbage.wave?.Color = _imgPoolBottom.Color.WithAlpha(0.8f)));
    }

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => _garbageList.Count == 0);
        _PlaySFX("ganjing");
        yield return 0.5f;
        theNet.LeaveScene(Node, 0.5f);
        // Longer than the net's 0.5 second exit, so it is gone before the children appear.
        yield return 0.8f;
        var babys = Node["babys"];
        var group = babys.GetOrAdd<CanvasGroup>();
        (group.BlocksHits, group.Alpha) = (false, 0);
        group.FadeTo(1, 0.2f).Ease(Ease.InOutSine);
        foreach (var baby in babys.Children)
        {
            baby.Show().Scaled(6).ScaleTo(1, 0.45f).Ease(Ease.InQuad).OnComplete(() => Float(baby));
            if (baby.SiblingIndex < babys.ChildCount - 1)
                CallAfter(0.25f, () => _PlaySFX("shuihua02"));
            yield return 0.15f;
        }
        // With the 0.15 after the last child this makes 0.85 seconds, enough for its 0.45 second
        // drop to end before the win.
        yield return 0.7f;
        _PlaySFX("kids ye");
        Win();
    }

    void Float(Node baby)
    {
        SprayWaterDrop(baby.Position, _ConvertUILocalToWorldLength(160));
        var shadow = baby.Get<Shadow>();
        baby.ScaleTo(0.95f, 0.5f).Ease(Ease.InOutSine).Yoyo(4);
        shadow.DoEffectDistance((0, -25), 0.5f).Delay(0.5f).Ease(Ease.InOutSine).Yoyo(4).OnComplete(() =>
        {
            baby.ScaleTo(0.97f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
            shadow.DoEffectDistance((0, -5), 0.5f).Ease(Ease.InOutSine)
                .OnComplete(() => shadow.DoEffectDistance((0, -20), 0.5f).Ease(Ease.InOutSine).Yoyo(-1));
        });
        baby.Add(new CleaningSwimmingPoolDrift { distance = 65, frequency = 0.8f });
    }

    void SprayWaterDrop(Vector2 center, float worldRadius)
    {
        for (int left = Rand.Int(4, 7); left > 0; left--)
            SpawnOne(center, worldRadius);
    }

    void SpawnOne(Vector2 center, float worldRadius)
    {
        // A drop starts within 80% of the radius and flies on outwards along the same offset, with
        // its top turned to the centre.
        var offset = Rand.InUnitCircle * (0.8f * worldRadius);
        var drop = waterParPool.Spawn(center + offset, scale: 0);
        float seconds = Rand.Float(0.4f, 0.6f);
        drop.Up = -offset.Normalized;
        drop.TurnBy(Rand.Float(-60, 60), seconds).Ease(Ease.InOutSine);
        drop.LocalMoveTo(offset.Normalized * Rand.Float(200, 280), seconds).Relative().Ease(Ease.InOutSine);
        var swell = drop.ScaleTo(Rand.Float(0.8f, 1), 0.3f * seconds).Ease(Ease.OutSine);
        // Swelling takes 0.3 of the time and shrinking 0.7, so the drop vanishes just as its
        // flight ends and only then goes back to the pool.
        waterParPool.ReleaseAfter(drop, swell.Then(drop.ScaleTo(0, 0.7f * seconds).Ease(Ease.OutSine)));
    }
}
