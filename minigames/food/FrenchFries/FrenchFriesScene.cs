namespace Plinkaroo.Levels.FrenchFries;

[Template("FrenchFriesPage")]
sealed class FrenchFriesScene : LevelScene<FrenchFriesPage>
{
    /// <summary>The box's middle and size; the fries stand 200 above its bottom.</summary>
    static readonly Vector2 BoxAt = (0, 260), BoxSize = (1040, 900);
    /// <summary>Where each fry (by number) lies at the start, mixed up in a heap on the left of the tray.</summary>
    static readonly (int fry, float x, int row)[] Heap =
        [(9, -380, 0), (8, -390, 1), (7, -400, 2), (6, -420, 3), (1, 70, 3), (5, -440, 4), (2, 20, 4), (4, -460, 5), (3, -10, 5)];
    const float TrayTop = -960;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bounds = page.Child("Boundary");
        bounds.Child("Down").At(0, -1280);
        bounds.Child("floor").At(0, TrayTop - 150).Sized(1440, 300).Body(BodyType.Static).BoxCollider();
        bounds.Child("walls").Body(BodyType.Static).BoxCollider(100, 2600, (-770, 0)).BoxCollider(100, 2600, (770, 0));
        page.Image("tray").At(0, TrayTop + 50).NoHit();

        var box = page.Child("Front").At(BoxAt).Sized(BoxSize);
        box.Image("boxBack").NoHit();
        box.Image("boxFace").At(0, -BoxSize.y / 2 + 175).NoHit().Depth(30);

        foreach (var (i, x, row) in Heap)
        {
            var fry = page.Image("fry" + i).Named($"Piece0{i}").At(x, TrayTop + 46 + row * 96).Turned(90).Depth(15);
            fry.Body(BodyType.Dynamic, gravity: 5, angularDrag: 2).CapsuleCollider().Surface(friction: 0.6f, bounce: 0);
            fry.HitMargin(40);
            fry.Add<FrenchFiresController>();
        }

        box.CelebratesOnWin(delay: 0.2f);
        // Grandpa waits at the counter for his box, and beams once it is full and graded.
        page.Person("grandpaCalm", (470, -1240)).Scaled(0.46f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["Piece01"], box.Child("dropIn").At(0, 250));
    }
}
