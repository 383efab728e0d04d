namespace Plinkaroo.Levels;

/// <summary>For rooms whose things tumble out of a box onto the floor.</summary>
static class RoomPhysics
{
    public const string GroundLayer = "Ground";
    public const float FallGravity = 3;

    const float FloorLevel = -1150;

    /// <summary>So thick that a thing let go half inside is pushed back into the room.</summary>
    public const float Thickness = 1600;

    /// <summary>Adds the floor, "ground", and walls and a ceiling at the screen's edges.</summary>
    public static void Enclose(Node page)
    {
        page.Child("ground").At(0, FloorLevel - Thickness / 2).BoxCollider(4000, Thickness).OnLayer(GroundLayer);
        page.Child("ceiling").At(0, (Screen.Size.y + Thickness) / 2).BoxCollider(4000, Thickness);
        foreach (int side in new[] { -1, 1 })
            page.Child("wall").At(side * (Screen.Size.x + Thickness) / 2, 0).BoxCollider(Thickness, 4000).Surface(friction: 0, bounce: 0);
    }

    /// <summary>Turns a body upright and keeps it so.</summary>
    public static void Straighten(this Body body, float seconds) =>
        body.TurnTo(0, seconds).OnComplete(() => (body.Angle, body.FreezeRotation) = (0, true));

    /// <summary>Lets a piece fall and tumble.</summary>
    public static void Tumble(this Body body)
    {
        body.KillTweens();
        (body.Type, body.FreezeRotation) = (BodyType.Dynamic, false);
        body.Fall(FallGravity);
    }
}
