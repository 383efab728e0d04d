namespace Plinkaroo.Levels.DiggingBronze;

/// <summary>Dig out the fifteen clods with two taps each, then brush the bronze. Won when the brush is put down and it is clean.</summary>
sealed class DiggingBronzePage : UILevel
{
    /// <summary>The planted shovel's local x for each column, and its y for each clod from the top.</summary>
    public static readonly IReadOnlyList<float> xPos = [5, 200, 365];
    public static readonly IReadOnlyList<float> yPos = [526, 380, 280, 180, 80];

    /// <summary>Half the middle column's width, in the touch area's units.</summary>
    const float MiddleReach = 100;

    const float LeverSeconds = 0.08f;

    public Node shovel = null!;
    public Node bronze = null!;
    public Node touchArea = null!;

    /// <summary>The three columns of clods, from the left.</summary>
    public Node masks = null!;

    public Spawner dust = null!;
    public Spawner clumps = null!;
    public DiggingBronzeBrushController brush = null!;
    public bool isInAnim;
    public bool isOK;

    /// <summary>The clod in which the shovel is planted, which the next tap levers out.</summary>
    Node? currentObj;

    int count;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK || isInAnim || IsGameLevelPaused)
            return;
        if (currentObj is { } clod)
            Step_2(clod);
        else
            Step_1(SelectObj(e.LocalIn(touchArea).x));
    }

    public void BornPar(Vector2 at)
    {
        var puff = dust.Puff(at + Rand.InUnitCircle * 3, seconds: 0.6f, from: 0.3f, grow: Rand.Float(0.5f, 1));
        puff.Sprite = Node.Art[$"dust{Rand.Int(1, 3)}"];
    }

    /// <summary>Takes the top clod of the column tapped, or of the nearest that has any. Returns the shovel's place for it.</summary>
    Vector2 SelectObj(float x)
    {
        int[] choices = x switch
        {
            < -MiddleReach => [0, 1, 2],
            > MiddleReach => [2, 1, 0],
            > 0 => [1, 2, 0],
            _ => [1, 0, 2],
        };
        currentObj = choices.SelectMany(column => masks[column].Children).First(clod => clod.Active);
        return (xPos[currentObj.Parent!.SiblingIndex], yPos[currentObj.SiblingIndex]);
    }

    /// <summary>Plants the shovel.</summary>
    void Step_1(Vector2 currentPos)
    {
        _PlaySFX($"chantu0{Rand.Int(1, 3)}");
        Vibrate();
        shovel.Show().Turned(-20).LocalPosition = currentPos;
        BornPar02(shovel["pos02"].Position, countPerSide: 3);
    }

    /// <summary>Levers the clod out.</summary>
    void Step_2(Node clod)
    {
        (currentObj, isInAnim) = (null, true);
        _PlaySFX($"shitou0{Rand.Int(1, 4)}");
        Vibrate();
        clod.Hide();
        count++;
        shovel.LocalTurnTo(-60, LeverSeconds);
        shovel.LocalMoveTo((0, 200), LeverSeconds).Additive();
        var soil = shovel["soil"].Clone(shovel).Named("lifted").Show();
        Node.After(LeverSeconds / 2, () => Throw(soil));
    }

    void Throw(Node soil)
    {
        soil.SetParent(Node);
        HandleSoilAnim(soil);
        bronze.ShakeRotation(LeverSeconds, 8, vibrato: 20);
        BornPar02(shovel["pos"].Position, countPerSide: 8);
        shovel.LocalMoveTo((1200, 1800), LeverSeconds).Delay(LeverSeconds).OnComplete(() =>
        {
            shovel.Hide();
            isInAnim = false;
            if (count == xPos.Count * yPos.Count)
                HandleOk();
        });
    }

    void HandleSoilAnim(Node soil)
    {
        soil.TurnTo(Rand.Int(-30, 39), 0.2f);
        soil.JumpTo(Services.Geometry.GetRandomPosOnRect(Node["randomRect"], 2), 15, 1, 0.2f).OnComplete(() =>
        {
            soil.TurnBy(Rand.Int(-50, 50), 0.1f);
            soil.LocalJumpTo(soil.LocalPosition + (Rand.InUnitCircle * 20).WithZ(0), 10, 1, 0.1f);
            soil.FadeTo(0, 0.1f).Delay(0.2f).OnComplete(() => soil.Destroy());
        });
    }

    /// <summary>Throws clumps of earth to the left and to the right.</summary>
    void BornPar02(Vector2 at, int countPerSide)
    {
        for (int i = 0; i < 2 * countPerSide; i++)
        {
            bool left = i < countPerSide;
            var clump = clumps.Spawn(at + new Vector2(1, -0.5f) * (left ? -1 : 1));
            clump.Sprite = Node.Art[$"clump{Rand.Int(1, 3)}"];
            clump.Launch((left ? Rand.Int(-20, -10) : Rand.Int(10, 20), Rand.Int(25, 35)), gravity: 14);
            clumps.ReleaseAfter(clump, clump.ScaleTo(0, 0.5f).Delay(Rand.Float(0.1f, 0.2f)));
        }
    }

    void HandleOk()
    {
        isOK = true;
        var shadow = bronze["shadow"];
        bronze.TurnTo(0, 0.1f);
        bronze.ScaleTo(1, 0.3f);
        bronze.JumpTo(Vector3.Zero, 3, 1, 0.2f);
        Node["back"].Hide();
        Node["front"].Hide();
        shadow.ScaleTo(1, 0.1f).Delay(0.1f);
        Node.After(0.1f, brush.handleIn);
    }
}
