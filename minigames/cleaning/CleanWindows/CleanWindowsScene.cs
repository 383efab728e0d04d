/*
 * Builds the window level: a clipped view with dirt over it, a foam grid of the same size, a
 * table, and the two tools that stand on it. Names and layers set here are part of the logic, as
 * the page, the sponge and the foam look things up by them. The sponge and the bottle get their
 * moving parts through fields.
 */
namespace Plinkaroo.Levels.CleanWindows;

[Template("CleanWindowsPage")]
sealed class CleanWindowsScene : LevelScene<CleanWindowsPage>
{
    /// <summary>
    /// The top edge of the table's collider: its centre lies 400 lower and it is 800 high.
    /// </summary>
    const float TableTop = -1130;

    static readonly Vector2 Glass = (0, 230);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var view = page.Image("view").Named("planeMask").At(Glass).Clipping().NoHit();
        Page.planeRt = view.Image("plane").At(400, 300).NoHit();
        // Someone outside pops up to wave through the clean glass.
        view.Cheer("verovJoy", (0, -420), delay: 0.4f).Scaled(0.5f);
        // The win moves it by (-2000, -3000), so it sweeps from (1000, 1500) across the glass to
        // (-1000, -1500).
        Page.lightImg = view.Image("gleam").Named("lightImg").At(1000, 1500).Scaled(4).NoHit();
        // The film needs only 0.88 cleaned, against the 0.93 set in the patch's constructor. The
        // sponge knows it by the "windows" in its name and leaves it out when choosing a sound.
        Patch(view.Dirt("film", inset: 0).Named("windowsFilm")).okPrecent = 0.88f;
        (string Sprite, Vector2 At)[] dirt = [("mud", (-290, 400)), ("smear", (270, 330)), ("paws", (-250, -60)), ("mud", (250, -200)), ("smear", (-200, -440))];
        // Index 1, the smear at (270, 330), becomes "dirty2", whose cleaning sends off the plane.
        foreach (var (i, (sprite, at)) in dirt.Index())
            Patch(view.Stain(sprite, at, inset: 0).Named($"dirty{i + 1}"));
        page.Image("frame").At(Glass).NoHit();
        // Same size and centre as the view, because the foam sizes its grid from this node and the
        // page asks its collider whether a point is on the glass.
        var range = page.Child("windowBunbleRange").Sized(view.Size).At(Glass).BoxCollider().AsTrigger();
        Page.foam = range.Add(new WindowFoam { bubbles = range.Spawner("bubbles", template => template.WithImage("suds").Named("bubble").NoHit()) });

        page.Child("table").At(0, TableTop - 400).BoxCollider(3000, 800);
        var sponge = Tool(page, "sponge", (340, 230), -330);
        // The squeezed picture starts hidden; the sponge swaps the two on grab and release.
        var (dry, squeezed) = (sponge.Image("sponge1"), sponge.Image("sponge2").Hide());
        sponge.Add(new CleanWindowsSpongeController { brush1Rt = dry, brush2Rt = squeezed, brushTextureRt = sponge.Child("brushTexture") });
        var can = Tool(page, "waterCanController", (300, 520), 330);
        var handle = can.Image("trigger").Named("handle").Pivoted(0.7f, 0.9f).At(-50, 180);
        can.Image("bottle");
        can.Add(new CleanWindowsWaterCanController { handleRt = handle, pointRt = can.Child("point").At(-140, 200) });
    }

    /// <summary>
    /// The foam finds dirt by collider and layer, so without either its bubbles would shrink away
    /// instead of staying.
    /// </summary>
    static CleanWindowsItemController Patch(Node dirt) =>
        dirt.BoxCollider().AsTrigger().OnLayer(CleanWindowsItemController.Layer).Add<CleanWindowsItemController>();

    static Node Tool(Node page, string name, Vector2 size, float x)
    {
        // Half its height above the table top, so the tool starts with its lower edge on it: the
        // sponge, 230 high, at -1130 + 115 = -1015.
        var tool = page.Child(name).Sized(size).At(x, TableTop + size.y / 2);
        tool.Body(gravity: WindowTool.Gravity, freezeRotation: true).BoxCollider().OnLayer(WindowTool.Layer);
        tool.Image("shadow").At(10, 10 - size.y / 2).NoHit();
        // Off the glass and back onto the sill at the win, so the clean view shows whole.
        return tool.PutsAwayOnWin();
    }
}
