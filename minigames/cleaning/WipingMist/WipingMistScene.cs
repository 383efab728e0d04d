/*
 * Builds the shower and hands the page the nodes, spawners and sprites it animates. Depth sets the
 * layers: spray at 12 lies behind the steam at 50 and the door at 60, while beads at 120 and notes
 * at 130 pass in front.
 */
namespace Plinkaroo.Levels.WipingMist;

[Template("WipingMistPage")]
sealed class WipingMistScene : LevelScene<WipingMistPage>
{
    static readonly Vector2 Pane = (0, -60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();
        var shower = page.Image("showerHead").Named("shower").At(-200, 790);
        Page._pointer = shower.Child("waterPoint").At(200, -110);
        BuildBather(page.Child("human").At(0, -960));
        Page.showerDrops = page.Spawner("waterDrop", template => template.WithImage("spray").Body(gravity: 6).With<TrailingTip>().Depth(12).NoHit());

        var mist = page.RawImage("steam").Named("mistRawImage").At(Pane).Depth(50).NoHit();
        Page._mist = mist.Add<WipingMistController>();
        page.Image("door").At(Pane).Depth(60).NoHit();
        Page.fingerDrops = page.Spawner("beads", template => template.WithImage("bead").Body(BodyType.Kinematic).Depth(120).NoHit());
        Page._sprites = [.. Art.Series("tune")];
        Page.notes = page.Spawner("musics", template => template.WithImage("tune1").Named("musicTemp").Depth(130).NoHit());
    }

    void BuildBather(Node human)
    {
        Page._rtHuman = human.Child("model");
        Page._rtHuman.Image("hippo").At(0, 660);
        Page._rtState = Page._rtHuman.Child("theState").At(0, 500);
        // The page switches poses by the names state1 and state2, so these must match.
        Page._rtState.Image("state1");
        Page._rtState.Image("state2");
        // Hung on human and not on the model, so the notes' paths don't stretch with the bather's
        // looping scale.
        Page._path = human.Child("musicPath");
        // Each path gets three points in order: a shared start, a bend and an end. The page spawns
        // a note at the first and feeds them all to the Bezier curve.
        foreach (var (bend, end) in new (Vector2, Vector2)[] { ((420, 760), (480, 1400)), ((-460, 800), (-440, 1380)), ((560, 900), (260, 1560)) })
        {
            var path = Page._path.Child("path");
            foreach (var point in new[] { new Vector2(0, 760), bend, end })
                path.Child("point").At(point);
        }
    }
}
