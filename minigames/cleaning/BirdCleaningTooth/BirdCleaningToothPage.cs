/*
 * Keeps the list of lumps still on the teeth and answers the bird's pecks. Each peck that the bird
 * reports goes to ClickToothDirty, which presses the lumps under the beak and either chips or
 * bursts them. Burst takes a lump off the list, and WinWhenClean waits for that list to run empty
 * before it sends the bird home and wins. The mouth and model breathe in endless loops, which
 * MouthShake has to stop and start again.
 */
namespace Plinkaroo.Levels.BirdCleaningTooth;

/// <summary>Hold the bird to the lumps on the crocodile's teeth until it has pecked each apart. Won with the last.</summary>
sealed class BirdCleaningToothPage : UILevel
{
    public Node Crocodile = null!;
    public Node _crocodileInnerModel = null!;
    public Node _rtMouth = null!;
    public Node starRoot = null!;
    public Spawner tinyDirtyCollection = null!;
    public BirdCleaningToothEyeController EyeController = null!;
    public BirdCleaningToothBirdController bird = null!;
    public List<PressedLump> _dirtyList = [];

    Cooldown lightShake;
    Cooldown mouthShake;

    protected override void OnCreate()
    {
        Breathe(delay: 0);
        // Has to be filled before WinWhenClean starts, since an empty list counts as clean.
        _dirtyList = [.. _rtMouth.Children.Select(lump => new PressedLump(lump))];
    }

    protected override void OnStart() => StartRoutine(WinWhenClean());

    /// <summary>One peck, which presses every lump under the beak.</summary>
    public void ClickToothDirty(Vector2 clickWorldPos)
    {
        // Runs backwards because Burst removes the current lump: those still to be visited keep
        // their index.
        for (int i = _dirtyList.Count - 1; i >= 0; i--)
        {
            var lump = _dirtyList[i];
            if (!lump.Transform.Get<Collider>().Contains(clickWorldPos))
                continue;
            if (lump.AddPress(Rand.Float(10, 25)))
                Burst(lump);
            else
                Chip(clickWorldPos);
        }
    }

    IEnumerator WinWhenClean()
    {
        yield return Wait.Until(() => _dirtyList.Count == 0);
        EyeController.Smile();
        Crocodile.KillTweens();
        Crocodile.Pulse(1.05f, 0.1f, 0.1f, ease: Ease.InOutSine);
        _PlaySFX("eyuxiao");
        yield return 0.3f;
        bird.StopAnim();
        starRoot.StarAnim();
        Win();
    }

    void Burst(PressedLump lump)
    {
        var node = lump.Transform;
        node.SetParent(Node, keepWorldPose: true);
        foreach (var fragment in node.Children)
            lump.Throw(fragment);
        // Only the lump's own picture goes. The node lives three seconds more, while its fragments
        // fly.
        node.Get<Image>().Enabled = false;
        _dirtyList.Remove(lump);
        node.Destroy(3);
        ScreenShake();
        MouthShake();
    }

    void Chip(Vector2 at)
    {
        LightScreenShake();
        MouthShake();
        ThrowTinyDirtyOnCircleExp(at, 20, Rand.Int(1, 3));
        // Silences whichever peck is still sounding, so that quick pecks do not pile up.
        for (int clip = 1; clip <= 4; clip++)
            _StopSFX($"zhuo0{clip}");
        _PlaySFX($"zhuo0{Rand.Int(1, 4)}").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.5f, 1));
        Vibrate(Rand.Int(8, 15));
    }

    void ThrowTinyDirtyOnCircleExp(Vector2 centerPos, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var direction = Rand.InUnitCircle;
            // The same direction sets both place and speed, so scraps fly outwards, from at most
            // 1.1 × 20 = 22 canvas units off the beak.
            var from = centerPos + direction * (Rand.Float(0.6f, 1.1f) * _ConvertUILocalToWorldLength(radius));
            tinyDirtyCollection.Drop(from, direction * Rand.Float(10, 15), gravity: 8, Rand.Float(0.3f, 0.7f), grow: 0.1f, hold: 0.3f, shrink: 0.1f);
        }
    }

    void ScreenShake() => Node.Jolt(0.1f, strength: 30, vibrato: 20).OnFixedStep();

    void LightScreenShake()
    {
        if (lightShake.Ready(0.1f))
            Node.Jolt(0.1f, strength: 15, vibrato: 10).OnFixedStep();
    }

    void MouthShake()
    {
        if (!mouthShake.Ready(0.15f))
            return;
        // A shake takes 0.2 seconds but may recur after 0.15, so it can cut off the one before as
        // well as the breathing. The mouth is therefore set back to 1 first.
        _rtMouth.KillTweens();
        _crocodileInnerModel.KillTweens();
        _rtMouth.Scaled(1).ScaleYTo(Rand.Float(1.05f, 1.1f), 0.1f).Ease(Ease.InOutSine)
            .Then(_rtMouth.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine))
            .OnComplete(() => Breathe(delay: 0.25f));
    }

    void Breathe(float delay)
    {
        Swell(_rtMouth, 1.03f);
        Swell(_crocodileInnerModel, 1.015f);

        // The delay holds back only the first rise. After it the part swings between the full
        // height and 1 until its tweens are killed.
        void Swell(Node part, float height) => part.ScaleYTo(height, 0.3f).Delay(delay).Ease(Ease.InOutSine)
            .OnComplete(() => part.ScaleYTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
    }
}
