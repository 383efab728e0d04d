using System.Collections;

namespace Plinkaroo.Levels.UIPizza;

/// <summary>
/// Turn the pizza cutter onto the dashed line and let go: it rolls through and the pizza parts. Three straight cuts make six
/// slices, which friends' hands reach in and take. A cut let go more than a little off the line spoils the pizza, and a fresh
/// one is brought.
/// </summary>
sealed class UIPizzaPage : UILevel
{
    public Node righthand = null!, Area = null!, pizza = null!;
    public Node l1 = null!, l2 = null!, l3 = null!, r1 = null!, r2 = null!, r3 = null!;
    public Node left1 = null!, right1 = null!, left2 = null!, right2 = null!, left3 = null!, right3 = null!;
    public Node cutpoint1 = null!, cutpoint2 = null!, cutpoint3 = null!;
    public Knife_PizzaController knife = null!;
    public Vector3[] startPositons = new Vector3[12];
    public bool isbad;

    /// <summary>The colours of the friends' sleeves, one for each taking hand.</summary>
    public Color[] sleeves = [];

    /// <summary>Where each taking hand starts, from its slice, and how it is turned.</summary>
    public Vector2[] positions = [(-1000, 1000), (-1000, 0), (-1000, -1000), (1000, 1000), (1000, 0), (1000, -1000)];
    public float[] eulers = [-135, -90, -45, 135, 90, 45];
    public Node[] chips = [];
    public Vector3[] wordPosition = new Vector3[6];

    /// <summary>The halves tilt apart a little as the cutter goes through, then part by this much.</summary>
    const float Tilt = 1, TiltDelay = 0.2f, TiltSeconds = 1, SettleSeconds = 0.2f, Apart = 20;
    const float SlideSeconds = 0.8f, SlideBeyond = 800;
    const float TakeEvery = 0.2f, ReachSeconds = 0.5f, CarrySeconds = 0.5f;
    /// <summary>Once a slice is on its plate, the friend's arm goes back out this many reaches from it.</summary>
    const float WithdrawReach = 2.6f, WithdrawDelay = 0, WithdrawSeconds = 0.2f;

    Node[] Slices => [l1, l2, l3, r1, r2, r3];

    Node[] Saved => [l1, l2, l3, r1, r2, r3, left1, left2, left3, right1, right2, right3];

    protected override void OnCreate()
    {
        righthand = Node["righthand"];
        Area = Node["Area"];
        pizza = Area["pizza"];
        (l1, l2, l3, r1, r2, r3) = (pizza["l1"], pizza["l2"], pizza["l3"], pizza["r1"], pizza["r2"], pizza["r3"]);
        (left1, right1, left2, right2, left3, right3) = (pizza["left1"], pizza["right1"], pizza["left2"], pizza["right2"], pizza["left3"], pizza["right3"]);
        (cutpoint1, cutpoint2, cutpoint3) = (Area["cutpoint1"], Area["cutpoint2"], Area["cutpoint3"]);
        knife = cutpoint1["skel_knife"].Get<Knife_PizzaController>();
        var saved = Saved;
        for (int i = 0; i < saved.Length; i++)
            startPositons[i] = saved[i].LocalPosition;
    }

    public void FirstCut()
    {
        pizza["pizzaBase"].Hide();
        Cut(left1, right1, [l1, l2, l3], [r1, r2, r3], -Tilt, (-Apart, 0), (Apart, 0));
    }

    public void SecondCut() => Cut(left2, right2, [l2, l3, r3], [l1, r1, r2], Tilt, (-Apart, -Apart), (Apart, Apart));

    public void ThirdCut() => Cut(left3, right3, [l1, l2, r1], [l3, r2, r3], Tilt, (-Apart, Apart), (Apart, -Apart));

    public void BadCut() => isbad = true;

    /// <summary>The slices on each side of the cut go onto its pivot; the pivots tilt apart, straighten and part.</summary>
    void Cut(Node left, Node right, Node[] onLeft, Node[] onRight, float leftTilt, Vector2 leftBy, Vector2 rightBy)
    {
        foreach (var slice in onLeft)
            slice.SetParent(left, keepWorldPose: true);
        foreach (var slice in onRight)
            slice.SetParent(right, keepWorldPose: true);
        left.LocalTurnTo(leftTilt, TiltSeconds).Delay(TiltDelay);
        right.LocalTurnTo(-leftTilt, TiltSeconds).Delay(TiltDelay).OnComplete(() =>
        {
            left.LocalTurnTo(0, SettleSeconds);
            right.LocalTurnTo(0, SettleSeconds);
            left.LocalMoveTo(left.LocalPosition + (Vector3)leftBy, SettleSeconds);
            right.LocalMoveTo(right.LocalPosition + (Vector3)rightBy, SettleSeconds);
        });
    }

    public void CheckWin()
    {
        if (isbad)
            Restart();
        else
            StartRoutine(PlayTakePizzaAnimation());
    }

    /// <summary>The spoiled pizza slides out to the right and a fresh one in from the left.</summary>
    public void Restart()
    {
        Services.Sounds.PlayEFF("cuowu", 1, 1);
        float w = Screen.Width / Services.UI.UIScale + SlideBeyond;
        Area.AnchorXTo(w, SlideSeconds).OnComplete(() =>
        {
            Reset();
            Area.Anchored = (-w, 0);
            Area.AnchorXTo(0, SlideSeconds);
        });
    }

