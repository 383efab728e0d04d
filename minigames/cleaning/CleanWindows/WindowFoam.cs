namespace Plinkaroo.Levels.CleanWindows;

/// <summary>The foam on the glass: the bubbles that show it, and a grid of how much lies on each unit of this rectangle.</summary>
sealed class WindowFoam : Component
{
    const float BubbleSize = 150, SmallestBubble = 30;

    /// <summary>A bubble that lands nearer than this to another does not stay.</summary>
    const float Crowding = 50;

    /// <summary>World units from a whole bubble to the dirt that holds it.</summary>
    const float Cling = 0.88f;

    /// <summary>A wipe takes off 1.</summary>
    const int FoamPerBubble = 20, MostFoam = 100;

    /// <summary>Losses per second under the sponge, in size and in alpha.</summary>
    public float bubbleSizeChangeSpeed = 300, bubbleFadeSpeed = 2;

    public Spawner bubbles = null!;

    readonly List<Node> bubbleList = [];
    byte[,] bubbleRangeArray = new byte[0, 0];

    int rangeWidth => bubbleRangeArray.GetLength(0);

    int rangeHeight => bubbleRangeArray.GetLength(1);

    public (int X, int Y) CellAt(Vector3 world)
    {
        var place = Node.ToLocal(world).XY + Node.Size / 2;
        return (Maths.RoundToInt(place.x), Maths.RoundToInt(place.y));
    }

    public bool CanFadePixel(int x, int y) => x >= 0 && x < rangeWidth && y >= 0 && y < rangeHeight && bubbleRangeArray[x, y] > 0;

    /// <summary>Blows two bubbles to the left of a world point.</summary>
    public void SprayBubble(Vector3 spout)
    {
        for (int i = 0; i < 2; i++)
        {
            bool isFree = TryFindSpot(Node.ToLocal(spout), out var spot);
            var bubble = bubbles.Spawn(spout, 0.5f).Sized(BubbleSize, BubbleSize).Faded(Rand.Float(0.8f, 1));
            bubbleList.Add(bubble);
            bubble.ScaleTo(1, 0.17f);
            bubble.AnchorTo(spot, 0.17f).OnComplete(() => Land(bubble, isFree));
        }
    }

    /// <summary>Wears down the bubbles under the sponge.</summary>
    public void ControllerBubble(Node sponge)
    {
        Vector2 center = Node.ToLocal(sponge.Position);
        foreach (var bubble in bubbleList.FindAll(bubble => Vector2.Distance(bubble.Anchored, center) <= bubble.Width / 3 + 120))
        {
            float size = bubble.Width - bubbleSizeChangeSpeed * Time.Delta;
            if (size < SmallestBubble)
                ReleaseBubble(bubble, bubble.FadeTo(0, 0.1f));
            else
                bubble.Sized(size, size).Faded(MathF.Max(0, bubble.Alpha - bubbleFadeSpeed * Time.Delta));
        }
    }

    /// <summary>Uses up foam in an oblong round a world point.</summary>
    public void UpdatePixel(Vector3 center, Vector2 reach) => Change(center, reach, -1, isRound: false);

    public void Rinse()
    {
        foreach (var bubble in bubbleList.ToList())
            ReleaseBubble(bubble, bubble.FadeTo(0, 0.1f));
    }

    protected override void OnStart()
    {
        bubbleRangeArray = new byte[(int)Node.Width, (int)Node.Height];
        CallRepeating(0, 0.5f, CheckBubbleDisable);
    }

    static bool IsOnDirt(Node bubble, float radius) => Physics.OverlapCircle(bubble.Position, radius, CleanWindowsItemController.Layer).Count > 0;

    bool TryFindSpot(Vector2 from, out Vector2 spot)
    {
        spot = from;
        for (int attempt = 0; attempt < 10; attempt++)
        {
            var tried = spot = from + new Vector2(-1, Rand.Float(-1, 1)).Normalized * Rand.Float(20, 150);
            if (bubbleList.TrueForAll(other => Vector2.Distance(other.Anchored, tried) >= Crowding))
                return true;
        }
        return false;
    }

    void Land(Node bubble, bool isFree)
    {
        if (!bubbleList.Contains(bubble))
            return;
        if (isFree && IsOnDirt(bubble, Cling))
            BubbleCover(bubble.Position, (int)(bubble.Width / 2));
        else
            ReleaseBubble(bubble, bubble.ScaleTo(0, 1.3f));
    }

    void BubbleCover(Vector3 center, int radius) => Change(center, (radius, radius), FoamPerBubble, isRound: true);

    void Change(Vector3 center, Vector2 reach, int amount, bool isRound)
    {
        var (middleX, middleY) = CellAt(center);
        var (across, up) = ((int)reach.x, (int)reach.y);
        for (int x = Math.Max(middleX - across, 0); x <= Math.Min(middleX + across, rangeWidth - 1); x++)
        {
            int half = isRound ? (int)MathF.Sqrt(across * across - (x - middleX) * (x - middleX)) : up;
            for (int y = Math.Max(middleY - half, 0); y <= Math.Min(middleY + half, rangeHeight - 1); y++)
                bubbleRangeArray[x, y] = (byte)Math.Clamp(bubbleRangeArray[x, y] + amount, 0, MostFoam);
        }
    }

    void CheckBubbleDisable()
    {
        foreach (var bubble in bubbleList.FindAll(bubble => !IsOnDirt(bubble, bubble.Width / 151 * Cling)))
            ReleaseBubble(bubble, bubble.ScaleTo(0, 0.2f));
    }

    void ReleaseBubble(Node bubble, Tween vanishing)
    {
        bubbleList.Remove(bubble);
        bubbles.ReleaseAfter(bubble, vanishing);
    }
}
