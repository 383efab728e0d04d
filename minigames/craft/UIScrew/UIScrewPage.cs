namespace Plinkaroo.Levels.UIScrew;

/// <summary>
/// Press on the drill and swipe to the right: while the finger moves right the drill spins and drives its screw down into
/// the wood, faster for faster swipes. Won when the screw's tip meets the wood below: the screen shakes and the drill stops.
/// </summary>
sealed class UIScrewPage : UILevel
{
    /// <summary>Where the drill ends, in its holder's units, once the screw is home.</summary>
    public const float HomeY = -835;

    public Node skel_screw = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        skel_screw = Node.Find("holder/skel_screw") ?? Node["skel_screw"];
        skel_screw.Add<ScrewMono>();
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (IsWin)
            return;
        ShakeScreen(Node, 0.5f, strength: 1, 10);
        skel_screw.Anchored = (skel_screw.Anchored.x, HomeY);
        // The drill stays where the screw is home; the physics no longer moves it.
        skel_screw.Get<Body>().Type = BodyType.Kinematic;
        skel_screw.Get<Skeleton>().TimeScale = 0;
        Services.Sounds.PlayEFF("dianzuanjieshu", 1, 1);
        Services.Sounds.StopEFF("dianzuanxuanhuan");
        Driven();
        Win();
    }

    /// <summary>The screw is left in the seat, its head flush with the wood, and the drill lifts off it.</summary>
    void Driven()
    {
        skel_screw["screw"].Hide();
        Node["plank/screwHead"].Show();
    }

    /// <summary>Turns rightward finger travel on the drill into spin and depth.</summary>
    public sealed class ScrewMono : Controller<UIScrewPage>
    {
        /// <summary>The most leftward travel, in screen pixels a frame, that one frame counts.</summary>
        const float MaxStep = 100;

        /// <summary>Canvas units of sinking a second for each screen pixel of rightward travel in a frame.</summary>
        const float SinkRate = 10;

        /// <summary>Seconds without rightward travel after which the spinning sound stops.</summary>
        const float SoundLinger = 0.2f;

        public Skeleton sg = null!;
        public Vector2 lastPos;
        public float timer;
        ClipRun? run;

        protected override void OnCreate() => sg = Node.Get<Skeleton>();

        protected override void OnPress()
        {
            if (page.IsWin)
                return;
            lastPos = Input.Position;
            run = sg.Play("animation", loop: true);
            timer = 0;
        }

        protected override void OnPressDrag()
        {
            if (page.IsWin)
                return;
            var pointer = Input.Position;
            float d = lastPos.x - pointer.x;
            if (d < 0)
            {
                SetSpeed(5);
                d = Maths.Clamp(d, -MaxStep, 0);
                Node.Anchored += (0, d * Time.Delta * SinkRate);
                timer = 0;
                Services.Sounds.CheckEff("dianzuanxuanhuan", 1, 1);
                Services.Plugin.Vibrate(5, 0, 0.6f, 0.5f);
            }
            else
            {
                Node.KillTweens();
                Node.Rotation = Quaternion.Identity;
                SetSpeed(0);
                timer += Time.Delta;
                if (timer > SoundLinger)
                    Services.Sounds.StopEFF("dianzuanxuanhuan");
            }
            lastPos = pointer;
        }

        protected override void OnPressRelease()
        {
            if (page.IsWin)
                return;
            SetSpeed(0);
            Services.Sounds.StopEFF("dianzuanxuanhuan");
        }

        void SetSpeed(float speed)
        {
            if (run != null)
                run.TimeScale = speed;
        }
    }
}
