/*
 * Runs the round: builds the tower, takes presses, closes gaps and decides between a win and a
 * rebuild. The list blocks holds the standing tower, bottom first, while allBlocks keeps the full
 * set to rebuild from. A press sets isDropping and sends the hammer, whose strike comes back
 * through RemoveBlockAt. A plain block leaves and those above drop, after which Restacked either
 * starts the win or unlocks presses; a special one goes through Collapse to ResetGame, and presses
 * stay locked until the new tower stands and the hammer comes down past its upper mark.
 */
namespace Plinkaroo.Levels.Hammeringblocks;

/// <summary>
/// Tap to send the swinging hammer at the nearest block and knock it out; the blocks above drop into the gap. Knock out
/// every plain block: hitting one of the three blocks with faces brings the tower down and it is built again. Won when only
/// those three are left.
/// </summary>
sealed class HammeringblocksPage : UILevel
{
    static readonly HashSet<string> SpecialNames = ["01", "05", "09"];

    public HammeringblocksHammerController hammerCol = null!;
    public List<HammeringblocksController> blocks = [];
    public List<HammeringblocksController> allBlocks = [];
    public bool isDropping = true;
    Node rt = null!;
    Node _09 = null!;
    Node shadow = null!;
    Node under_block = null!;
    public float overlapFix = 3;
    bool isShake;

    protected override void OnCreate()
    {
        rt = Node;
        shadow = Node["shadow"];
        hammerCol = Node.InChildren<HammeringblocksHammerController>()!;
        under_block = Node["root/under"];
        allBlocks = Node.InChildrenAll<HammeringblocksController>(includeInactive: true);
        // A separate list, so that knocking blocks out leaves allBlocks whole.
        blocks = [.. allBlocks];
        _09 = Node["root/09"];
    }

    protected override void OnStart()
    {
        InitBlocks();
        hammerCol.InitHammer();
        StartRoutine(DropBlicks());
        StartRoutine(EyeRandom());
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            ResetGame();
        if (Input.KeyDown(Key.A))
            StartRoutine(DropBlicks());
        if (Input.KeyDown(Key.D))
        {
            RemoveBlockAt(4);
            ShakeScreen();
        }
    }

