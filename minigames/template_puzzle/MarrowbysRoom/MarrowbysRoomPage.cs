/*
 * Runs the room from the closed box to the last thing in place. OnCreate gives the box its
 * controller, then hides the things, shrunk, at the box's position. The first click on the box
 * calls BornParticles, which shows the things, kicks them out and throws 30 blobs of paint; isOpen
 * makes later clicks do nothing. A blob that hits the ground fades and destroys itself.
 */
namespace Plinkaroo.Levels.MarrowbysRoom;

/// <summary>Open the box and furnish the painter's room with what flies out; the flower wants the vase, not the paint jar. Won with the last.</summary>
sealed class MarrowbysRoomPage : NormalPuzzlePageTemplate
{
    public const string PaintLayer = "Paint";

    const int ParticleCount = 30;

    public Sprite[] pars = [];

    List<MarrowbysRoomObjectController> objs = [];
    BoxController boxTrans = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Blobs on this layer collide with the ground layer alone, so they do not knock one
        // another off course.
        Physics.CollideOnly(PaintLayer, Layers.Of(RoomPhysics.GroundLayer));
        boxTrans = Node["box"].Add<BoxController>();
        // Collected before the loop hides them, as this search does not ask for inactive nodes.
        objs = Node.InChildrenAll<MarrowbysRoomObjectController>();
        foreach (var thing in objs)
            thing.Node.Hide().Scaled(0.1f).Position = boxTrans.Node.Position;
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);

    void BornParticles()
    {
        _PlaySFX("so");
        foreach (var thing in objs)
        {
            thing.Node.Active = true;
            thing.Node.ScaleTo(1, 0.2f);
            // The range is the same whatever the mass, so heavier things leave more slowly: an
            // upward 40 gives a mass of 2 a speed of 20, and a mass of 3.2 only 12.5.
            thing.Node.Get<Body>().AddImpulse(Rand.Int(0, 10), Rand.Int(30, 60));
        }
        for (int i = 0; i < ParticleCount; i++)
            ThrowPaint();
    }

    void ThrowPaint()
    {
        var paint = Node["parObj"].Clone(Node, boxTrans.Node.Position).With<particleController>();
        var picture = Rand.Pick(pars);
        paint.Sprite = picture;
        paint.Sized(picture.Size).Scaled(Rand.Float(1, 1.5f)).Active = true;
        paint.Launch((Rand.Int(-10, 10), Rand.Int(20, 40)), spin: 0, gravity: 10);
    }

    public sealed class BoxController : Controller<MarrowbysRoomPage>
    {
        bool isOpen;

        public override void OnClick(PointerEvent e)
        {
            if (isOpen)
                return;
            isOpen = true;
            page.BornParticles();
            Vibrate();
            _PlaySFX("lihuabaokaipengsi");
            Node["boxClose"].Hide();
            Node["boxOpen"].Active = true;
            Node.Pulse(1.1f, 0.1f, 0.2f);
        }
    }

    sealed class particleController : Component
    {
        protected override void OnCollisionEnter(Collision hit)
        {
            if (hit.Node.Name != "ground")
                return;
            Node.Get<Body>().GravityScale = 0;
            Node.FadeTo(0, 0.5f).OnComplete(() => Node.Destroy());
        }
    }
}
