namespace Plinkaroo.LevelPlay;

/// <summary>Builds soft ropes in a template. Widths are in canvas units here.</summary>
public static class SoftLineLayout
{
    /// <summary>Adds an outlined rope between two objects, which thins to <paramref name="thinnest"/> when stretched.</summary>
    public static AnchoredSoftLineTool SoftRope(this Node parent, string name, Node from, Node to, Color color, float width = 40, float thinnest = 14) =>
        parent.Child(name).Rope(color, width).Add(new AnchoredSoftLineTool { pos01 = from, pos02 = to, widthRange = InWorld(thinnest, width) });

    /// <summary>Adds a strand of goo that forms when the two objects are within <paramref name="join"/> and snaps beyond <paramref name="tear"/>.</summary>
    public static VodoStickyLineTool StickyRope(
        this Node parent, string name, Node from, Node to, Color color, float join, float tear, float width = 80, float thinnest = 10)
    {
        var rope = parent.Child(name).Line(color, width);
        rope.Child("up").Line(color, width);
        rope.Child("down").Line(color, width);
        return rope.Add(new VodoStickyLineTool
        {
            pos01 = from,
            pos02 = to,
            widthRange = InWorld(thinnest, width),
            maxDistance = tear,
            smoothing = 60,
            checkDistance = join,
            unconnectDistance = tear,
            isConnected = false,
        });
    }

    static Vector2 InWorld(float thinnest, float width) => new Vector2(thinnest, width) / Screen.UnitsPerWorldUnit;
}
