namespace Plinkaroo.Levels.SockOrganize;

/// <summary>
/// Washed socks hang on peg hangers along the laundry lines, all mixed up. Pull a sock down: first it only stretches, then
/// it comes off its peg and follows the finger. Dropped on another sock the two trade pegs; dropped anywhere else it goes
/// back. Won when every hanger holds a matching pair.
/// </summary>
sealed class SockOrganizePage : UILevel
{
    /// <summary>The sock being held, if any: while it is, other socks can't be taken.</summary>
    public Node? currentObj;

    public void CheckWin()
    {
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out SockOrganizeClip? clip) && !clip!.IsCurrentClipOk())
                return;
        }
        Win();
    }
}

/// <summary>One hanger with two pegs, each holding one sock.</summary>
sealed class SockOrganizeClip : Component
{
    public Node sock01 = null!;
    public Node sock02 = null!;

    protected override void OnCreate()
    {
        sock01 = Node["Clip01/Sock"];
        sock02 = Node["Clip02/Sock"];
    }

    /// <summary>Each peg holds exactly one sock, and the two are a pair.</summary>
    public bool IsCurrentClipOk() =>
        sock01.ChildCount == 1 && sock02.ChildCount == 1 && sock01[0].Name == sock02[0].Name;
}
