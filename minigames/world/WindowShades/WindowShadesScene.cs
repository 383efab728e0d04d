/*
 * Builds the window: the view outside with its sunrise clip, the shade, the pelmet and a cord of
 * beads that ends in a handle. Each piece of the cord hangs from the one above by a spring and a
 * tether, and each can be dragged. Build hands WindowShadesPage the nodes it needs later, such as
 * the shade that it raises with every pull.
 */
namespace Plinkaroo.Levels.WindowShades;

[Template("WindowShadesPage")]
sealed class WindowShadesScene : LevelScene<WindowShadesPage>
{
    const int Slats = 17, Links = 13;
    const float LinkLength = 0.6f;

    static readonly Vector2 CordHead = (-5, 8.6f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.outWindow = BuildOutside(page.Child("outWindow"));
        page.WorldSprite("frame", 5).At(0, 1);
        Page.shades = page.Child("shades");
        // A full rise of 15.5 brings the rail from -7 to 8.5, short of the pelmet at 9.8, so
        // ShadesMono does not remove it.
        Page.shades.WorldSprite("rail", 7).At(0, -7).With<ShadesMono>();
        foreach (var spot in Row(Slats, (0, -6.2f), (0, 9)))
            Page.shades.WorldSprite("slat", 6).At(spot).With<ShadesMono>();
        Page.upper = page.WorldSprite("pelmet", 12).Named("upper").At(0, 9.8f);
        BuildCord(page);
    }

    static Skeleton BuildOutside(Node outside)
    {
        outside.WorldSprite("day", 0).At(0, 1);
        outside.WorldSprite("dawn", 1).At(0, 1);
        outside.WorldSprite("sun", 2).At(0, -3.7f);
        outside.WorldSprite("hills", 3).At(0, -3.9f);
        outside.WorldSprite("catAsleep", 8).Named("cat").At(3.6f, -11);
        outside.Clip("animation", 0.9f).MoveY("sun", 0, 8).Fade("dawn", 1, 0).Sprites("cat", "catAsleep", "catAwake", "catAwake");
        return outside.Get<Skeleton>();
    }

    void BuildCord(Node page)
    {
        Page.springs = page.Child("springs");
        // The head must stay the first child of springs and the first bead the second, since
        // WindowShadesPage takes them by index. It is kinematic, so the cord's weight cannot pull
        // it down.
        var above = Page.springs.Child("head").At(CordHead).Body(BodyType.Kinematic);
        for (int i = 1; i <= Links; i++)
            above = Piece(Page.springs.WorldSprite("bead", 10).At(CordHead - (0, i * LinkLength)), above).CircleCollider(1).OnLayer("Cord");
        // Carries on the beads' spacing: they start at heights 8.0 down to 0.8, and the handle at
        // 8.6 - 14 * 0.6 = 0.2.
        var handle = page.WorldSprite("handle", 11).Named("windowZipper").At(CordHead - (0, (Links + 1) * LinkLength));
        Piece(handle, above).CircleCollider(1.3f, at: (0, -1.1f)).OnLayer("Cord");
        page.Child("floor").At(0, -16.6f).BoxCollider(60, 4);
        // Circles of radius 1 only 0.6 apart overlap, so collisions within the layer would force
        // the cord's pieces apart.
        Physics.IgnoreLayers("Cord", "Cord");
    }

    /// <summary>Hangs a piece on a spring, with a tether that keeps the spring from stretching far.</summary>
    static Node Piece(Node piece, Node above)
    {
        // World space, because DrawLineMono sets the line's ends from world positions.
        var cord = piece.Child("cord").Line(Hue.Ink, 14).Styled(line => (line.WorldSpace, line.SortingOrder) = (true, 9)).Get<Line>();
        return piece.Body(drag: 1.5f, freezeRotation: true)
            .Joint(new SpringJoint { Distance = LinkLength, Frequency = 12, Damping = 1, Anchor = Vector2.Zero, ConnectedAnchor = Vector2.Zero }, above)
            .Joint(new DistanceJoint { Distance = 1.2f, MaxDistanceOnly = true, Anchor = Vector2.Zero, ConnectedAnchor = Vector2.Zero }, above)
            .With(new DrawLineMono { lr = cord })
            .With<WindowZipperController>();
    }
}
