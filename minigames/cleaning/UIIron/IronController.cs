/*
 * Links the drag, the crease mask and the page's steam. The mask draws only between OnGrab and
 * OnRelease, and OnMove passes it the finger's position. Steam follows the shirt's trigger as well
 * as the grip, with isInArea remembering the contact between the two. When the mask reports its
 * end, the stars show and the page is won.
 */
namespace Plinkaroo.Levels.UIIron;

/// <summary>The iron. While it is held, the creases go wherever the finger rubs.</summary>
sealed class IronController : DragController<UIIronPage>
{
    public EraseTransparentMask eraseMask = null!;
    public Node skel_star = null!;

    float lastRatio;
    bool isInArea;

    protected override void OnCreate()
    {
        eraseMask.OnEndEraseFunc += OnEndErase;
        eraseMask.OnEraseFunc += OnErase;
        // Drawing stays off until the iron is grabbed.
        eraseMask.DisableDraw();
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0, 0, 0, 0, Node);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f);
        eraseMask.EnableDraw();
        Vibrate();
        // An iron picked up while already over the shirt gets no fresh enter event, so the steam
        // has to be started here.
        if (isInArea)
            page.BornPar();
        else
            _PlaySFX("penqiduan");
    }

    protected override void OnMove(PointerEvent e) => eraseMask.OnDrag(e);

    protected override void OnRelease()
    {
        eraseMask.DisableDraw();
        _PlaySFX("penqiduan");
        Node.Lift(1);
        page.FadePar();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        isInArea = true;
        page.BornPar();
    }

    protected override void OnTriggerExit(Collider other)
    {
        isInArea = false;
        page.FadePar();
    }

    void OnErase(float ratio)
    {
        // Reports that bring no progress, or come while the iron is not held, give no vibration.
        if (ratio == lastRatio || !IsHeld)
            return;
        lastRatio = ratio;
        Vibrate(20);
    }

    void OnEndErase()
    {
        _CheckSFX("xingxing");
        skel_star.Show();
        page.Win();
        // The stars' parent is the shirt, so the celebration is centred on the garment.
        page.Celebrate(skel_star.Parent!, chime: false);
    }
}
