namespace Plinkaroo.Levels.DesignSkirt;

sealed class DesignSkirtWalkthrough : Walkthrough<DesignSkirtPage>
{
    /// <summary>Where the patches go, from the skirt's middle: spread from the waist to the hem, each wholly on the cloth.</summary>
    static readonly Vector2[] Places = [(-110, 290), (110, 270), (-200, 70), (0, 100), (200, 50), (-270, -170), (-70, -120), (140, -180), (310, -330), (-40, -350)];

    protected override void Play()
    {
        var swatches = All<DesignSkirtSlotController>().ToList();
        foreach (var (i, place) in Places.Index())
            Drag(swatches[i % swatches.Count], DesignSkirtScene.SkirtAt + place * DesignSkirtScene.SkirtScale, speed: 1500);
    }
}
