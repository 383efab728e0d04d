namespace Plinkaroo.Levels.CuttingTickets;

/// <summary>
/// A ticket held up by the booth's hand. A stroke along its perforation tears the stub a step further, with a rip,
/// a buzz and a shake; the seventh step tears it off, the stub flies and the ticket goes back down.
/// </summary>
sealed class CuttingTicketController : Controller<CuttingTicketsPage>
{
    /// <summary>How far the hand lifts the ticket into view.</summary>
    public static readonly Vector2 HandTravel = (0, 1500);

    /// <summary>Travel along the tear line, in lengths of it, that tears one step.</summary>
    const float StepTravel = 0.3f;

    /// <summary>The share of the perforation that one step tears.</summary>
    const float StepRatio = 0.15f;

    const int RipClips = 5;

    public Node headDown = null!;
    public Node headUp = null!;

    /// <summary>The two pieces' pivots: the tear line runs from the first to the second.</summary>
    public Node posDown = null!;
    public Node posUp = null!;

    public float ratio;
    public bool isOk;

    /// <summary>Which way the stub tears, fixed by the first stroke: true when it tears from the top down.</summary>
    public bool? isControllingHeadUp;

    public Vector2 originPos;
    public Vector3 lastPointerPos;
    public float accumulatedChange;
    public int currentSoundIndex = 1;
    public Vector2 initialPointerPos;
    public bool isDown;

    /// <summary>What the hand lifts: the ticket with the arm and thumb that hold it.</summary>
    Node Holder => Node.Parent!.Parent!;

    protected override void OnCreate()
    {
        headDown = Node["headDown"];
        headUp = Node["headUp"];
        posDown = headDown;
        posUp = headUp;
        originPos = Node.Position.XY;
    }

    protected override void OnFrame()
    {
        if (isOk)
            return;
        UpdateHeadDownState();
        UpdateHeadUpState();
    }

    public void CallHandIn()
    {
        var holder = Holder;
        holder.Show();
        holder.AnchorTo(holder.Anchored + HandTravel, 0.4f).Ease(Ease.OutBack);
        _PlaySFX("huidong").SetVolume(0.5f);
    }

    public void CallHandOut()
    {
        var holder = Holder;
        holder.AnchorTo(holder.Anchored - HandTravel, 0.4f).Ease(Ease.OutBack).OnComplete(() =>
        {
            holder.Hide();
            page.Left(holder);
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        isDown = true;
        initialPointerPos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e) => isDown = false;

    public override void OnDrag(PointerEvent e)
    {
        if (isDown && !IsPausedOrWon)
            HandleDrag(initialPointerPos, e.Position);
    }

    public void HandleDrag(Vector2 initial, Vector2 current)
    {
        if (isOk)
            return;
        if (isControllingHeadUp is null)
        {
            float along = Vector2.Dot(current - initial, Node.Up.XY);
            if (along == 0)
                return;
            isControllingHeadUp = along < 0;
            UpdateHeadPivot(along < 0);
        }
        UpdateColPosition(current, isControllingHeadUp.Value);
    }

    public void UpdateColPosition(Vector2 current, bool isPositive)
    {
        Vector3 p = Node.ToLocal(Camera.Main.ScreenToWorld(current));
        p.z = 0;
        if (lastPointerPos == Vector3.Zero)
        {
            lastPointerPos = p;
            return;
        }
        Vector2 moved = (p - lastPointerPos).XY;
        Vector2 axis = posUp.LocalPosition.XY - posDown.LocalPosition.XY;
        float sign = Vector2.Dot(moved.Normalized, axis.Normalized) < 0 ? -1 : 1;
        accumulatedChange += moved.Length / axis.Length * sign;
        if (MathF.Abs(accumulatedChange) >= StepTravel)
        {
            float next = Maths.Clamp01(ratio + StepRatio);
            if (next != ratio)
            {
                _PlaySFX($"sizhika{currentSoundIndex}");
                currentSoundIndex = currentSoundIndex % RipClips + 1;
                Vibrate();
                if (page.hint.IsAlive())
                    page.hint.Destroy();
                ratio = next;
                UpdateRatio(isPositive, next);
                UpdateFillAmount(isPositive);
                Node.ShakeRotation(0.1f, (0, 0, 3), vibrato: 10, randomness: 90, fadeOut: true);
                Node.ShakePosition(0.1f, (5, 5), vibrato: 10, randomness: 90, snapping: false, fadeOut: true);
            }
            accumulatedChange = 0;
        }
        lastPointerPos = p;
    }

    public void UpdateRatio(bool isUp, float value)
    {
        if (isOk)
            return;
        ratio = value;
        if (ratio <= 0.99f)
            return;
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        _PlayRandomSFX("tiezhiduan", "tiezhi1");
        isOk = true;
        var head = isUp ? headDown : headUp;
        head.SetParent(page.Node, keepWorldPose: true);
        head.ToFront();
        var away = (Node.Position.XY - originPos).Normalized;
        head.Launch(away * 15, spin: isUp ? -3 : 3, gravity: 10);
        StartRoutine(CheckOutScreen(head));
        Node.After(0.3f, () =>
        {
            CallHandOut();
            page.CheckWin();
        });
    }

    /// <summary>Shows the piece that tears the chosen way: from the top down when <paramref name="isUp"/>.</summary>
    public void UpdateHeadPivot(bool isUp)
    {
        headDown.Show(isUp);
        headUp.Show(!isUp);
    }

    public void UpdateHeadDownState() => ShowTear(headDown, Maths.Lerp(0, 0.8f, ratio), Maths.Lerp(340, -235, ratio));

    public void UpdateHeadUpState() => ShowTear(headUp, Maths.Lerp(0, 0.882f, ratio), Maths.Lerp(-340, 235, ratio));

    public void UpdateFillAmount(bool isUp)
    {
        if (isUp)
            UpdateHeadUpState();
        else
            UpdateHeadDownState();
    }

    /// <summary>The perforation still whole shrinks, and the rip opens behind its front.</summary>
    void ShowTear(Node head, float rip, float front)
    {
        head["fill"].FillAmount = Maths.Lerp(1, 0, ratio);
        var mask = head["mask"];
        mask.FillAmount = rip;
        mask.Y = front;
    }

    IEnumerator CheckOutScreen(Node head)
    {
        while (head.IsAlive())
        {
            if (IsOutOfScreen(head.Position))
            {
                head.After(0.5f, () => head.Destroy());
                yield break;
            }
            yield return null;
        }
    }

    static bool IsOutOfScreen(Vector3 position)
    {
        var p = Camera.Main.WorldToScreen(position);
        return p.x < 0 || p.y < 0 || p.x > Screen.Width || p.y > Screen.Height;
    }
}
