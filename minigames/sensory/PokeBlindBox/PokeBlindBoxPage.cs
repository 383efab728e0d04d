/*
 * Drives the game as a chain of tweens that hands control from round to round. OnStart calls
 * ResetMap, which clones the hidden wall and leads to InitializeMap and IWant; IWant's callback
 * opens canMouseDown. The box controller then passes each accepted poke to Boom, ChildLook and
 * CheckValue and marks it in map. When nowValue reaches the stage's target, CheckRight closes
 * input, flies the toy to the basket, raises loopNumber and calls ResetMap or, after the fourth
 * toy, ChildWin. The scene's helper controllers poll this state every frame.
 */
namespace Plinkaroo.Levels.PokeBlindBox;

/// <summary>
/// A boy wants a toy, and his thought bubble shows which. It hides behind a wall of twenty paper boxes: poke them open one at a
/// time, each bursting in paper scraps. Once every box over the toy is open it jumps into his basket, a fresh wall slides in
/// and he wants the next. Four toys in a fixed order; after the last he says thank you and hops out of the door: won.
/// </summary>
sealed class PokeBlindBoxPage : UILevel
{
    /// <summary>
    /// A box's number is row * Columns + column, so box 06 is row 1, column 2.
    /// </summary>
    public const int Rows = 5, Columns = 4;
    /// <summary>The wall's pitch, in its own units.</summary>
    public const float PitchX = 351, PitchY = 379;
    /// <summary>Seconds without a press before the boy's eyes start to wander.</summary>
    const float IdleLook = 3;

    /// <summary>
    /// The index is the stage number; MaskOf, prizeFinishValues and the basket's Point0 to Point3
    /// follow the same order.
    /// </summary>
    public static readonly string[] PrizeNames = ["WaterGun", "TapeDrive", "Giraffe", "Earphone"];

    /// <summary>
    /// Hidden template: each round plays on a clone, so these boxes stay shut.
    /// </summary>
    public Node box = null!;
    public Node? newBox;
    public Node child = null!;
    public Node happyMouth = null!, calmMouth = null!;
    public Node bobble = null!;
    public Node nowBubblePrize = null!;
    public Node prizeObj = null!;
    public Node? nowPrize;
    public Node bagPostion = null!;
    public Node boom = null!;
    public Node eyes = null!;
    public Vector2 eyesStartPostion;
    public int loopNumber;
    public int nowValue;
    public int[] prizeFinishValues = [];
    public int[,] WaterGunObjValue = new int[Rows, Columns], TapeDriveValue = new int[Rows, Columns],
        GiraffeValue = new int[Rows, Columns], EarphoneValue = new int[Rows, Columns];
    /// <summary>
    /// Row first, then column; 1 is open. The box controller ignores a poke on a 1, so no box is
    /// counted twice.
    /// </summary>
    public int[,] map = new int[Rows, Columns];
    public Node[] boxs = new Node[Rows * Columns];
    public bool canMouseDown;
    public float cracksWidth, cracksHeight;
    public float upTime;

    /// <summary>The cover mask of the prize of a stage: 1 where a box covers it.</summary>
    public int[,] MaskOf(int stage) => stage switch
    {
        0 => WaterGunObjValue,
        1 => TapeDriveValue,
        2 => GiraffeValue,
        _ => EarphoneValue,
    };

