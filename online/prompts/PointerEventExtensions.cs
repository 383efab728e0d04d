namespace Plinkaroo.Online;

static class PointerEventExtensions
{
    /// <summary>Whether any object under the pointer, not only the topmost, has this name.</summary>
    public static bool IsOver(this PointerEvent e, string name) => Input.HitsAt(e.Position).Any(hit => hit.Name == name);
}
