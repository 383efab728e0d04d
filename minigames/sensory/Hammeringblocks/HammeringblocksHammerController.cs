/*
 * Sweeps the hammer between two height marks and turns a press into a strike. A press stops the
 * sweep, picks the nearest block, moves level with it and swings; at the end of the swing the page
 * is told to remove that block. The page then restarts the sweep once the tower has settled, or
 * sends the hammer off below the screen.
 */
namespace Plinkaroo.Levels.Hammeringblocks;

/// <summary>The hammer beside the tower: it sweeps up and down, and on a tap darts to the nearest block and knocks it.</summary>
sealed class HammeringblocksHammerController : Controller<HammeringblocksPage>
{
    public float hammerMoveDuration = 1;

    Node hammer = null!, hammerVisual = null!, heightestPos = null!, lowestPos = null!;
    /// <summary>
    /// Holds the sweep only, not the strike or exit moves, which is why InitHammer also kills the
    /// node's own tweens.
    /// </summary>
    Tween? hammerTween;

    float High => heightestPos.Anchored.y;

    float Low => lowestPos.Anchored.y;

    protected override void OnCreate()
    {
        hammer = page.Node["hammer"];
        hammerVisual = hammer["visual"];
        heightestPos = page.Node["heightestPos"];
        lowestPos = page.Node["lowestPos"];
    }

    public void InitHammer()
    {
        Kill();
        Node.KillTweens();
        Node.Anchored = Node.Anchored.WithY(page.Node.Height / 2 + 300);
    }

    public void DropOutOfScreen()
    {
        Kill();
        Node.AnchorYTo(-600 - page.Node.Height / 2, 0.5f);
    }

    /// <summary>
    /// The callback runs once, on the first update at or below the upper mark, so the page can take
    /// presses before this first descent ends.
    /// </summary>
    public void DropHammerWithYoyo(Action onPassedHeightest)
    {
        Kill();
        hammer.Anchored = hammer.Anchored.WithY(Node.Anchored.y);
        bool passed = false;
        hammerTween = hammer.AnchorYTo(Low, hammerMoveDuration).Ease(Ease.InOutSine).OnUpdate(() =>
        {
            if (!passed && hammer.Anchored.y <= High)
            {
                passed = true;
                onPassedHeightest();
            }
        }).OnComplete(() => hammerTween = hammer.AnchorYTo(High, hammerMoveDuration).Ease(Ease.InOutSine).Yoyo(-1).Link(hammer));
    }

    public void StartHammerMotion()
    {
        Kill();
        float a = hammer.Anchored.y;
        // Heads for the farther mark first: with marks at 680 and -420 and the hammer at 400, the
        // gaps are 280 and 820, so it goes down, taking 820/1100 of the full time, about 0.75 s.
        bool down = MathF.Abs(a - High) < MathF.Abs(a - Low);
        float end = down ? Low : High, other = down ? High : Low;
        float seconds = Maths.Clamp(hammerMoveDuration * MathF.Abs(a - end) / MathF.Abs(High - Low), 0.1f, hammerMoveDuration);
        hammerTween = hammer.AnchorYTo(end, seconds).Ease(Ease.InOutSine)
            .OnComplete(() => hammerTween = hammer.AnchorYTo(other, hammerMoveDuration).Ease(Ease.InOutSine).Yoyo(-1).Link(hammer));
    }

    public void OnClickHammerStrike()
    {
        Kill();
        Vibrate();
        var target = FindNearestBlock();
        if (target == null)
            return;
        // World height is used because the block hangs under another parent than the hammer, so
        // their anchored positions don't compare.
        float y = target.Node.WorldRect.Center.y;
        hammer.MoveYTo(y, 0.1f).Ease(Ease.OutSine).OnComplete(() => DoHammerStrike(target));
    }

    /// <summary>The standing block whose middle is nearest the hammer's height; the lower of two as near.</summary>
    public HammeringblocksController? FindNearestBlock()
    {
        HammeringblocksController? best = null;
        float nearest = float.MaxValue;
        foreach (var block in page.blocks)
        {
            float gap = MathF.Abs(block.Node.WorldRect.Center.y - Node.Position.y);
            // Strictly less keeps the earlier block on a tie, and the list runs bottom first.
            if (gap < nearest)
            {
                nearest = gap;
                best = block;
            }
        }
        return best;
    }

    public void DoHammerStrike(HammeringblocksController target)
    {
        hammerVisual.LocalTurnTo(17, 0.1f).Ease(Ease.OutQuad).Then(hammerVisual.LocalTurnTo(-20, 0.1f).Ease(Ease.InQuad)).OnComplete(() =>
        {
            hammerVisual.LocalTurnTo(0, 0.1f);
            // Looked up only as the swing ends; a block no longer in the list gives -1 and nothing
            // is removed.
            int index = page.GetIndexOfBlock(target);
            if (index >= 0)
            {
                page.RemoveBlockAt(index);
                page.ShakeScreen();
            }
            _PlaySFX("mutoudiaoluo");
            _PlaySFX("mutoudongdong");
        });
    }

    void Kill()
    {
        if (hammerTween is { IsActive: true })
            hammerTween.Kill();
        hammerTween = null;
    }
}
