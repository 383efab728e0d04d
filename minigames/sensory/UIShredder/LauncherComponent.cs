/*
 * Feeds paper strips from a pool made of this node's children: Create wakes a hidden child or adds
 * a new one, and Destroy hides it again. The creations list pairs each falling strip with its age,
 * and OnFixedStep moves and expires them whether or not feeding is on. Pause therefore lets strips
 * in the air finish, while Stop hides them at once. Create needs sprites to be filled first.
 */
namespace Plinkaroo.Levels.UIShredder;

/// <summary>Lets strips of shredded paper fall from the shredder's mouth while it runs; each drifts down and goes after a while.</summary>
sealed class LauncherComponent : Controller<UIShredderPage>
{
    public Sprite[] sprites = [];
    public float lifeTime = 5;
    public int createCount = 20;
    public int maxCount = 500;
    public Vector2 posXRange, posYRange;
    public Color dyeing = Color.White;
    public bool isRunning;
    public Vector2 direction = (0, -2);
    public readonly List<SCreation> creations = [];

    public struct SCreation
    {
        public Node creation;
        public float time;
    }

    public void Run() => isRunning = true;

    public void Pause(int count, float time)
    {
        isRunning = false;
        if (count != 0 && time != 0)
            StartRoutine(OnPause(count, time));
    }

    public Node Create()
    {
        var strip = Node.Children.FirstOrDefault(c => !c.Active);
        if (strip is null)
        {
            strip = Node.Image(sprites[0].Name).NoHit();
            strip.Scale = (3, 3, 1);
            strip.LocalPosition = Vector3.Zero;
        }
        strip.Show();
        strip.Name = strip.SiblingIndex.ToString();
        strip.Color = dyeing;
        strip.Sprite = sprites[Rand.Int(0, sprites.Length)];
        strip.Size = strip.Sprite!.Size;
        strip.Anchored = (Rand.Float(posXRange.x, posXRange.y), Rand.Float(posYRange.x, posYRange.y));
        creations.Add(new SCreation { creation = strip, time = 0 });
        return strip;
    }

    public void Destroy(int index)
    {
        creations[index].creation.Hide();
        creations.RemoveAt(index);
    }

    public void Stop()
    {
        isRunning = false;
        for (int i = creations.Count - 1; i >= 0; i--)
            Destroy(i);
    }

    protected override void OnFixedStep()
    {
        // Backwards, because Destroy removes the entry at i.
        for (int i = creations.Count - 1; i >= 0; i--)
        {
            var c = creations[i];
            c.time += Time.FixedStep;
            if (c.time >= lifeTime)
            {
                Destroy(i);
                continue;
            }
            // SCreation is a struct, so the new age is lost unless the copy is stored back.
            creations[i] = c;
            // With the default direction, y changes by -0.22 to -0.02 a step.
            c.creation.Position += new Vector3((direction.x + Rand.Float(-3, 3)) / 100, (direction.y + Rand.Float(-20, 0)) / 100, 0);
        }
        if (!isRunning)
            return;
        // Hidden children count too, but Create reuses those before the count can grow.
        while (Node.ChildCount < createCount)
        {
            Create();
            Create();
        }
        if (Node.ChildCount < maxCount)
            Create();
    }

    /// <summary>A last few strips after the shredder stops: <paramref name="count"/> of them over about <paramref name="time"/> seconds.</summary>
    IEnumerator OnPause(int count, float time)
    {
        // Strips per frame, rounded down: 90 over 0.5 s at 0.02 s a frame is 3.6, so 3.
        int n = (int)(count / (time / Time.Delta));
        // With n at 0 the loop below would never advance.
        if (n == 0)
            yield break;
        for (int made = 0; made < count;)
        {
            for (int i = 0; i < n && made < count; i++, made++)
                Create();
            yield return null;
        }
    }
}
