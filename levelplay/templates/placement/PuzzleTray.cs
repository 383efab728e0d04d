namespace Plinkaroo.LevelPlay;

/// <summary>Marks a picture that the loose pieces start on and no slot lies on: the tray, which leaves once the puzzle is done.</summary>
public sealed class PuzzleTray : Component
{
    /// <summary>Pictures of the page's own that hold at least two of these starting points and none of the slots.</summary>
    public static IEnumerable<Node> Find(Node page, IReadOnlyCollection<Vector2> starts, IReadOnlyCollection<Vector2> slots) =>
        page.Children.Where(child => child.Has<Image>() && child.GetOrNull<NormalPuzzlePieceControllerTemplate>() is null).Where(child =>
        {
            var rect = Endings.BoundsIn(page, [child], children: false);
            bool backdrop = rect.width >= Screen.Width * 0.98f && rect.height >= Screen.Height * 0.9f;
            return !backdrop && starts.Count(rect.Contains) >= 2 && !slots.Any(rect.Contains);
        });
}
