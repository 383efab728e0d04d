namespace Plinkaroo.LevelPlay;

/// <summary>
/// A row of hidden pictures that comes in one at a time as a count of the level's steps grows: a stub hung, a cookie broken, a
/// balloon every fifth ticket. Child i shows, with a little pop, once the count reaches (i + 1) × <see cref="per"/>; the others
/// wait hidden. The pictures are the scene's own, so nothing that the rules show is touched.
/// </summary>
public sealed class ShowsOneEach : Component
{
    /// <summary>The count that the row follows, read every frame.</summary>
    public Func<int> count = () => 0;

    /// <summary>How many steps of the count bring one more picture.</summary>
    public int per = 1;

    /// <summary>Whether a picture pops in as it comes, or simply appears.</summary>
    public bool pops = true;

    /// <summary>Seconds from the count's step to its picture's coming, for a thing that flies there first (0: at once).</summary>
    public float delay;

    readonly Dictionary<Node, float> dueAt = [];
    readonly Dictionary<Node, Vector2> sizes = [];
    float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        int due = Math.Min(count() / Math.Max(1, per), Node.ChildCount);
        for (int i = 0; i < due; i++)
        {
            var picture = Node[i];
            if (picture.Active)
                continue;
            // A picture comes at the scale the scene gave it.
            if (!sizes.ContainsKey(picture))
                sizes[picture] = picture.Scale.XY == Vector2.Zero ? Vector2.One : picture.Scale.XY;
            if (!dueAt.TryGetValue(picture, out float since))
                dueAt[picture] = since = clock;
            if (clock - since < delay)
                continue;
            picture.Show();
            if (pops)
                picture.PopIn(1.2f, 0.2f, 0.1f, rest: sizes[picture]);
        }
    }
}
