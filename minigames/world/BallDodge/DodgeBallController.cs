/*
 * Moves the balloon and decides how its flight ends. The knob sets only the sideways target; once
 * it has been touched, each fixed step raises the target's height and moves the body there.
 * Touching a thorn bursts the balloon and has the page start a new one, while touching winArea
 * brings out the glad face and then wins.
 */
namespace Plinkaroo.Levels.BallDodge;

/// <summary>The balloon. Its places and speeds are in the units of its parent, the rope.</summary>
sealed class DodgeBallController : Controller<BallDodgePage>
{
    public const float Reach = 5.4f;

    /// <summary>The height at which the heart beats fastest.</summary>
    const float PanicHeight = 230;

    public float upwardSpeed = 0.3f;
    public Node ball_full = null!, boom = null!, pars = null!;
    public bool isBoom;

    Vector2 targetPos;

    Body rb => Node.Get<Body>();

    BallDodgeRopeController ropeCol => Node.InParents<BallDodgeRopeController>();

    /// <summary>
    /// Shortens with height: at 115, half of PanicHeight, it is 0.8, and the heartbeat loop adds
    /// 0.4 to make 1.2 seconds.
    /// </summary>
    float waitTime => Maths.Lerp(1.5f, 0.1f, Maths.Clamp01(Node.Y / PanicHeight));

    public void SetTargetPos(float ratio) => targetPos.x = Maths.Lerp(-Reach, Reach, ratio);

    protected override void OnStart() => StartRoutine(PlayXintiaobongdong());

    protected override void OnFixedStep()
    {
        if (isBoom || !page.isStartController)
            return;
        targetPos.y += upwardSpeed * Time.FixedStep;
        rb.MovePosition(Node.Parent!.ToWorld(targetPos));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.StartsWith("prick"))
            HandleBoom();
        else if (other.Node.Name == "winArea")
            Cheer();
    }

    IEnumerator PlayXintiaobongdong()
    {
        while (!page.IsWin)
        {
            if (page.isStartController)
                _CheckSFX("xintiaobongdong", pitch: 1.6f, volume: 1);
            yield return waitTime + 0.4f;
        }
    }

    void Cheer()
    {
        ball_full["calm"].Hide();
        var face = ball_full["face"].Scaled(0).Show(true);
        StartRoutine(Glances.HandleRandomEyeAnim(face));
        face.ScaleTo(1.2f, 0.1f).OnComplete(() =>
        {
            face.ScaleTo(1, 0.1f);
            page.Win();
        });
    }

    void HandleBoom()
    {
        // The balloon swells before it bursts and may touch another thorn, so only the first prick
        // counts.
        if (isBoom)
            return;
        // Ends the heartbeat, whose own loop stops only on a win.
        StopAllRoutines();
        _PlaySFX("qiqiubaozha");
        Vibrate(20);
        (page.isStartController, isBoom) = (false, true);
        Node.ScaleTo(5, 0.1f).OnComplete(Burst);
    }

    void Burst()
    {
        ball_full.Hide();
        boom.Show(true).ScaleTo(0, 0.15f);
        Node.ScaleTo(3.3f, 0.1f);
        pars.Active = true;
        // Copied first, because moving a scrap to the page takes it out of the list being walked.
        // On the page the scraps outlast the rope, which is destroyed after 0.3 seconds.
        foreach (var scrap in pars.Children.ToList())
        {
            scrap.SetParent(page.Node, keepWorldPose: true);
            scrap.Launch(20 * (scrap.Position - pars.Position).XY, spin: 0, gravity: 4);
            scrap.Destroy(3);
        }
        (rb.Type, rb.GravityScale) = (BodyType.Dynamic, 0);
        ropeCol.ChangePointsGravity(20);
        Node.After(0.3f, () =>
        {
            page.RestartGame();
            Node.Parent!.Destroy();
        });
    }
}
