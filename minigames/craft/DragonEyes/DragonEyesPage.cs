namespace Plinkaroo.Levels.DragonEyes;

/// <summary>Carry each googly eye to its socket on the dragon's head and let go there. Won when both eyes sit in their sockets.</summary>
sealed class DragonEyesPage : UILevel
{
    public Node mouth = null!;

    public void CheckWin()
    {
        foreach (var child in Node.Children)
            if (child.GetOrNull<DragonEyesController>() is { isOk: false })
                return;
        // With both eyes in, the dragon wakes and its pupils roll round.
        if (!IsWin)
            foreach (var eye in Node.InChildrenAll<DragonEyesController>())
                eye.Node["Black"].Get<Body>().AddImpulse(Rand.Float(-2, 2), 3);
        Win();
    }
}
