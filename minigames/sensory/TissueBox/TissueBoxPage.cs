namespace Plinkaroo.Levels.TissueBox;

/// <summary>
/// Take the tissue's tip and pull it up out of the box; it flies off, the counter on the box rolls down by one and the
/// next tissue pops up. Won when the counter, which starts at 50, reaches 0.
/// </summary>
sealed class TissueBoxPage : UILevel
{
    /// <summary>Where a new tissue stands in the slot.</summary>
    static readonly Vector3 TissueAt = (0, -110, -70);
    /// <summary>How far above and below its mask a digit waits and falls.</summary>
    const float DigitTravel = 400;

    public List<Node> tissues = [];
    int count = 50;
    public Label currentNum01 = null!, backNum01 = null!, currentNum02 = null!, backNum02 = null!;

    public int Count
    {
        get => count;
        set
        {
            if (value == count)
                return;
            count = Maths.Clamp(value, 0, 99);
            if (count == 0)
                Win();
            RefreshNum();
        }
    }

    protected override void OnCreate()
    {
        currentNum01 = Node["TissueBox/Mask01/Num01"].Get<Label>();
        backNum01 = Node["TissueBox/Mask01/Num02"].Get<Label>();
        currentNum02 = Node["TissueBox/Mask02/Num01"].Get<Label>();
        backNum02 = Node["TissueBox/Mask02/Num02"].Get<Label>();
        tissues = [Node["Tissue01"], Node["Tissue02"], Node["Tissue03"], Node["Tissue04"]];
    }

    protected override void OnStart()
    {
        Count = 50;
        GenerateTissue();
    }

    protected override void OnFrame()
    {
        // A shortcut for trying the counter.
        if (Input.KeyDown(Key.Space))
            Count--;
    }

    public void GenerateTissue()
    {
        if (count == 0)
            return;
        var tissue = tissues[Rand.Int(0, tissues.Count)].Clone(Node);
        tissue.Anchored = TissueAt.XY;
        tissue.LocalPosition = tissue.LocalPosition.WithZ(TissueAt.z);
        tissue.SiblingIndex = Node["TissueBox"].SiblingIndex;
        tissue.Show();
    }

    public void RefreshNum()
    {
        Roll(count / 10, ref currentNum01, ref backNum01);
        Roll(count % 10, ref currentNum02, ref backNum02);
    }

    /// <summary>The new digit drops in from above and bounces; the old one falls out below.</summary>
    static void Roll(int digit, ref Label current, ref Label back)
    {
        if (int.TryParse(current.Text, out int shown) && shown == digit)
            return;
        back.Text = digit.ToString();
        current.Node.KillTweens();
        back.Node.KillTweens();
        back.Node.Anchored = (0, DigitTravel);
        current.Node.AnchorTo((0, -DigitTravel), 0.2f);
        back.Node.AnchorTo((0, 0), 0.5f).Ease(Ease.OutElastic);
        (current, back) = (back, current);
    }
}

/// <summary>One tissue in the slot: it bends after the finger and, pulled far enough up, flies out.</summary>
sealed class TissueBoxTissueController : Controller<TissueBoxPage>
{
    /// <summary>World units the finger must travel, and rise, from its press to pull the tissue out.</summary>
    const float PullDistance = 7, PullRise = 3;
    /// <summary>Finger travel, in world units, under which a drag step counts as standing still; and how long still
    /// stops the crinkle.</summary>
    const float StillStep = 0.1f, StillSeconds = 0.2f;
    /// <summary>The middle bone lies along its local up, a quarter turn from the right that its turn is measured from.</summary>
    const float BoneAlong = 90;

    public Node firstPoint = null!, secondPoint = null!;
    public Vector3 firstPointOriginPos, firstPointOriginAngle, secondPointOriginAngle;
    public float startY;
    public bool isOK;
    public Vector2 posDelta, startPos, lastPos;
    public bool isPlaySFX;
    public float timer;

    protected override void OnCreate()
    {
        secondPoint = Node[0]["bone_1/bone_2"];
        firstPoint = secondPoint[0];
    }

    protected override void OnStart()
    {
        firstPointOriginPos = firstPoint.LocalPosition;
        firstPointOriginAngle = firstPoint.LocalEuler;
        secondPointOriginAngle = secondPoint.Euler;
        startY = firstPoint.Position.y;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOK)
            return;
        Services.Sounds.PlayEFF("chouzhikaishi", 1, 1);
        firstPoint.KillTweens();
        secondPoint.KillTweens();
        var p = e.World;
        posDelta = firstPoint.Position.XY - p;
        startPos = lastPos = p;
        isPlaySFX = false;
        timer = 0;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOK)
            return;
        var p = e.World;
        firstPoint.Position = (p.x + posDelta.x, MathF.Max(p.y + posDelta.y, startY), 0);

        var d = (firstPoint.Position.XY - secondPoint.Position.XY).Normalized;
        secondPoint.Euler = (0, 0, Maths.Clamp(Vector2.SignedAngle(Vector2.Right, d), 68, 122) - BoneAlong);
        firstPoint.LocalEuler = (0, 0, Maths.Clamp(Vector2.SignedAngle(Vector2.Up, d), -40, 40));

        if (!isPlaySFX)
        {
            Services.Sounds.CheckEff("zizi", 1, 1);
            isPlaySFX = true;
        }
        else if (Vector2.Distance(p, lastPos) < StillStep)
        {
            timer += Time.Delta;
            if (timer > StillSeconds)
                Services.Sounds.StopEFF("zizi");
        }
        else
            timer = 0;
        lastPos = p;

        if (Vector2.Distance(p, startPos) > PullDistance && p.y - startPos.y > PullRise)
            PullOut((p - startPos).Normalized);
    }

    void PullOut(Vector2 u)
    {
        isOK = true;
        page.Count -= 1;
        page.GenerateTissue();
        Services.Plugin.Vibrate(15, 0, 1, Rand.Float(0.4f, 1));
        Services.Sounds.PlayEFF("chouzhi" + Rand.Int(1, 5), Rand.Float(0.8f, 1.2f), Rand.Float(0.9f, 1.1f));
        Services.Sounds.StopEFF("zizi");
        Node.LeavesTheScreen();
        Node.AnchorTo(u * 5000, 0.5f).OnComplete(() => Node.Destroy());
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOK)
            return;
        Services.Sounds.StopEFF("chouzhikaishi");
        Services.Sounds.StopEFF("zizi");
        firstPoint.LocalMoveTo(firstPointOriginPos, 0.2f);
        firstPoint.LocalTurnTo(firstPointOriginAngle, 0.2f);
        secondPoint.TurnTo(secondPointOriginAngle, 0.2f);
    }
}