    public void Reset()
    {
        isbad = false;
        knife.SetParent(0);
        knife.Restart();
        foreach (var slice in Slices)
            slice.SetParent(pizza, keepWorldPose: true);
        var saved = Saved;
        for (int i = 0; i < saved.Length; i++)
            saved[i].LocalPosition = startPositons[i];
        foreach (var cut in new[] { cutpoint1, cutpoint2, cutpoint3 })
            cut[0].Hide();
        pizza["pizzaBase"].Show();
    }

    public void WinCoroutine() => StartRoutine(PlayTakePizzaAnimation());

    /// <summary>A hand reaches in for each slice in turn and carries it away.</summary>
    IEnumerator PlayTakePizzaAnimation()
    {
        chips = [l1, l2, l3, r1, r2, r3];
        // What the friends leave on the board.
        Area["board/crumbs"].Show();
        Area["board/cutterRest"].Show();
        for (int i = 0; i < 6; i++)
        {
            var slice = chips[i];
            var hand = righthand.Clone(null);
            hand.Show();
            hand.ReachesInFromEdge();
            if (sleeves.Length > i)
                hand["arm/sleeve"].Color = sleeves[i];
            hand.SetParent(slice, keepWorldPose: true);
            hand.Scale = Vector3.One;
            hand.Anchored = positions[i];
            hand.LocalEuler = (0, 0, eulers[i]);
            wordPosition[i] = hand.Position;
            int n = i;
            hand.AnchorTo((0, 0), ReachSeconds).OnComplete(() =>
            {
                slice.MoveTo(wordPosition[n], CarrySeconds).OnComplete(() =>
                {
                    if (n == 0)
                        Win();
                    hand.LeavesTheScreen();
                    hand.AnchorTo(positions[n] * WithdrawReach, WithdrawSeconds).Delay(WithdrawDelay).OnComplete(() => hand.Hide());
                });
            });
            yield return TakeEvery;
        }
    }
}

/// <summary>The pizza cutter: it turns about its wheel, snaps onto the line near it, and rolls through when let go.</summary>
sealed class Knife_PizzaController : LookAtComponent
{
    /// <summary>Off the line by less than this, a cut is good; during the turn, this near it snaps onto it.</summary>
    const float Tolerance = 5;

    /// <summary>How far the cutter rests turned off each new line.</summary>
    const float RestTurn = 20;

    public UIPizzaPage page = null!;
    public Skeleton skel_knife = null!;
    public Node cutpoint1 = null!, cutpoint2 = null!, cutpoint3 = null!;
    public int cutCount;
    public bool cutting;

    protected override void OnCreate()
    {
        page = Node.InParents<UIPizzaPage>();
        skel_knife = Node.Get<Skeleton>();
        var area = page.Node["Area"];
        (cutpoint1, cutpoint2, cutpoint3) = (area["cutpoint1"], area["cutpoint2"], area["cutpoint3"]);
    }

    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!cutting && !IsGameLevelPaused)
            base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (cutting || IsGameLevelPaused)
            return;
        base.OnDrag(e);
        if (MathF.Abs(Signed(Node.LocalAngle)) <= Tolerance)
            Node.LocalTurnTo(0, 0.1f);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (cutting || IsGameLevelPaused)
            return;
        cutCount += 1;
        float a = MathF.Abs(Signed(Node.LocalAngle));
        bool good = a < Tolerance;
        if (good)
        {
            switch (cutCount)
            {
                case 1: page.FirstCut(); break;
                case 2: page.SecondCut(); break;
                case 3: page.ThirdCut(); break;
            }
        }
        else
        {
            if (cutCount <= 3)
                page.BadCut();
            MarkLine();
        }
        cutting = true;
        Services.Sounds.PlayEFF("qiepisa", 1, 1);
        skel_knife.PlayAnimation("move").OnComplete(() =>
        {
            if (page.isbad)
                page.Restart();
            cutting = false;
            SetParent(cutCount);
            if (cutCount == 3)
                page.CheckWin();
        });
    }

    /// <summary>A spoiled cut leaves its crooked groove where the cutter ran.</summary>
    void MarkLine()
    {
        var mask = Node.Parent!["mask"];
        var line = mask["line"];
        line.SetParent(Node, keepWorldPose: true);
        line.LocalEuler = Vector3.Zero;
        line.SetParent(mask, keepWorldPose: true);
        mask.Show();
    }

    /// <summary>Brings the cutter to the line for this many cuts made, turned a little off it.</summary>
    public void SetParent(int count)
    {
        switch (count)
        {
            case 0:
                Node.Show();
                Node.SetParent(cutpoint1, keepWorldPose: false);
                break;
            case 1:
                Node.SetParent(cutpoint2, keepWorldPose: false);
                break;
            case 2:
                Node.SetParent(cutpoint3, keepWorldPose: false);
                break;
            case 3:
                Node.Hide();
                break;
        }
        Node.LocalEuler = (0, 0, RestTurn);
        Node.Anchored = (0, -0.5f * Node.Height);
        skel_knife.PlayAnimation("idle", loop: true);
        foreach (var cut in new[] { cutpoint1, cutpoint2, cutpoint3 })
            cut["guide"].Show(cut == Node.Parent && Node.Active);
    }

    public void Restart() => cutCount = 0;
}
