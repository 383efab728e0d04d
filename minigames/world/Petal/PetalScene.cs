namespace Plinkaroo.Levels.Petal;

[Template("PetalPage")]
sealed class PetalScene : LevelScene<PetalPage>
{
    const int Petals = 16;

    static readonly Vector2 Bloom = (0, 3.4f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("stem", 0).At(Bloom);
        var flower = page.Child("flower").At(Bloom);
        flower.WorldSprite("sepals", 1);
        for (int i = 0; i < Petals; i++)
            AddPetal(flower, 90 - 360f * i / Petals, inFront: i % 2 == 0);
        flower.WorldSprite("disc", 4);
        Page.face = flower.WorldSprite("faceCalm", 5).Get<SpriteRenderer>();
    }

    static void AddPetal(Node flower, float heading, bool inFront)
    {
        var petal = flower.WorldSprite(inFront ? "petalFront" : "petalBack", inFront ? 3 : 2);
        petal.At(Vector2.FromAngle(heading, inFront ? 4 : 4.4f)).Turned(heading - 90).CapsuleCollider(2.3f, 4.9f);
        // A pull to the right is a negative sideways bend, and the tip should follow it.
        petal.WithMaterial(new BendMaterial { Strength = (-1, 1.4f) }).With(new PetalController { signAngle = 180 - heading });
    }
}
