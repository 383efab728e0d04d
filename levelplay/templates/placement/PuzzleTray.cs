namespace Plinkaroo.LevelPlay;

/// <summary>Marks a picture that the loose pieces start on and no slot lies on: the tray, which leaves once the puzzle is done.</summary>
public sealed class PuzzleTray : Component
{
    /// <summary>Pictures of the page's own, shown from the start, that hold at least two of these starting points and none of the slots.</summary>
    public static IEnumerable<Node> Find(Node page, IReadOnlyCollection<Vector2> starts, IReadOnlyCollection<Vector2> slots) =>
        page.Children.Where(child => child.Has<Image>() && child.Active && child.Alpha > 0.05f && child.GetOrNull<NormalPuzzlePieceControllerTemplate>() is null).Where(child =>
        {
            // The scene is still being built, so the picture is measured by its own layout, not by where it is drawn.
            var rect = Rect.Around(child.Anchored + (new Vector2(0.5f, 0.5f) - child.Pivot) * child.Size * child.Scale.XY, child.Size * child.Scale.XY);
            bool backdrop = rect.width >= Screen.Width * 0.98f && rect.height >= Screen.Height * 0.9f;
            return !backdrop && starts.Count(rect.Contains) >= 2 && !slots.Any(rect.Contains);
        });
}
