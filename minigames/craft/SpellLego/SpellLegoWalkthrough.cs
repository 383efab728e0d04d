namespace Plinkaroo.Levels.SpellLego;

sealed class SpellLegoWalkthrough : Walkthrough<SpellLegoPage>
{
    static readonly (string Brick, string Place)[] Order = [("YellowLego (1)", "Yellow"), ("SkyLego (2)", "Sky"), ("RoofLego (3)", "Roof"), ("ChimneyLego (4)", "Chimney")];

    protected override void Play()
    {
        // The hand shows the red brick first; then each brick down off the shelf, over its place, lowered and pressed on.
        Until(() => page.canMove);
        foreach (var (name, placeName) in Order)
        {
            var brick = Root[name];
            var place = Root[placeName];
            Press(brick);
            MoveBy((0, -260));
            MoveTo(((Spot)place).Offset((0, 320)));
            MoveTo(((Spot)place).Offset((0, 120)), speed: 900);
            MoveBy((0, -300), speed: 600);
            Release();
            Wait(0.3f);
        }
    }
}
