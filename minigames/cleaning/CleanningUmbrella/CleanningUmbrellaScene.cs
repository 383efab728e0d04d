namespace Plinkaroo.Levels.CleanningUmbrella;

[Template("CleanningUmbrellaPage")]
sealed class CleanningUmbrellaScene : LevelScene<CleanningUmbrellaPage>
{
    const int BitCount = 44;

    static readonly Vector2 Middle = (0, -80);
    static readonly string[] Bits = ["waterDrop1", "mud", "waterDrop2", "leaf", "waterDrop1", "grit", "waterDrop2"];

    protected override void Build(Node page)
    {
        page.Backdrop().NoHit();
        page.Image("swirl").At(Middle).NoHit();
        var umbrella = Page._rtUmbrella = page.Image("umbrella").At(Middle).Tinted(Color.Hex("b5a590"));
        var dirtys = umbrella.Child("dirtys");
        for (int i = 0; i < BitCount; i++)
        {
            // Like a sunflower's seeds: evenly spread, and none in the very middle, from where it could not slide.
            var place = Vector2.FromAngle(i * 137.5f, 76 * MathF.Sqrt(i + 1.6f));
            Page._dirtyList.Add(dirtys.Image(Bits[i % Bits.Length]).At(place).Turned(i * 23 % 60 - 30).Scaled(0.8f + i % 3 * 0.2f).NoHit());
        }
        page.Image("closeUmbrella").At(Middle).Turned(-16).NoHit().Hide();
        page.StarRoot((-330, 380), (400, 200), (-380, -300), (300, -480));
        page.Add<UIItemPointerLocker>();
    }
}
