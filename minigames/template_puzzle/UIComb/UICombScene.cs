/*
 * Cuts the comb picture along nine hand-set outlines, scatters the pieces round the cloth and lays
 * the uncut comb, hidden, over their places. The page later fades that picture in to cover the
 * breaks.
 */
namespace Plinkaroo.Levels.UIComb;

[Template("UICombPage")]
sealed class UICombScene : LevelScene<UICombPage>
{
    /// <summary>Four pieces of the back, then five of the teeth, which part between two teeth.</summary>
    static readonly string[] Breaks =
    [
        "0,0 300,0 340,150 300,230 350,350 230,330 120,370 0,340",
        "300,0 620,0 570,110 630,220 590,330 470,360 350,350 300,230 340,150",
        "620,0 900,0 860,160 910,250 860,350 730,365 590,330 630,220 570,110",
        "900,0 1200,0 1200,340 1080,370 970,330 860,350 910,250 860,160",
        "0,340 120,370 230,330 250,400 240,460 240,800 0,800",
        "230,330 350,350 470,360 490,410 480,460 480,800 240,800 240,460 250,400",
        "470,360 590,330 730,365 708,410 720,460 720,800 480,800 480,460 490,410",
        "730,365 860,350 970,330 948,400 960,460 960,800 720,800 720,460 708,410",
        "970,330 1080,370 1200,340 1200,800 960,800 960,460 948,400",
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cloth = page.Image("cloth").Named("cloth").At(0, -60);
        // The page's win check asks only what lies under "chipNode", so the holder's name must
        // match.
        var puzzle = new PuzzleBuilder<CombController>(page, holder: "chipNode");
        // Neighbouring outlines repeat their shared points, such as 340,150 and 300,230 in the
        // first two; change a point in one and it must change in the other, or a gap or overlap
        // appears.
        puzzle.Cut("comb", at: cloth.Anchored, Cuts.Along(Breaks));
        // The scatter area reaches up to y 920 and so takes in the cloth, which must be reserved
        // before Scatter runs.
        puzzle.KeepClear(cloth);
        page.Whole("comb", cloth.Anchored);
        puzzle.Scatter(Rect.Between((-590, -1150), (590, 920)), tilt: 30);
        page.Cheer("happyGirl", (0, -880));
    }
}
