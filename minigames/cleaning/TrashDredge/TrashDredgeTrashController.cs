namespace Plinkaroo.Levels.TrashDredge;

/// <summary>A piece of litter that is pushed from one point of the path to the next, until it comes round to the head
/// of the channel again and the net there lifts it out.</summary>
sealed class TrashDredgeTrashController : Controller<TrashDredgePage>
{
    /// <summary>Canvas units within which a point is reached, and beyond which the piece is pushed towards it.</summary>
    const float Reached = 50, Far = 100;

    /// <summary>World units a second.</summary>
    const float Slowest = 1, Fastest = 10;

    const float SwollenScale = 0.7f;

    public int id;

    /// <summary>Lifted out by the net: out of play for good.</summary>
    public bool caught;

    int curPathPoint = -1;

    /// <summary>The force of a push.</summary>
    float speed;

    Vector2 Way => page.pathPoint[curPathPoint] - Node.Anchored;

    protected override void OnFrame()
    {
        if (caught || id > page.lastTrashIndex)
            return;
        if (curPathPoint < 0)
        {
            (curPathPoint, Node.Anchored) = (1, page.pathPoint[0]);
            Push();
        }
        if (Way.Length < Reached)
        {
            // The head is only ever the target again after a whole lap.
            if (curPathPoint == 0)
            {
                page.Catch(this);
                return;
            }
            TurnToNextPoint();
        }
        else if (Way.Length > Far)
            Push();
        var body = Node.Get<Body>();
        body.Velocity = body.Velocity.ClampLength(Fastest);
        if (body.Velocity.Length < Slowest)
            Push();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (caught)
            return;
        if (other.Node.Has<TrashDredgeController>())
            speed = other.Node.Scale.x > SwollenScale ? 10 : 0.5f;
    }

    void TurnToNextPoint()
    {
        curPathPoint = (curPathPoint + 1) % page.pathPoint.Length;
        if (id == page.lastTrashIndex && curPathPoint == 3)
            page.lastTrashIndex++;
        Push();
    }

    void Push() => Node.Get<Body>().AddForce(Way.Normalized * speed);
}
