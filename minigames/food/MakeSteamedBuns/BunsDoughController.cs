/*
 * Turns taps, or the space key, into kneading progress from 0 to 1. Each accepted knead goes
 * through DuangAnim, which blocks further ones until its squash ends and calls UpdateRatio to
 * derive the dough's size and look from the progress. At full progress the dough locks, and after
 * a short wait the board slides away and the steamer comes in.
 */
namespace Plinkaroo.Levels.MakeSteamedBuns;

/// <summary>The dough on the board: each tap kneads it a step, and it grows and smooths into a bun.</summary>
sealed class BunsDoughController : Controller<MakeSteamedBunsPage>
{
    /// <summary>Kneading gained by each tap.</summary>
    const float PerTap = 0.05f;

    /// <summary>The dough's scale, raw and fully kneaded.</summary>
    const float SmallScale = 0.6f, FullScale = 1.2f;

    /// <summary>Kneading at which the dough takes each of its next three looks.</summary>
    static readonly float[] Steps = [0.25f, 0.5f, 0.75f];

    /// <summary>The finished bun's look.</summary>
    const int Finished = 4;

    /// <summary>
    /// Needs at least five sprites before OnCreate runs: looks 0 to 3 while kneading, and 4 for the
    /// finished bun.
    /// </summary>
    public Sprite[] doughSprites = [];
    public Image img = null!;
    public Node imgTrans = null!;
    public bool isInAnim;
    public float ratio;
    public int index;
    public bool isOk;
    public Node? board;

    protected override void OnCreate()
    {
        imgTrans = Node["img"];
        img = imgTrans.Get<Image>();
        SetImage(index);
        // Counts as a first knead, so the dough starts at 0.05 and scale 0.63. The board is still
        // unset here, so nothing shakes.
        UpdateRatio();
        board = page.Node["board"];
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space) && !IsPausedOrWon)
            DuangAnim();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        DuangAnim();
    }

    public void SetImage(int i)
    {
        index = i;
        img.Sprite = doughSprites[i];
        imgTrans.Size = doughSprites[i].Size;
    }

    public void UpdateRatio()
    {
        ratio += PerTap;
        board?.ShakeRotation(0.1f, new Vector3(0, 0, Rand.Int(-3, 3)), 10, 90, fadeOut: true);
        ratio = Maths.Clamp01(ratio);
        Node.Scale = Vector3.One * Maths.Lerp(SmallScale, FullScale, ratio);
        // The last threshold reached wins: 0.5 passes the first two, giving look 2. The small
        // tolerance absorbs rounding from the repeated additions.
        int step = 0;
        for (int i = 0; i < Steps.Length; i++)
            if (ratio >= Steps[i] - 0.0001f)
                step = i + 1;
        // Looks only move forward.
        if (step != index && index < Finished && step > index)
            SetImage(step);
        if (ratio >= 1 && index != Finished)
        {
            _PlaySFX("zhuzijichu02");
            // The finished dough buzzes harder than a knead.
            Services.Plugin.Vibrate(15, 0, 1, 1);
            isOk = true;
            SetImage(Finished);
            imgTrans.KillTweens();
            // Replaces the kneaded scale of 1.2: the bun jumps to 1.5 and rests at 1.3.
            Node.ScaleTo(1.5f, 0.1f).Then(Node.ScaleTo(1.3f, 0.1f).Delay(0.1f));
            Node.After(0.8f, () =>
            {
                _PlayAMB("feiteng");
                var b = page.Node["board"];
                b.LocalMoveTo((0, -3000, 0), 0.5f).Relative();
                b.LeavesTheScreen();
                var steamer = page.Node["steamer"];
                steamer.Show();
                steamer.AnchorYTo(276, 0.5f);
            });
        }
    }

    public void DuangAnim()
    {
        // A knead during the 0.45 s squash is dropped, not queued.
        if (isInAnim || isOk)
            return;
        isInAnim = true;
        _PlaySFX("zhuzijichu01").SetPitch(Rand.Float(0.9f, 1.1f));
        Vibrate(15);
        page.BornPar01(Node.Position.XY);
        UpdateRatio();
        // The squash plays on the image's node, since UpdateRatio sets the scale of the outer
        // node.
        imgTrans.KillTweens();
        imgTrans.ScaleTo(1.2f, 0.8333333f, 0.05f).Link(Node)
            .Then(imgTrans.ScaleTo(0.9090909f, 1.1f, 0.2f).Link(Node))
            .Then(imgTrans.ScaleTo(1, 0.2f).Link(Node))
            .OnComplete(() => isInAnim = false);
    }
}
