namespace Plinkaroo.Levels.DesignSkirt;

sealed class DesignSkirtWalkthrough : Walkthrough<DesignSkirtPage>
{
    /// <summary>Where the patches go, from the skirt's middle: spread from the waist to the hem.</summary>
    static readonly Vector2[] Places = [(-150, 260), (130, 240), (-260, 20), (20, 60), (280, 0), (-380, -260), (-120, -200), (150, -240), (390, -310), (0, -410)];

    protected override void Play()
    {
        var swatches = All<DesignSkirtSlotController>().ToList();
        foreach (var (i, place) in Places.Index())
            Drag(swatches[i % swatches.Count], DesignSkirtScene.SkirtAt + place * DesignSkirtScene.SkirtScale, speed: 1500);
    }
}
