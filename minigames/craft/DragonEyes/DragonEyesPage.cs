namespace Plinkaroo.Levels.DragonEyes;

/// <summary>Carry each googly eye to its socket on the dragon's head and let go there. Won when both eyes sit in their sockets.</summary>
sealed class DragonEyesPage : UILevel
{
    public Node head = null!, mouth = null!;

    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.GetOrNull<DragonEyesController>() is { isOk: false })
                return;
        // With both eyes in, the dragon wakes with a shake of its mane.
        if (!IsWin)
            head.Squash(1.06f, 0.15f, 0.25f);
        Win();
    }
}
