namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>The rolled-up bunting: a press swaps it for its parent, the bunting hung out.</summary>
sealed class caiqiController : Controller
{
    public override void OnPointerDown(PointerEvent e)
    {
        Show(Node.Parent!, true);
        Show(Node, false);
    }

    public static void Show(Node bunting, bool isShown) => bunting.Get<Image>().Enabled = bunting.Get<Collider>().Enabled = isShown;
}
