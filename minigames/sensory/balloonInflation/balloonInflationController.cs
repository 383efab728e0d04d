/*
 * Turns drags of the handle into puffs and lays the hose they travel along. RenderLine runs at the
 * start and leaves its path in Points, which the page reads for each puff. A press stores the
 * height and finger position, OnDrag works out the new height from them and watches the two marks,
 * and release tweens the handle back to the top.
 */
namespace Plinkaroo.Levels.balloonInflation;

/// <summary>The pump: its rectangle's height is where the handle stands. Raise it past the top mark and push it past the bottom
/// mark for a puff; let go and it springs back up.</summary>
sealed class balloonInflationController : Controller<balloonInflationPage>
{
    const float Lowest = 264, Highest = 864, ArmedAt = 600, FiresAt = 300, Width = 648;

    public bool UP;
    public bool DOWN = true;
    /// <summary>
    /// Set at the top mark and spent by the puff, so a handle held at the bottom puffs once,
    /// however many drag events arrive.
    /// </summary>
    public bool canInflatable;
    public Node LineR1 = null!;
    public Vector3[] Points = new Vector3[102];

    Node start = null!, middle = null!, middle2 = null!, end = null!;
    float currentYvalue, lastYvalue;
    Vector2 originalMousePosition;
    float originalHeight;

    protected override void OnCreate()
    {
        start = page.Node["pumb/start"];
        middle = page.Node["pumb/middle"];
        middle2 = Node["pipe/middle2"];
        end = Node["pipe/end"];
    }

    protected override void OnStart() => RenderLine();

    /// <summary>Lays the hose from the pump along the floor and up the stand to the nozzle.</summary>
    public void RenderLine()
    {
        Vector3 from = start.Position, to = end.Position;
        float nudge = 0.2f;
        // Both curves end here, three tenths of the way up to the nozzle, so they join without a
        // gap.
        var bend = Vector3.Lerp((to.x - 2, from.y, from.z), to, 0.3f);
        var first = UtilityHelper.Bezier(middle.Position, (from.x + nudge, from.y, from.z), bend, 49);
        var second = UtilityHelper.Bezier(middle2.Position, bend, (to.x - nudge, to.y, from.z), 49);
        Points = [from, .. first, .. second, to];
        for (int i = 0; i < Points.Length; i++)
            Points[i] = Points[i].WithZ(from.z);
        var hose = LineR1.Get<Line>();
        hose.WorldSpace = true;
        hose.Points = [.. Points];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.isdow || IsGameLevelPaused)
            return;
        originalMousePosition = e.Position;
        originalHeight = Node.Height;
        Node.KillTweens();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused || page.isdow)
            return;
        // Measured from the press, not from the last event: pressed at 864, a finger 700 lower
        // asks for 164 and gets 264.
        float h = Maths.Clamp(originalHeight + (e.Position.y - originalMousePosition.y), Lowest, Highest);
        Node.Height = h;
        currentYvalue = h;
        if (h >= ArmedAt)
        {
            if (UP)
            {
                UP = false;
                DOWN = true;
            }
            canInflatable = true;
        }
        if (h <= FiresAt && canInflatable)
        {
            page.PlayAir(1.5f);
            if (DOWN)
            {
                Services.Sounds.StopEFF("qiqiudaqixia01");
                Services.Sounds.PlayEFF("qiqiudaqixia01", 1, 1);
                Node["handle"].Squash(1.08f, 0.06f, 0.12f);
                UP = true;
                DOWN = false;
            }
            canInflatable = false;
        }
        // DOWN is false from a puff until the top mark, so that part of the way up gives no buzz.
        if (DOWN && MathF.Abs(currentYvalue - lastYvalue) > 0.1f)
            Services.Plugin.Vibrate(5, 0, 1, 1);
        lastYvalue = Node.Height;
    }

    /// <summary>
    /// Springing back doesn't arm the pump, as only OnDrag tests the marks.
    /// </summary>
    public override void OnPointerUp(PointerEvent e) => Node.SizeTo((Width, Highest), 0.15f).Ease(Ease.OutQuad);
}
