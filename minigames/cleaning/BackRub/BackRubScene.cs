namespace Plinkaroo.Levels.BackRub;

[Template("BackRubPage")]
sealed class BackRubScene : LevelScene<BackRubPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stool").At(-80, -1010);
        var people = Page._rtPeople = page.Image("people").At(-80, 0);
        BuildGrime(people.Child("dirtys"));
        var muds = people.Child("muds");
        foreach (var (index, place) in Grid(7, 8, (112, 108), (0, -150)).Index())
            muds.Image(index % 3 == 0 ? "mudLong" : "mud").At(place + (index * 37 % 50 - 25, index * 53 % 60 - 30)).Hide();
        // His face winces under the grime and eases each time a patch comes clean.
        people.Image("faceSore").At(230, 530).NoHit().With(new BackToCalm { seconds = 1.2f }).Add(new GladOfEachPatch { page = Page });
        page.Image("people2").At(-80, 0).Hide();
        Page.starRoot = page.StarRoot((-420, 640), (-580, 880), (450, 880), (580, 520), (-630, 160), (630, -40));
        Page.RtClampRange = page.Child("clampRange").Sized(1440, 2200);
        page.NoHit();

        // The mitt waits on the floor beside the stool, clear of his hand.
        Page.hand = page.Image("hand").At(480, -930).Add<BackRubHandController>();
        Page.hand._rtPainPoint = Page.hand.Node.Child("paintPoint").Sized(240, 300).At(-20, 130);
        Page._brush = BrushShape.Ellipse(80, 120);
    }

    void BuildGrime(Node dirtys)
    {
        (string Sprite, Vector2 At)[] patches = [("grimeShoulders", (-20, 110)), ("grimeLeft", (-200, -300)), ("grimeRight", (180, -390))];
        foreach (var (sprite, at) in patches)
            Page._dirtyArray.Add(dirtys.RawImage(sprite).At(at).Add<BackRubDirtyController>());
    }
}

/// <summary>On the bather's face: a sigh of relief each time a patch of grime is gone.</summary>
sealed class GladOfEachPatch : Component
{
    public BackRubPage page = null!;

    int clean;

    protected override void OnFrame()
    {
        int now = page._dirtyArray.Count(grime => grime.IsOk);
        if (now > clean && !page.IsWin)
        {
            // Once a patch is off he stays relieved: his face never goes back to wincing.
            Node.Rejoice("faceGlad");
            if (Node.GetOrNull<BackToCalm>() is { } calm)
                calm.Enabled = false;
        }
        clean = now;
    }
}