    /// <summary>
    /// One string per row from the top; a missing row or short string throws on the index.
    /// </summary>
    static int[,] Mask(params string[] rows)
    {
        var mask = new int[Rows, Columns];
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
                mask[r, c] = rows[r][c] - '0';
        return mask;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        box = Node["Blindbox"];
        child = Node["Child"];
        happyMouth = child["HappyMouth"];
        calmMouth = child["CalmMouth"];
        bobble = child["WantBubble"];
        // ResetMap hides this before InitializeMap first picks a toy, so it needs a value already.
        nowBubblePrize = bobble[PrizeNames[0]];
        prizeObj = Node["PrizeObjs"];
        bagPostion = Node["ChildBag"];
        boom = Node["Boom"];
        eyes = child["Eyes"];
        eyesStartPostion = eyes.Anchored;
        WaterGunObjValue = Mask("0111", "1111", "0111", "0011", "0000");
        TapeDriveValue = Mask("0000", "0000", "0110", "0110", "0110");
        GiraffeValue = Mask("0100", "0100", "0110", "0110", "0110");
        EarphoneValue = Mask("0000", "0100", "0111", "1111", "1100");
        // Must equal the ones in each mask: the first has 3 + 4 + 3 + 2 + 0 = 12. A higher number
        // could never be reached.
        prizeFinishValues = [12, 6, 8, 10];
        map = new int[Rows, Columns];
        (loopNumber, nowValue, canMouseDown) = (0, 0, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetMap();
        // Box01 is one column right of Box00 and Box04 one row below it, so the differences are
        // the wall's pitch in world units; cracks sit a fifth of that from a box's middle.
        var one = box["Box01"].Position;
        var four = box["Box04"].Position;
        cracksWidth = 0.2f * (one.x - four.x);
        cracksHeight = 0.2f * (one.y - four.y);
    }

    public void ResetMap()
    {
        nowBubblePrize.Hide();
        var copy = box.Clone(Node, Vector3.Zero);
        if (loopNumber == 0)
        {
            copy.LocalEuler = Vector3.Zero;
            copy.Show(true);
            newBox = copy;
            InitializeMap();
            return;
        }
        copy.Position = new Vector3(30, 0, 0);
        copy.Show(true);
        _CheckSFX("yidonghuakuang2", 1, 1);
        var old = newBox!;
        // The new wall overshoots to -1 and settles at zero while the old one leaves. newBox is
        // switched before InitializeMap, which finds the boxes through it.
        Tween.Sequence()
            .Append(old.LocalMoveTo(new Vector3(100, 0, 0), 0.2f))
            .Append(old.LocalMoveTo(new Vector3(-2100, 0, 0), 0.2f))
            .Insert(0, copy.MoveTo(new Vector3(-1, 0, 0), 0.3f))
            .Insert(0.3f, copy.MoveTo(Vector3.Zero, 0.2f))
            .AppendCallback(() =>
            {
                old.Destroy();
                newBox = copy;
                InitializeMap();
            })
            .Link(Node);
    }

    public void InitializeMap()
    {
        map = new int[Rows, Columns];
        nowValue = 0;
        var name = PrizeNames[loopNumber];
        nowBubblePrize = bobble[name];
        nowPrize = prizeObj[name];
        IWant();
        for (int i = 0; i < boxs.Length; i++)
            boxs[i] = newBox![i <= 9 ? "Box0" + i : "Box" + i];
        // Sets an exact grid from the first box's x and the top row's y: box 6 lands at x0 + 2 *
        // 351, y1 - 379.
        float x0 = boxs[0].Anchored.x, y1 = boxs[1].Anchored.y;
        for (int i = 0; i < boxs.Length; i++)
            boxs[i].Anchored = new Vector2(x0 + i % Columns * PitchX, y1 - i / Columns * PitchY);
        nowBubblePrize.Show(true);
        nowPrize.Show(true);
    }

    /// <summary>He asks for the toy, the bubble swells; the boxes open to pokes once he has asked.</summary>
    public void IWant()
    {
        _CheckSFX("kidsay0" + Rand.Int(1, 3), 1, 1);
        canMouseDown = false;
        happyMouth.Show(true);
        calmMouth.Hide();
        eyes.AnchorTo(eyesStartPostion, 0.2f).Link(eyes);
        // The bubble keeps this shift until CheckRight takes the same (2, 1) off, so it does not
        // creep further each round.
        var bubbleTo = bobble.Position + new Vector3(2, 1, 0);
        Tween.Sequence()
            .Append(happyMouth.ScaleTo(new Vector3(0.8f, 0.6f, 1), 0.1f).Loops(6, Loop.Yoyo).Linear())
            .Join(bobble.ScaleTo(new Vector3(1.2f, 1.2f, 1), 0.5f))
            .Join(bobble.MoveTo(bubbleTo, 0.5f))
            .Append(happyMouth.ScaleTo(new Vector3(0.5f, 0.4f, 1), 0.2f))
            .Append(bobble.ScaleTo(Vector3.One, 0.5f))
            .Join(eyes.AnchorTo(eyesStartPostion + new Vector2(15, 0), 0.6f))
            .AppendCallback(() =>
            {
                canMouseDown = true;
                calmMouth.Show(true);
                happyMouth.Hide();
            })
            .Append(eyes.AnchorTo(eyesStartPostion, 0.6f))
            .Link(Node);
    }

    /// <summary>Paper scraps burst from the box.</summary>
    public void Boom(int index)
    {
        // Hung on the page, not on the box, which the controller hides straight after. It lives
        // 0.6 s, as long as the scraps' tweens.
        var burst = boom.Clone(Node, boxs[index].Position);
        burst.Show(true);
        for (int s = 0; s < 12; s++)
        {
            var stone = burst["Stone" + s];
            stone.LocalMoveTo(new Vector3(Rand.Float(-1, 1) * 1000, Rand.Float(-1, 1) * 1000, 0), 0.6f).Ease(Ease.OutSine).Link(stone);
            stone.ScaleTo(new Vector3(0.1f, 0.1f, 0), 0.6f).Ease(Ease.InSine).Link(stone);
        }
        burst.Destroy(0.6f);
    }

    /// <summary>His eyes glance at the box just poked.</summary>
    public void ChildLook(int index)
    {
        // Box and eyes have different parents, so the box's position is converted before the
        // direction is taken.
        var at = eyes.Parent!.ToLocal(boxs[index].Position).XY;
        var direction = (at - eyes.LocalPosition.XY).Normalized;
        eyes.KillTweens();
        eyes.AnchorTo(eyesStartPostion + direction * 12, 0.2f).Link(eyes);
    }

    /// <summary>
    /// Here x is the row and y the column. The controller marks map after this call; the next wall
    /// comes only from a later tween, so the mark still lands in this round's map.
    /// </summary>
    public void CheckValue(int x, int y)
    {
        if (MaskOf(loopNumber)[x, y] == 1)
            nowValue++;
        if (nowValue >= prizeFinishValues[loopNumber])
            CheckRight();
    }

    /// <summary>The freed toy leaps into his basket; the next wall or the thank-you follows.</summary>
    public void CheckRight()
    {
        // Closed at once, since another poke would pass CheckValue again and start a second
        // flight.
        canMouseDown = false;
        var prize = nowPrize!;
        var depth = prize.GetOrAdd<UIDepth>();
        // Order 50 puts the toy over the bubble's 40; once landed it drops to 2 + stage, at most
        // 5, under the basket front's 10.
        depth.SetOrder(SortingLayer.GameUI, 50);
        int stage = loopNumber;
        var bubbleFrom = bobble.Position;
        var point = bagPostion["Point" + stage];
        var sequence = Tween.Sequence()
            .AppendInterval(0.3f)
            .AppendCallback(() => _CheckSFX("so", 1, 1))
            .Append(prize.JumpTo(bagPostion.Position, 10, 1, 0.8f).Ease(Ease.OutSine))
            .Join(prize.ScaleTo(new Vector3(0.2f, 0.2f, 0.2f), 0.5f))
            .AppendCallback(() =>
            {
                _CheckSFX("bufangxia", 1, 1);
                depth.SetOrder(SortingLayer.GameUI, 2 + stage);
            })
            .Append(eyes.AnchorTo(eyesStartPostion + new Vector2(-15, 5), 0.3f).Linear())
            .Join(prize.JumpTo(point.Position, 1, 1, 0.4f))
            .Join(bobble.ScaleTo(0, 0.5f))
            .Join(bobble.MoveTo(bubbleFrom - new Vector3(2, 1, 0), 0.5f));
        if (stage == 0)
            sequence.Join(prize.LocalTurnTo(new Vector3(0, 0, -20), 0.2f));
        sequence.AppendCallback(() =>
        {
            // After the last toy 3 becomes 4, which is also the door controller's signal to open.
            loopNumber++;
            if (loopNumber > 3)
                ChildWin();
            else
            {
                Log.Info("重置");
                ResetMap();
            }
        }).Link(Node);
    }

    /// <summary>All four found: thank you, and off he hops out of the door with his basket.</summary>
    public void ChildWin()
    {
        eyes.AnchorTo(eyesStartPostion, 0.2f).Link(eyes);
        canMouseDown = false;
        bobble.Hide();
        happyMouth.Show(true);
        calmMouth.Hide();
        // Basket and toys become his children, so the one tween on child carries them out too.
        bagPostion.SetParent(child, keepWorldPose: true);
        prizeObj.SetParent(child, keepWorldPose: true);
        _CheckSFX("kidthankyou", 1, 1);
        // CallAfter runs beside the sequence, so the win falls half a second into the 2 s hop, not
        // after it.
        Tween.Sequence()
            .Append(happyMouth.ScaleTo(new Vector3(0.8f, 0.6f, 1), 0.15f).Loops(4, Loop.Yoyo).Linear())
            .Append(happyMouth.ScaleTo(new Vector3(0.5f, 0.4f, 1), 0.2f))
            .AppendCallback(() => CallAfter(0.5f, Win))
            .Append(child.AnchorJumpTo(child.Anchored + new Vector2(2000, 0), 30, 8, 2).Linear())
            .Link(Node);
    }

    protected override void OnFrame()
    {
        ChlidRandomLooks();
    }

    void ChlidRandomLooks()
    {
        // Time also builds up while pokes are closed; only the wandering waits for canMouseDown.
        upTime += Time.Delta;
        if (Input.Down)
            upTime = 0;
        if (upTime > IdleLook && canMouseDown)
        {
            upTime = 0;
            EyeAnim();
        }
    }

    /// <summary>
    /// Calls itself on completion, so the eyes wander until another KillTweens breaks the chain;
    /// killing first keeps two chains from running. Goals are measured from the rest place, so the
    /// eyes never drift away.
    /// </summary>
    void EyeAnim()
    {
        eyes.KillTweens();
        var to = eyesStartPostion + Rand.InUnitCircle * Rand.Int(10, 30);
        eyes.AnchorTo(to, Rand.Float(0.1f, 0.4f)).Delay(Rand.Float(0.5f, 1.5f)).Link(eyes).OnComplete(EyeAnim);
    }
}
