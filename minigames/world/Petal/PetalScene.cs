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
        // The plucked petals come back as a heart round the happy face.
        flower.WorldSprite("wreath", 2).At(0, 0.6f).Hide();
        // An arrow off the petal at top right says which way to pull; it goes at the first touch.
        var pulled = flower.Children.First(petal => petal.Has<PetalController>() && Vector2.Distance(petal.LocalPosition.XY, Vector2.FromAngle(45, 4)) < 0.1f);
        var outwards = Bloom + Vector2.FromAngle(45, 7.7f);
        page.WorldSprite("arrow", 6).Named("pullHint").At(outwards).Turned(-45).Scaled(1.2f);
        page.ScreenCanvas("hint").FirstMoveHint(pulled, page.Child("pullTo").At(outwards));
    }

    static void AddPetal(Node flower, float heading, bool inFront)
    {
        var petal = flower.WorldSprite(inFront ? "petalFront" : "petalBack", inFront ? 3 : 2);
        petal.At(Vector2.FromAngle(heading, inFront ? 4 : 4.4f)).Turned(heading - 90).CapsuleCollider(2.3f, 4.9f);
        // A pull to the right is a negative sideways bend, and the tip should follow it.
        petal.WithMaterial(new BendMaterial { Strength = (-1, 1.4f) }).With(new PetalController { signAngle = 180 - heading });
    }
}
