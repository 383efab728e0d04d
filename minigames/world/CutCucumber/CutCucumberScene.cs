namespace Plinkaroo.Levels.CutCucumber;

/// <summary>The cucumber lies along z on a long board, with its first slice at z = 0.</summary>
[Template("CutCucumberPage")]
sealed class CutCucumberScene : LevelScene<CutCucumberPage>
{
    const float Radius = 0.3f;
    const int Cuts = CutCucumberController.Cuts;
    const float Thickness = CutCucumberController.SliceThickness;
    const float Half = Thickness / 2;
    const float BoardTop = CutCucumberController.LowestY;

    /// <summary>The height of the slices' pivots, which puts each "check" just above the board.</summary>
    const float PivotY = 0.45f;

    /// <summary>How far the camera looks above the board, in world units, so that the board sits a little above the middle.</summary>
    const float ViewRaise = 0.3f;

    static readonly Vector3 CheckCenter = (0, -0.45f, 0.07f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        // Seen from far enough off that the board is a board on the table, not a ramp, and near enough that board, knife and cucumber fill
        // the middle of the screen; the knife lifted off at the end is gone.
        var turn = Quaternion.Euler(24, -30, 0);
        var eye = new Vector3(0.12f, -0.92f, -0.2f) + turn * Vector3.Up * ViewRaise - turn * Vector3.Forward * 10;
        page.Child("Camera").At(eye.x, eye.y, eye.z).Turned(24, -30, 0).LevelCamera(orthoSize: 3.3f);
        var ground = page.Model("Ground", Solid.Box(1.5f, 0.14f, 22), Hue.Wood).At(0, BoardTop - 0.07f, 4).Picture("grain", SolidSide.Top)
            .BoxCollider3D((4, 2, 22), (0, -0.93f, 0));
        // The long plank only carries the slices along: what shows is a board of its own size that stays put on the cloth.
        ground.Get<SolidRenderer>().Enabled = false;
        page.Model("board", Solid.Slab(1.6f, 4.05f, 0.14f, 0.22f).Turned(90, 0, 0), Hue.Wood).At(0, BoardTop - 0.07f, 0.12f).Picture("grain", SolidSide.Top).Inked(8);
        Solid[] remainders = [.. Enumerable.Range(0, Cuts + 1).Select(cuts => Heel(Cuts - cuts).Moved((0, 0, Cuts * Thickness)))];
        var cucumber = page.Model("cucumber", remainders[0], Hue.Green).At(0, PivotY, 0).Picture("flesh").Picture("peel", SolidSide.Top);
        BuildSlices(cucumber);
        var table = page.ScreenCanvas("CanvasUI");
        // The bowl waits on the near edge of the table at the board's foot, beside grandma's plate and still smaller than she is; served,
        // it is heaped and brought up to the middle of the table, in front of the emptied board, big enough to be the reward.
        var bowlSpot = table.Child("bowlSpot").At(445, -754).Scaled(0.72f);
        Page.bowl = bowlSpot.Image("bowl").NoHit();
        Page.cucumber = cucumber;
        Page.knife = BuildKnife(page.Child("knife").At(0, 0.9f, Half));
        // The opening shows the chop: a hand takes the handle and brings the blade down.
        table.FirstMoveHint(Page.knife["handle"], table.Child("chopTo").At(380, -120), again: 2);
        Page.salad = bowlSpot.Image("salad").At(0, 50).NoHit().Hide();
        // Grandma stands on the floor at the table's left, whole, near enough to be at the board's scale, clear of the bowl where it waits
        // and with her cheering arms inside the screen, and is glad of each slice.
        var grandma = page.ScreenCanvas("folk").Person("grandmaCalm", (-375, -1245)).Scaled(0.84f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.6f });
        page.With(new GrandmaWatches { cucumber = cucumber, grandma = grandma });
        // Stars glint round the served bowl, clear of grandma's face.
        var stars = table.StarRoot((450, -120), (-140, -20), (300, 80), (470, -500), (60, -640), (-40, 150), (130, 170));
        page.With(new GlintsOnceServed { stars = stars });
        Page.knife.Add(new CutCucumberController { cucumber = cucumber, ground = ground, remainders = remainders });
    }

    static Solid Piece(params Vector2[] profile) => Solid.Lathe(profile, sides: 24).Turned(90, 0, 0).Moved((0, BoardTop + Radius - PivotY, 0));

    /// <summary>The rounded end, with some slices still on it.</summary>
    static Solid Heel(int slices) => Piece((Radius, -Half - slices * Thickness), (Radius, 0.05f), (0.27f, 0.17f), (0.19f, 0.27f), (0.06f, 0.33f));

    static void BuildSlices(Node cucumber)
    {
        var disc = Piece((Radius, -Half), (Radius, Half));
        for (int index = 0; index <= Cuts; index++)
        {
            var slice = cucumber.Model($"cuke{index + 1}", index < Cuts ? disc : Heel(0), Hue.Green)
                .At(0, 0, index * Thickness).Picture("flesh").Inked(7).MeshCollider3D();
            slice.Get<SolidRenderer>().Enabled = false;
            if (index < Cuts)
                slice.Picture("flesh", SolidSide.Back);
            slice.Child("check").BoxCollider3D((1f / 10, 1f / 10, 1f / 30), CheckCenter);
        }
    }

    /// <summary>Its pivot is on its edge. The body is locked, and only there to report what the blade meets.</summary>
    static Node BuildKnife(Node knife)
    {
        Vector2[] blade = [(0.45f, 0), (0.45f, 0.5f), (-0.78f, 0.5f), (-0.74f, 0.32f), (-0.63f, 0.15f), (-0.47f, 0.04f), (-0.3f, 0)];
        knife.Model("blade", Solid.Extrude(0.008f, blade), Hue.Steel).Picture("blade").Inked(8)
            .BoxCollider3D((1.23f, 0.5f, 0.02f), (-0.165f, 0.25f, 0.012f));
        knife.Model("handle", Solid.Slab(0.62f, 0.42f, 0.14f, 0.12f), Hue.Red).At(0.76f, 0.34f, 0).Picture("rivets").BoxCollider3D((0.66f, 0.62f, 0.22f));
        return knife.Body3D(gravity: false, locks: Locks3D.All);
    }
}

/// <summary>Grandma looks up, pleased, as each slice comes off.</summary>
sealed class GrandmaWatches : Component
{
    public Node cucumber = null!;
    public Node grandma = null!;

    int slices;

    protected override void OnFrame()
    {
        int cut = cucumber.Children.Count(slice => slice.Get<SolidRenderer>().Enabled);
        if (cut > slices && !Node.InParents<CutCucumberPage>().IsWin)
            grandma.Rejoice("grandmaWow");
        slices = cut;
    }
}

/// <summary>The stars round the salad's place in the middle of the table, glinting as it is brought there.</summary>
sealed class GlintsOnceServed : Component
{
    const float Served = 0.2f;

    public Node stars = null!;

    float wonFor;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !Node.InParents<CutCucumberPage>().IsWin)
            return;
        wonFor += Time.Delta;
        if (wonFor > Served)
        {
            shown = true;
            stars.StarAnim();
        }
    }
}
