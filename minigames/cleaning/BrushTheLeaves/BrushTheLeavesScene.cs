namespace Plinkaroo.Levels.BrushTheLeaves;

[Template("BrushTheLeavesPage")]
sealed class BrushTheLeavesScene : LevelScene<BrushTheLeavesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var backImg = page.Image("hedgehogs").Named("backImg").At(0, 60);
        var layer = backImg.RawImage("leafPile").Named("targetRawImg").Add(new TextureErase { brush = BrushShape.Ellipse(150, 80), fadeSeconds = 0.4f });
        // Someone is snoring under the pile.
        page.Image("snore").At(-420, 620).NoHit();
        backImg.CelebratesOnWin();
        var broom = page.Child("broom").At(260, -930).Sized(200, 200);
        var up = broom.Image("broomUp").Named("up").Pivoted(0.5f, 0.12f).Turned(-32);
        var down = broom.Image("broomDown").Named("down").Pivoted(0.5f, 0.12f).Turned(-10).Hide();
        broom.Add(new BroomLean { held = down });
        broom.Add(new BrushTheLeaveController { targetRawImg = layer, backImg = backImg, brushHead = broom.Child("head"), upObj = up, downObj = down });
        // Grandma, whose garden it is, watches from the lawn.
        page.Person("grandmaCalm", (-450, -1230)).Scaled(0.4f).NoHit().SmilesOnWin();
        Page.leaves = page.Spawner("parPool", leaf => Art.Series("leaf").ToList().ForEach(sprite => leaf.Image(sprite)));
    }
}

/// <summary>Lays the broom's handle over towards the middle as it sweeps the top of the pile, so that it stays clear of the buttons.</summary>
sealed class BroomLean : Controller
{
    /// <summary>Canvas height that the handle's end keeps below, and the handle's length from the bristles, in canvas units.</summary>
    const float Ceiling = 930, Handle = 680;

    /// <summary>The handle's slant while it sweeps low, in degrees (leaning right).</summary>
    const float Slant = -10;

    public Node held = null!;

    float side = 1, angle = Slant;

    protected override void OnFrame()
    {
        var at = Node.Anchored;
        if (Math.Abs(at.x) > 150)
            side = at.x > 0 ? 1 : -1;
        float room = (Ceiling - at.y) / Handle;
        float lean = room >= 1 ? 0 : MathF.Acos(Math.Max(room, 0)) * 180 / MathF.PI;
        float wanted = lean <= -Slant ? Slant : side * lean;
        angle = Maths.Lerp(angle, wanted, 0.5f);
        held.LocalAngle = angle;
    }
}
