using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>The waving figures that take turns to peep in from the sides of a lock screen. They are this object's children.</summary>
sealed class Onlookers : Component
{
    /// <summary>A figure hides this far outside its edge, and peeps this far inside.</summary>
    const float Reach = 250;

    /// <summary>Where a figure hides: the first, third and fifth on the right.</summary>
    public static float HidingX(int figure) => figure % 2 == 0 ? Reach : -Reach;

    protected override void OnEnable()
    {
        StartRoutine(Wave());
        StartRoutine(Peep());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node[i].KillTweens();
            Node[i].X = HidingX(i);
        }
    }

    IEnumerator Wave()
    {
        for (bool second = true; ; second = !second)
        {
            foreach (var figure in Node.Children)
            {
                figure["01"].Show(!second);
                figure["02"].Show(second);
            }
            yield return 0.2f;
        }
    }

    IEnumerator Peep()
    {
        while (true)
        {
            yield return 2f;
            var figure = Rand.Pick(Node.Children);
            float inside = figure.X > 0 ? -Reach : Reach;
            figure.AnchorXTo(inside, 0.3f).RealTime();
            figure.AnchorXTo(-inside, 0.3f).Delay(1.3f).RealTime();
        }
    }
}
