namespace Plinkaroo.Levels.TrashDredge;

[Template("TrashDredgePage")]
sealed class TrashDredgeScene : LevelScene<TrashDredgePage>
{
    /// <summary>Canvas units from one stretch of the stream to the next.</summary>
    const float Pitch = 65;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var course = Course();
        var road = page.Child("Road");
        foreach (var spot in course)
        {
            var segment = road.Image("bank").At(spot).Scaled(TrashDredgePage.RestingScale).CircleCollider(220).AsTrigger().With<TrashDredgeController>();
            segment.Image("stream").Depth(1);
            Page.nodes.Add(segment);
        }
        Page.pathPoint = [.. course.Where((_, i) => i % 2 == 0)];
        var litter = page.Child("Path").Ordered(2, SortingLayer.GameUI);
        // chevrons on the water, pointing the way that it flows
        for (int i = 2; i + 1 < course.Count; i += 4)
            litter.Image("ripple").At(course[i]).Turned((course[i + 1] - course[i]).Angle).NoHit();
        foreach (var (id, sprite) in Art.Series("litter").Index())
        {
            var piece = litter.Image(sprite).Named($"Trashs{id}").At(course[0]).Scaled(1.4f);
            piece.Body(gravity: 0, mass: 0.25f, drag: 9).CircleCollider(24).AsTrigger();
            piece.Add(new TrashDredgeTrashController { id = id });
        }
        // The litter waits under the bridge for its turn.
        litter.Image("bridge").At(course[0]);
        // Stroking the water is the whole game: the hand shows it from the first moment.
        page.FirstMoveHint(Page.nodes[3], Page.nodes[9]);
    }

    /// <summary>A winding ring, clockwise from the top.</summary>
    static List<Vector2> Course()
    {
        List<Vector2> course = [];
        for (float turn = 0; turn < MathF.Tau - 0.08f; turn += 0.001f)
        {
            float y = 900 * MathF.Cos(turn);
            var point = new Vector2(MathF.Sin(turn) * (440 - 150 * MathF.Cos(y / 220)), y - 130);
            if (course.Count == 0 || Vector2.Distance(course[^1], point) >= Pitch)
                course.Add(point);
        }
        return course;
    }
}
