namespace Plinkaroo.Levels.RocketMonkey;

/// <summary>Pull the rocket's long cord down until it snaps. The rocket lights, trembles, rises and bursts, which wins.</summary>
sealed class RocketMonkeyPage : UILevel
{
    RocketMono rocket = null!;
    Particles winPS = null!;

    protected override void OnCreate()
    {
        rocket = Node["Rocket"].Add<RocketMono>();
        winPS = Node["WinPS"].Get<Particles>();
    }

    public void ReadyLaunch()
    {
        rocket.ps.Play();
        Tween.After(1.3f, rocket.ShakeRocket);
    }

    void Boom()
    {
        rocket.Node.Destroy();
        Vibrate(22);
        _PlaySFX("yanhuobaozha");
        FloatHome(Node["Chute"].Show());
        Tween.After(0.4f, () => winPS.Node.Show()).Then(Tween.After(1.2f, EndCelebration));
    }

    /// <summary>The monkey drifts down under his parachute, swaying, and hangs in the sky among the bursts.</summary>
    static void FloatHome(Node chute)
    {
        chute.AnchorTo((0, 460), 1.6f).Ease(Ease.OutQuad);
        chute.Angle = 8;
        chute.TurnTo(-8, 0.4f).Yoyo(4).OnComplete(() => chute.TurnTo(0, 0.2f));
    }

    void EndCelebration()
    {
        winPS.Stop();
        Win();
    }

    sealed class RocketMono : Controller<RocketMonkeyPage>
    {
        /// <summary>World units a physics step that the climb gains with each step.</summary>
        const float Thrust = 0.0045f;

        const float BurstHeight = 40;

        public ParticalController ps = null!;
        float speed = 0.01f;
        bool isShaking;

        protected override void OnCreate() => ps = Node["ParticalController"].Get<ParticalController>();

        public void ShakeRocket()
        {
            Node.TurnTo(Rand.Float(1, 2), 0.03f).Then(Node.TurnTo(Rand.Float(-2, -1), 0.03f)).OnComplete(ShakeRocket);
            if (!isShaking)
                StartRoutine(AutoLaunch());
            isShaking = true;
        }

        IEnumerator AutoLaunch()
        {
            yield return 1f;
            Node.KillTweens();
            Node.Angle = 0;
            Launch();
        }

        void Launch()
        {
            _PlaySFX("yanhuoso");
            StartRoutine(LaunchCoroutine());
        }

        IEnumerator LaunchCoroutine()
        {
            while (Node.Position.y < BurstHeight)
            {
                speed += Thrust;
                Node.Position += (0, speed);
                yield return Wait.FixedStep;
            }
            ps.Stop();
            page.Boom();
        }
    }
}
