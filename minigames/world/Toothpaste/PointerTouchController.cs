/*
 * Carries an unseen trigger to the pressed point while the finger is down and puts it back at
 * Parked on release, so that touching or leaving a side runs or stops the paste clip. TouchPoint
 * raises the tube's count on the same contacts. Once the count passes Squeezed, OnFrame wins and
 * lets the clip run on at full speed.
 */
namespace Plinkaroo.Levels.Toothpaste;

/// <summary>The unseen fingertip. The paste runs while it touches the tube's sides.</summary>
sealed class PointerTouchController : Controller<ToothpastePage>
{
    public static readonly Vector2 Parked = (-2, -4);

    const int Squeezed = 345, Emptied = 400;
    const float SqueezingPace = 0.4f;

    public Skeleton sa = null!;
    public ToothpasteController toothpaste = null!;

    bool isKeeping;
    float soundTimer;

    protected override void OnStart()
    {
        sa.Play("animation", loop: false).OnEvent("out", Finish);
        sa.TimeScale = 0;
    }

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            sa.TimeScale = 1;
            return;
        }
        soundTimer += Time.Delta;
        if (toothpaste.count > Squeezed)
        {
            isKeeping = false;
            foreach (var point in toothpaste.Node.Children)
                point.Hide();
            page.Win();
        }
        else if (Input.Down)
        {
            isKeeping = true;
        }
        else if (!Input.Held)
        {
            isKeeping = false;
            sa.TimeScale = 0;
        }
        Node.Position = isKeeping ? Input.World.XY : Parked;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (soundTimer > 0.3f)
        {
            _PlaySFX("jiyagao");
            soundTimer = 0;
        }
        sa.TimeScale = SqueezingPace;
    }

    protected override void OnTriggerStay(Collider other) => sa.TimeScale = SqueezingPace;

    protected override void OnTriggerExit(Collider other) => sa.TimeScale = 0;

    /// <summary>
    /// The clip's "out" event, 3 seconds in, lifts the count past Squeezed, so a later OnFrame wins
    /// however few steps were counted; at SqueezingPace that takes 7.5 seconds of touching.
    /// </summary>
    void Finish() => toothpaste.count = Emptied;
}
