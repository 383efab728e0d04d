namespace Plinkaroo.Levels.CuttingCatNails;

[Template("CuttingCatNailsPage")]
sealed class CuttingCatNailsScene : LevelScene<CuttingCatNailsPage>
{
    /// <summary>Where each claw grows from its toe, on the held-out paw, and how far it fans out.</summary>
    static readonly (Vector2 root, float tilt)[] Claws = [((-154, -190), -8), ((-51, -210), -3), ((51, -210), 3), ((154, -190), 8)];

    /// <summary>Each segment's sprite, height of its view box, and the drop from its joint to the next one's.</summary>
    static readonly (string sprite, float height, float step)[] Segments = [("claw1", 120, 70), ("claw2", 110, 65), ("claw3", 120, 0)];

    /// <summary>Where a tap asks the cat for her paw: on her white chest.</summary>
    public static readonly Vector2 AskForThePaw = (-70, 130);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // While the paw is out the room dims, and a pool of light stays on the cat.
        page.Image("spot").At(-20, 90).NoHit().Faded(0);
        // Golden sparkles, so that the waving paw's own heart is the only one.
        Page.CelebratesWith(Celebration.Shine);
        page.Image("table").At(0, -610).NoHit();
        // A towel over the chest's edge, dark enough for the pale claws to stand out against it.
        page.Image("towel").At(60, -470).NoHit();

        // The cat sits on the table. She lifts her near foreleg straight from the shoulder and holds the big paw out to us over
        // the table's edge; the tidy paw waves beside her face at the end.
        var cat = page.Child("cat");
        cat.Image("catBody").At(0, 100).NoHit();
        var paw2 = cat.Image("paw2").At(120, -120).NoHit().Hide();
        foreach (var (n, (root, tilt)) in Claws.Index())
        {
            var parent = paw2.Child($"nail_{n + 1}").At(root).Turned(tilt);
            foreach (var (i, (sprite, height, _)) in Segments.Index())
            {
                // A segment's pivot is its joint, 14 units below the top of its view box.
                var segment = parent.Image(sprite).Named($"segment{i + 1}").Pivoted(0.5f, 1 - 14 / height).NoHit();
                if (i > 0)
                {
                    var (_, above, step) = Segments[i - 1];
                    segment.At(0, above / 2 - 14 - step).Turned(tilt / 2);
                }
                parent = segment;
            }
        }
        cat.Image("catHead").At(0, 600).NoHit();
        var faces = cat.Child("faces").At(0, 560).NoHit();
        faces.Image("faceCross").Named("cross");
        faces.Image("faceWary").Named("wary").Hide();
        faces.Image("faceFlinch").Named("flinch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        // The waving arm reaches up from the shoulder, its tidy paw beside the face and in front of the whiskers.
        var paw3 = cat.Image("paw3").At(340, 400).NoHit().Hide();
        paw3.Image("heart").At(40, 270).Hide();

        var barriers = page.Child("barriers");
        barriers.Child("bottom").At(0, -1270).BoxCollider(2400, 200);
        barriers.Child("left").At(-820, 0).BoxCollider(200, 3200);
        barriers.Child("right").At(820, 0).BoxCollider(200, 3200);

        // The pliers lie on the mat from the start, jaws to the right and finger loops to the left, so that the hand holding
        // them stays clear of the claw being cut; they can be taken once the paw is held out.
        var pliers = page.Child("pliers").Sized(560, 300).At(300, -930)
            .Body(BodyType.Dynamic, gravity: 4, freezeRotation: true).BoxCollider(440, 200);
        // The blades are drawn shut, upright, and laid on their side; their rest turns them open about the rivet.
        pliers.Child("l").Sized(560, 300).Turned(-15).Image("pliersL").Turned(1 - 90).NoHit();
        pliers.Child("r").Sized(560, 300).Turned(5).Image("pliersR").Turned(9 - 90).NoHit();
        pliers.HitArea("grip", 520, 280);
        pliers.Child("checkPoint").At(190, 0);
        pliers.With<UIItemPointerLocker>().With<CuttingCatNailsPliersController>();

        // The swipe at the screen: the cat's near foreleg lashes out from its side, down across its chest.
        page.Image("paw1").At(460, 420).NoHit().Hide();
        page.Child("swipeEnd").At(340, 150);
        page.Image("clawMarks").At(400, -470).NoHit().Hide();

        // A little pail waits on the floor for the clippings, and is heaped with them once the paw is tidy.
        var pail = page.Image("pail").Named("pail").At(-500, -1090).NoHit();
        pail.Image("pailHeap").Named("heap").NoHit().Hide();

        page.FirstMoveHint(AskForThePaw, until: () => Page.pawHeldOut);
        page.Add(new HeapsThePail());
        page.Add(new LightsThePaw());
    }
}

/// <summary>Once the paw is tidy, the clippings lie heaped in the pail.</summary>
sealed class HeapsThePail : Component
{
    bool heaped;

    protected override void OnFrame()
    {
        if (heaped || !Node["cat/paw3"].Active)
            return;
        heaped = true;
        Node["pail/heap"].PopIn(1.1f, 0.15f, 0.1f);
    }
}

/// <summary>The pool of light round the cat comes up as the room dims for the paw, and goes as the daylight comes back.</summary>
sealed class LightsThePaw : Component
{
    int stage;

    protected override void OnFrame()
    {
        if (stage == 0 && Node.Get<CuttingCatNailsPage>().pawHeldOut)
        {
            stage = 1;
            Node["spot"].FadeTo(1, 0.15f);
        }
        else if (stage == 1 && Node["cat/paw3"].Active)
        {
            stage = 2;
            Node["spot"].FadeTo(0, 0.6f);
        }
    }
}
