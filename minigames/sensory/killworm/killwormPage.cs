namespace Plinkaroo.Levels.killworm;

/// <summary>
/// Worms have bored into a sick tree, two holes open at a time, and keep poking their heads out. Grab one while it is out
/// and pull its head away from the hole until it comes free and is flung off; the tree shakes and a few dry leaves fall.
/// When both worms of a pair are out the next pair opens; with the last worm out the rest of the leaves drop, the tree
/// turns green and the level is won.
/// </summary>
sealed class killwormPage : UILevel
{
    /// <summary>The tint that the tree's crown takes once it is rid of worms.</summary>
    static readonly Color Healthy = new(0.36862746f, 0.6627451f, 0.4392157f, 1);

    int k;
    /// <summary>The crown, tinted green at the end.</summary>
    public Node image = null!;
    public Sprite? green;
    /// <summary>The crown in leaf, shown over the tinted one as it turns.</summary>
    public Node? healthy;
    /// <summary>One entry per hole, the same order in each list; holes open two at a time.</summary>
    public List<Node> worm = [], mask = [], shadow = [];
    /// <summary>The dry leaves on the crown, in the order they drop.</summary>
    public Body[] TopLeaves = [];
    int i = -2, j = -1;

    /// <summary>The two holes open now.</summary>
    public (int First, int Second) Pair => (i, j);

    protected override void OnCreate() => CreatWorms();

    protected override void OnFrame()
    {
        // A shortcut for trying the ending.
        if (Input.KeyDown(Key.K))
            ChangeSpriteSmoothly(green);
    }

    public void CreatWorms()
    {
        int n = mask.Count;
        if (i >= n - 2 && j >= n - 1)
            return;
        i += 2;
        j += 2;
        if (i < n - 1)
            Open(i);
        if (j < n)
            Open(j);
    }

    void Open(int hole)
    {
        mask[hole].Show(true);
        shadow[hole].Show(true);
        worm[hole].Show(true);
    }

    static bool IsOut(Node w) => w.Get<killwormController>().isOk;

    public void killOnece(int order)
    {
        mask[order].Hide();
        shadow[order].ScaleTo(0, 0.8f);
        StartRoutine(IECreatLeaves());
        if (IsOut(worm[i]) && IsOut(worm[j]))
            CreatWorms();
        if (worm.All(IsOut))
            StartRoutine(IEOver());
    }

    public void creatTress() => StartRoutine(IECreatLeaves());

    IEnumerator IECreatLeaves()
    {
        int r = Rand.Int(2, 4);
        int from = k;
        // Past the last leaf a kill drops nothing more.
        for (int n = from; n < from + r && n < TopLeaves.Length; n++)
        {
            var leaf = TopLeaves[n];
            if (!leaf.IsAlive())
                continue;
            leaf.GravityScale = 10;
            leaf.Node.Destroy(2);
            yield return Rand.Float(0.1f, 0.16f);
        }
        k += r;
    }

    IEnumerator IEOver()
    {
        for (int n = k; n < TopLeaves.Length; n++)
            if (TopLeaves[n].IsAlive())
                TopLeaves[n].GravityScale = 10;
        yield return 0.01f;
        ChangeSpriteSmoothly(green);
    }

    /// <summary>Tints the crown healthy green, then wins; the sprite itself is not shown.</summary>
    public void ChangeSpriteSmoothly(Sprite? newSprite)
    {
        healthy?.FadeTo(1, 0.5f);
        image.ColorTo(Healthy, 0.5f).OnComplete(Win);
    }

    /// <summary>Puts the array's elements into a random order, in place, from the game's seeded source.</summary>
    public static void Shuffle<T>(T[] array)
    {
        for (int n = array.Length - 1; n > 0; n--)
        {
            int m = Rand.Int(0, n + 1);
            (array[n], array[m]) = (array[m], array[n]);
        }
    }
}
