namespace Plinkaroo.Levels.SugarcaneCutting;

[Template("SugarcaneCuttingPage")]
sealed class SugarcaneCuttingScene : LevelScene<SugarcaneCuttingPage>
{
    /// <summary>The cane's middle on the page; it stands in its holder on the table.</summary>
    static readonly Vector2 CaneAt = (-40, -20);

    /// <summary>Each strip's middle across the cane, from "husk1" on the right.</summary>
    static readonly float[] StripX = [150, 0, -150];

    /// <summary>A strip's size; its cut runs from the top of its engaging range to its end point.</summary>
    static readonly Vector2 StripSize = (150, 1500);

    /// <summary>The table's top, where a dropped knife comes to rest.</summary>
    const float TableTop = -940;

    /// <summary>The grass beside the table, where a knife dropped off its edge lies.</summary>
    const float GroundY = -1215;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(210, -1110).NoHit();

        var cane = page.Image("caneCore").Named("sugarcane").At(CaneAt).NoHit();
        foreach (var (index, x) in StripX.Index())
        {
            var strip = cane.Image("huskCut").Named("husk" + (index + 1)).At(x, 140).Sized(StripSize).NoHit().Ordered(10);
            strip.Image("huskIntact").Named("mask").Sized(StripSize).Filled(Fill.FromBottom, 1).NoHit();
            // A dashed arrow down the strip says where the knife runs, until the strip is first cut.
            strip.Image("cutGuide").Named("guide").At(0, -40).NoHit();
            strip.Child("checkRange").Sized(220, 240).At(0, StripSize.y / 2 - 40);
            strip.Child("endPoint").At(0, -StripSize.y / 2 + 40);
            strip.Body(BodyType.Kinematic, gravity: 1.5f);
        }
        page.Image("holder").At(CaneAt + (0, -820)).NoHit();

        var knife = page.Image("knife").Named("knift").At(400, TableTop + 90).Ordered(20);
        knife.Child("checkPoint").At(-280, 0);
        knife.Body(BodyType.Dynamic, gravity: 3, freezeRotation: true).BoxCollider(600, 150);
        knife.With<UIItemPointerLocker>().Add<SugarcaneCuttingController>();

        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(210, TableTop - 100).Sized(1020, 200).Body(BodyType.Static).BoxCollider();
        barriers.Child("ground").At(0, GroundY - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider();

        page.Person("kidCapCalm", (-505, GroundY)).Scaled(0.6f).SmilesOnWin();
        // The reward: once the knife is put away, a glass of cane juice and a chunk of cane stand on the table in its place.
        page.Cheer("juice", (420, TableTop + 200));
        page.StarRoot((-300, 640), (280, 520), (-320, 40), (300, -120), (0, 820), (-260, -520));
        cane.CelebratesOnWin(0.3f);
        page.FirstMoveHint(knife, cane["husk1/checkRange"]);
    }
}
