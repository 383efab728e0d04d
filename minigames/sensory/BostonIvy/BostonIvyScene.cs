namespace Plinkaroo.Levels.BostonIvy;

[Template("BostonIvyPage")]
sealed class BostonIvyScene : LevelScene<BostonIvyPage>
{
    /// <summary>The vines hang from the gutter across the window, 240 apart; each is pulled down and out to its side.</summary>
    static readonly float[] VineX = [-480, -240, 0, 240, 480];
    static readonly Vector2[] Pull = [(-90, -110), (-80, -120), (-70, -130), (80, -120), (90, -110)];
    const float VineY = 60, VineLength = 1800;
    /// <summary>The window's middle and size; its shade and frame lie over the vines' room at the same place.</summary>
    static readonly Vector2 WindowAt = (0, -40);
    const float WindowScale = 1.08f;
    /// <summary>Leaves along each vine, from the top down, and how far they sit off the stem.</summary>
    const int LeavesPerVine = 12;

    static readonly string[] LeafLooks = ["leafGreen", "leafRed", "leafLime", "leafGreen", "leafOrange"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var window = page.Child("Window").At(WindowAt).Scaled(WindowScale);
        window.Image("windowBack").NoHit();
        var mask = window.Image("room").Named("Mask").Masking().NoHit();
        var girl = mask.Child("Girl").At(0, -1100);
        girl.Child("look").At(0, -60).Image("girlHello").Scaled(1.15f).NoHit();
        girl.Image("handOpen").Named("wave").At(330, 60).Pivoted(0.5f, 0.1f).Scaled(0.6f).Turned(-10).NoHit();
        // The room is dim while the ivy shuts out the light.
        page.Image("roomShade").Named("ColorMask").At(WindowAt).Scaled(WindowScale).Faded(0.65f).NoHit();
        page.Image("windowFrame").At(WindowAt).Scaled(WindowScale).NoHit();
        page.Image("sill").At(0, -720).NoHit();
        // Down on the pavement Verov waits for his friend, and there are pots by the door.
        page.Image("pots").At(400, -1060).NoHit();
        page.Image("verovCalm").Named("verov").At(-380, -1010).Scaled(0.42f).NoHit().SmilesOnWin("verovJoy");

        for (int v = 0; v < VineX.Length; v++)
            BuildVine(page, v);
        page.FirstMoveHint(page.Find("Tree03")!, to: page.Child("wipeTo").At(0, -500));
    }

    static void BuildVine(Node page, int v)
    {
        var start = new Vector2(VineX[v], VineY);
        var vine = page.Child($"Tree0{v + 1}").At(start).Sized(240, VineLength);
        vine.Add(new CanvasGroup { BlocksHits = false, Interactable = false });
        vine.Image(v % 2 == 0 ? "vineA" : "vineB");
        for (int i = 0; i < LeavesPerVine; i++)
        {
            float y = VineLength / 2 - 130 - i * (VineLength - 200) / (LeavesPerVine - 1);
            float side = (i + v) % 2 == 0 ? -1 : 1;
            var look = LeafLooks[(i * 3 + v) % LeafLooks.Length];
            float turn = side * (25 + (i * 17 + v * 11) % 30);
            float scale = 0.85f + (i * 7 + v * 5) % 4 * 0.1f;
            vine.Image(look).Named($"leaf{i + 1}").At(side * 70, y).Turned(turn).Scaled(scale).NoHit().Body(BodyType.Kinematic);
        }
        vine.Add(new BostonIvyBranchController { targetPos = start + Pull[v], maxClickCount = 3 });
    }
}
