/*
 * Builds the genie, the lamp with its smudges, the smoke and the rag, and hands the page the nodes
 * it animates. The page and the rag's controller look up Eyes, Down, Pick, Normal and Shadow by
 * name, so those names must stay. Sixteen smudges are laid, the count at which WipeOnece brings
 * the genie.
 */
namespace Plinkaroo.Levels.WipeMagicLamp;

[Template("WipeMagicLampPage")]
sealed class WipeMagicLampScene : LevelScene<WipeMagicLampPage>
{
    /// <summary>From the middle of the lamp: spout, lid, belly, handle and foot.</summary>
    static readonly Vector2[] Smudges =
    [
        (-475, 130), (-365, -10), (-50, 160), (105, 150), (-190, -10), (-20, 5), (150, 0), (290, -40),
        (-240, -120), (-90, -150), (75, -160), (220, -150), (480, 120), (490, -70), (-70, -335), (120, -335),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cushion").At(20, -640);
        BuildGenie(page);
        BuildLamp(page.Child("MagicLamp").At(0, -210));
        // Hidden pattern for GenerateSmoke to clone; its negative gravity makes the puffs rise.
        Page.smoke = page.Image("smoke").Named("Smoke").Scaled(0.2f).Body(gravity: -0.9f, drag: 3).Hide();
        BuildRag(page);
    }

    void BuildLamp(Node holder)
    {
        Page.lamp = holder.Image("lamp").Named("Lamp");
        // Beside the lamp, not under it, so the spout point stays put while the lamp turns.
        Page.startPoint = holder.Child("StartPoint").At(-520, 215);
        for (int i = 0; i < Smudges.Length; i++)
            Page.dirts.Add(Page.lamp.Stain($"smudge{i % 3 + 1}", Smudges[i]).Add(new WipeMagicLampDirtController { brushSize = (56, 56) }));
    }

    void BuildGenie(Node page)
    {
        Page.demonGod = page.Child("DemonGod").At(-90, 470).Scaled(0.78f, 0.6f).Add(new FlatMesh { Sprite = Art["genie"] });
        var eyes = page.Child("Eyes").At(-12, 668).Scaled(0.72f).Hide();
        // The chain ends on the black, so the field holds the pupil, whose place is measured from
        // its white.
        Page.leftBlack = eyes.Image("eyeWhite").Named("LeftEye").At(-82, 0).Image("eyeBlack").Named("Black");
        Page.rightBlack = eyes.Image("eyeWhite").Named("RightEye").At(82, 0).Image("eyeBlack").Named("Black");
    }

    static void BuildRag(Node page)
    {
        // Its top edge is at -1340 + 200 = -1140, just where the rag's bottom edge starts: -1040 -
        // 100.
        page.Child("Down").At(0, -1340).BoxCollider(2000, 400);
        page.Child("Walls").Sized(1500, 2800).Walls();
        var rag = page.Child("Rag").At(330, -1040).Body(gravity: WipeMagicLampRagController.Gravity, freezeRotation: true).BoxCollider(340, 200);
        rag.Image("shadow").Named("Shadow").At(10, -84);
        rag.Image("ragLying").Named("Normal");
        rag.Image("ragHeld").Named("Pick").Hide();
        rag.Add<WipeMagicLampRagController>();
    }
}
