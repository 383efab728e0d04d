namespace Plinkaroo.LevelPlay;

/// <summary>Solves a storage level: takes the nearest item that is ready, scrolls the board to it if need be, and carries it to its place.</summary>
public abstract class StorageWalkthrough<TPage> : Walkthrough<TPage> where TPage : NormalStoragePage
{
    /// <summary>How far from the screen's middle a column can still be pressed.</summary>
    const float Reach = 600;

    protected override void Play() => Repeat(PlaceNext, until: () => page.cols.TrueForAll(item => item.isOk), seconds: 300);

    /// <summary>False while an item has to wait for others.</summary>
    protected virtual bool IsReady(NormalStorageController item) => true;

    protected void PlaceNext()
    {
        var waiting = page.cols.Where(item => !item.isOk && item.IsLive && item.Destination is not null && IsReady(item));
        if (waiting.MinBy(item => MathF.Abs(OffsetOf(item) + 150)) is { } next)
            Place(next, next.Destination!);
    }

    protected void Place(NormalStorageController item, Spot place)
    {
        Repeat(() => ScrollTowards(item), until: () => MathF.Abs(OffsetOf(item)) < Reach || !item.Node.IsUnder(page.displayContent));
        // Held low, the item stays in sight above the pointing hand as it is carried.
        Press(((Spot)item).Low);
        Wait(0.15f);
        MoveTo(place, tip: item, speed: 2600);
        Release();
        Wait(0.25f);
    }

    static float OffsetOf(NormalStorageController item) => item.Node.ScreenPosition.x - Screen.Center.x;

    void ScrollTowards(NormalStorageController item)
    {
        float by = Maths.Clamp(-OffsetOf(item), -900, 900);
        Press(new Vector2(-by / 2, page.displayContent.WorldRect.Center.y * Screen.UnitsPerWorldUnit));
        MoveBy((by, 0), speed: 2400);
        Wait(0.25f);
        Release();
        Wait(0.2f);
    }
}

/// <inheritdoc/>
public abstract class StorageWalkthrough : StorageWalkthrough<NormalStoragePage>;
