namespace Plinkaroo.Levels.Foil;

/// <summary>A bubble under the foil. It pops when it is pushed off the screen.</summary>
sealed class Bubble_ScreenController : Controller
{
    /// <summary>A bubble is seen, and pushed, at this share of its object's x: it slides less readily across the phone than along it.</summary>
    public const float Squeeze = 2 / 3f;

    public Node picture = null!;
    public bool IsOk;

    public Vector2 Seen => (Node.Position.x * Squeeze, Node.Position.y);

    public void Slide(Vector2 by)
    {
        Node.Position = Node.Position.XY + by;
        Node.Get<Collider>().Offset = (Node.Position.x / -3.4f, 0);
        picture.Position = Seen;
    }

    protected override void OnCreate() => Slide(Vector2.Zero);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "screen")
            return;
        IsOk = true;
        Node.Hide();
        Services.Sounds.PlayEFF("paopao2", 1, 1);
    }
}
