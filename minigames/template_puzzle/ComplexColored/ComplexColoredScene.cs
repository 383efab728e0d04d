namespace Plinkaroo.Levels.ComplexColored;

[Template("ComplexColoredPage")]
sealed class ComplexColoredScene : LevelScene<ComplexColoredPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Colouring((0, 80), [Hue.Violet, Hue.Orange, Hue.Yellow, Hue.Teal, Hue.Brown, Hue.Pink, Hue.Green],
        [
            .. Both("leaf", 7, (340, -690)), ("flower", 6, (0, -630)), .. Both("hind", 2, (150, 10)), .. Both("fore", 1, (260, 180)),
            .. Both("eyespot", 3, (380, 440)), .. Both("spot", 4, (290, -140)), ("body", 5, (0, 90)), ("head", 3, (0, 535)),
        ]);
    }

    static (string, int, Vector2)[] Both(string sprite, int number, Vector2 rightAt) =>
        [(sprite + "Right", number, rightAt), (sprite + "Left", number, rightAt.WithX(-rightAt.x))];
}
