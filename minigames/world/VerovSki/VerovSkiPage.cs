namespace Plinkaroo.Levels.VerovSki;

/// <summary>Verov skis down the zigzag by himself: touch to jump the stones. A crash starts the run again. Won at the foot of the slope.</summary>
sealed class VerovSkiPage : TouchLevel
{
    public Spawner parPool = null!;
    public SkiingVerovController verov = null!;
    public FollowCamera followCam = null!;
    public Node plats = null!, stones = null!, mask = null!;

    public override void HandleDown(PointerEvent e) => verov.Jump();

    public override void Win()
    {
        Node["pad"]?.Hide();
        base.Win();
    }

    public override void HandleUp(PointerEvent e) => verov.Jump();

    /// <summary>Keeps the first so many platforms and stones from touching the skier, and puts the others in play.</summary>
    public void SetPassed(int count)
    {
        foreach (var thing in plats.Children.Concat(stones.Children))
        {
            foreach (var collider in thing.GetAll<Collider>())
                collider.Enabled = thing.SiblingIndex >= count;
        }
    }

    public void RestartGame(float delay) => Node.After(delay, () => mask.FadeThrough(() =>
    {
        SetPassed(0);
        verov.Reset();
        followCam.Snap();
    }));

    /// <summary>Throws one bit of snow from a point of the parent, <paramref name="strength"/> world units far.</summary>
    public void BornVFX(Node parent, Vector2 localPos, float angleRange, bool isRight, float baseAngle, float scale, float strength)
    {
        var spray = parPool.Spawn(parent.ToWorld(localPos), scale);
        spray.ShowRandomChild();
        spray.SetParent(parent, keepWorldPose: true);
        var way = Vector2.FromAngle(baseAngle + Rand.Float(-angleRange / 2, angleRange / 2)) * (isRight ? 1 : -1);
        spray.Angle = way.Angle - 135;
        spray.ScaleTo(0, 0.15f).Delay(0.15f);
        parPool.ReleaseAfter(spray, spray.LocalMoveTo(localPos + way * strength, 0.3f));
    }
}