    public static bool IsSpecial(HammeringblocksController block) => SpecialNames.Contains(block.Node.Name);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isDropping)
            return;
        // Locked before the hammer moves, so a second press during the strike or the restacking
        // does nothing.
        isDropping = true;
        hammerCol.OnClickHammerStrike();
    }

    public List<HammeringblocksController> GetAllBlocks() => blocks;

    public int GetIndexOfBlock(HammeringblocksController block) => blocks.IndexOf(block);

    public Vector2 GetTargetPosition(HammeringblocksController targetBlock)
    {
        int index = blocks.IndexOf(targetBlock);
        if (index < 0)
            return Vector2.Zero;
        // Each block sinks overlapFix into the one below. With the base at -1189.2 and 110 high,
        // the first block stands at -1082.2; if that one is 220 high, the next stands at -865.2.
        float y = under_block.Anchored.y + under_block.Height - overlapFix;
        for (int i = 0; i < index; i++)
            y += blocks[i].Node.Height - overlapFix;
        return new Vector2(under_block.Anchored.x, y);
    }

    public void InitBlocks()
    {
        foreach (var block in blocks)
        {
            block.Node.LocalAngle = 0;
            block.Node.Active = true;
            block.InitBlock();
        }
    }

    public IEnumerator DropBlicks()
    {
        // Walks a copy, since the routine pauses between blocks and the list may change meanwhile.
        foreach (var (i, block) in blocks.ToList().Index())
        {
            block.DropToTarget(i == 0 ? () => shadow.Scaled(0).ScaleTo(1.025f, 0.43f, 0.1f) : null);
            yield return 0.2f;
        }
        hammerCol.DropHammerWithYoyo(() => isDropping = false);
    }

    IEnumerator EyeRandom()
    {
        var eyes = new[] { _09["face01/eyeL"][0], _09["face01/eyeR"][0] };
        while (true)
        {
            foreach (var eye in eyes)
                eye.KillTweens();
            var d = Rand.InUnitCircle.Normalized;
            float t = Rand.Float(0.1f, 0.5f), p = Rand.Float(1, 2);
            foreach (var eye in eyes)
                eye.LocalMoveTo((5 * d).WithZ(0), t);
            // The wait covers the glide itself and then a rest of 1 to 2 seconds.
            yield return t + p;
        }
    }

    public void RemoveBlockAt(int index)
    {
        if (index < 0 || index >= blocks.Count)
            return;
        var block = blocks[index];
        if (IsSpecial(block))
        {
            Collapse(block);
            return;
        }
        block.FlyOutLeft();
        // Must come before the drops: landing places are summed from this list, and index now
        // points at the block that was above.
        blocks.RemoveAt(index);
        for (int i = 0; index + i < blocks.Count; i++)
        {
            var above = blocks[index + i];
            // Only the top block reports, as it starts last. Taking index 1 out of 8 leaves six to
            // drop, starting 0 to 0.25 s from now, and the one at index 6 calls Restacked.
            bool top = index + i == blocks.Count - 1;
            Node.After(i * 0.05f, () => above.DropToTarget(top ? Restacked : null)).RealTime();
        }
        // The top block was the one knocked out, so nothing drops and no landing would report.
        if (index == blocks.Count)
            Restacked();
    }

    void Restacked()
    {
        if (blocks.All(IsSpecial))
        {
            Node.After(0.3f, HandleOK);
            Log.Info("🎉 普通积木全部移除成功，触发锤子退出");
            hammerCol.DropOutOfScreen();
            return;
        }
        isDropping = false;
        hammerCol.StartHammerMotion();
    }

    void Collapse(HammeringblocksController struck)
    {
        _09["face01"].Hide();
        _09["face02"].Show();
        shadow.KillTweens();
        shadow.ScaleTo(0, 0.3f);
        hammerCol.DropOutOfScreen();
        // The list stays filled until the last block has fallen, because the collapse takes its
        // order and count from it.
        struck.StartRoutine(struck.PlayCollapseAll(blocks, () =>
        {
            blocks.Clear();
            Node.After(0.3f, ResetGame);
        }));
    }

    public void ResetGame()
    {
        foreach (var block in allBlocks)
        {
            block.Node.KillTweens();
            block.Node.Active = true;
            block.Node.LocalAngle = 0;
        }
        // Refilled before InitBlocks, which parks only the blocks in this list.
        blocks = [.. allBlocks];
        InitBlocks();
        hammerCol.InitHammer();
        isDropping = true;
        Node.After(0.1f, () => StartRoutine(DropBlicks()));
        _09["face02"].Hide();
        _09["face01"].Show();
    }

    public void ShakeScreen()
    {
        // One shake at a time, so a new one can't start from a shifted position.
        if (isShake)
            return;
        isShake = true;
        rt.ShakePosition(0.1f, new Vector3(80, 10, 0), 10, 90).OnFixedStep().OnComplete(() => isShake = false);
    }

    /// <summary>The three friends are left: the tower rises to the middle with a happy squash.</summary>
    void HandleOK()
    {
        var root = Node["root"];
        shadow.LocalMoveTo(new Vector3(0, -614.2f, 0), 0.3f);
        root.AnchorTo(new Vector2(0, 565), 0.3f);
        // Widening by 1.2 and flattening to 0.8333 keeps the area the same; Win waits until the
        // tower is back at full scale.
        root.ScaleTo(1.2f, 0.8333333f, 0.15f).OnComplete(() => _PlaySFX("niuzai01"))
            .Then(root.ScaleTo(1, 0.15f)).OnComplete(() =>
            {
                Win();
                // The card on the wall was right: it gives a little hop too.
                Node["goalCard"].Pulse(1.08f, 0.12f, 0.18f);
            });
        _09["face01"].Squash(1.1f, 0.1f, 0.2f);
    }
}
