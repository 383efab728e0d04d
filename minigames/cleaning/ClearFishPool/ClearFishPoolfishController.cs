/*
 * Keeps one fish swimming by a chain of tweens: FishController swims to the lane's end that it
 * faces, FishFlip turns it round, and FishController starts again. The sign of the x scale is the
 * only record of the heading. Once page.isClear is set, OnFrame runs FishChange a single time,
 * which swaps the sad face for a glad one and restarts the chain more slowly.
 */
namespace Plinkaroo.Levels.ClearFishPool;

/// <summary>A fish that swims to and fro, and cheers up once the water is clear. Its last child is its picture head on.</summary>
sealed class ClearFishPoolfishController : Controller<ClearFishPoolPage>
{
    /// <summary>The tail's beat, in degrees and seconds.</summary>
    const float swingAngle = 52, swingDuration = 1;

    public Sprite fishWinEye = null!, fishMouth = null!;

    /// <summary>World units a second.</summary>
    float fishMoveSpeed = 2;

    bool fishChange;

    float Heading => Maths.Sign(Node.Scale.x);

    protected override void OnStart()
    {
        StartSwing();
        FishController();
    }

    protected override void OnFrame()
    {
        if (page.isClear && !fishChange)
            FishChange();
    }

    void StartSwing()
    {
        var fishTrail = Node["Yuwei"];
        fishTrail.LocalTurnTo(new Vector3(0, swingAngle, 0), swingDuration / 2).Ease(Ease.InOutSine).Yoyo(-1);
        fishTrail.ScaleTo(1.15f, swingDuration).Yoyo(-1);
    }

    void FishController()
    {
        float end = Node.Parent![Heading > 0 ? "Right" : "Left"].Position.x;
        Node.MoveXTo(end, fishMoveSpeed).SpeedBased().Linear().OnComplete(() =>
        {
            FishFlip();
            FishController();
        });
    }

    void FishFlip()
    {
        Node.Scaled(-Heading, 1);
        ShowHeadOn(true);
        CallAfter(0.1f, () => ShowHeadOn(false));
    }

    void ShowHeadOn(bool headOn)
    {
        // Shows either the last child alone or all but the last: with six children, head on means
        // only number 5.
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Get<Image>().Enabled = headOn == (i == Node.ChildCount - 1);
    }

    void FishChange()
    {
        (fishChange, fishMoveSpeed) = (true, 1.5f);
        Node.KillTweens();
        Node[2].Sprite = Node[3].Sprite = fishWinEye;
        Node[4].Sprite = fishMouth;
        // Multiplying by Heading keeps the fish facing its way: one going left swells to -1.3 and
        // settles at -1. Swimming resumes only after that.
        Node.ScaleTo(1.3f * Heading, 1.3f, 0.5f).Then(Node.ScaleTo(Heading, 1, 0.5f)).OnComplete(FishController);
    }
}
