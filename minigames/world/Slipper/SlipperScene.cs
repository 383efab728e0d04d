namespace Plinkaroo.Levels.Slipper;

[Template("SlipperPage")]
sealed class SlipperScene : LevelScene<SlipperPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The basket is drawn bigger in a holder, so that the cat's own bounce keeps its size.
        var basket = page.Child("basket").At(0, 11.1f).Scaled(1.1f).With<BasketComesCloser>();
        Page.cat = basket.Child("cat");
        basket.Child("face").At(-1.2f, 0.1f).Sized(2.6f, 2.4f).IsAFace();
        Page.cat.WorldSprite("catSleep", 0);
        Page.cat.WorldSprite("catJoy", 0).Hide();
        Page.cat.WorldSprite("catPeek", 0).Hide();
        Page.cat.Add<CatPeeks>();
        // Both feet in one holder, so that the cheer goes round the pair once they are warm.
        var feet = page.Child("feet");
        Foot(feet, SlipperPage.LeftFoot, "leftFoot", -3.6f);
        Foot(feet, SlipperPage.RightFoot, "rightFoot", 3.6f);
        feet.CelebratesOnWin(0.2f, kind: Celebration.Shine);
        Page.slipper1 = Slipper(page.Child("左鞋底").At(5, 4.4f), SlipperPage.LeftFoot, "left");
        Page.slipper2 = Slipper(page.Child("右鞋底").At(-5, 3.6f), SlipperPage.RightFoot, "right");
    }

    static void Foot(Node feet, string name, string sprite, float x) =>
        feet.Child(name).At(x, -7).BoxCollider(3.6f, 8).CircleCollider(0.4f).AsTrigger().WorldSprite(sprite, 3);

    /// <summary>The sole passes under the foot and the upper over it.</summary>
    static SlipperController Slipper(Node slipper, string foot, string side)
    {
        slipper.Body(BodyType.Kinematic).BoxCollider(5.4f, 11.8f, at: (0, 1)).AsTrigger();
        slipper.Child($"{foot}Line").CircleCollider(0.35f).AsTrigger().Add<SlipperController.SlipperLine>();
        slipper.Child("sound").BoxCollider(4, 3, at: (0, 1.5f)).AsTrigger().Add<SlipperController.SoundTrigger>();
        slipper.WorldSprite($"{side}Sole", 1);
        slipper.WorldSprite($"{side}Upper", 5);
        return slipper.Add<SlipperController>();
    }
}

/// <summary>Once both feet are warm, the cat's basket slides up beside them, so that she can see her girl's new slippers.</summary>
sealed class BasketComesCloser : OnWinOnce
{
    static readonly Vector3 Beside = new(0, 7.2f, 0);

    protected override void Act()
    {
        Node.MoveTo(Beside, 0.5f).Ease(Ease.OutBack);
        Node.ScaleTo(1.45f, 0.5f).Ease(Ease.OutBack);
    }
}

/// <summary>The cat opens her eyes to watch once the first slipper is on.</summary>
sealed class CatPeeks : Controller<SlipperPage>
{
    bool peeking;

    protected override void OnFrame()
    {
        if (peeking || page.IsWin || !(page.slipper1.isOk || page.slipper2.isOk))
            return;
        peeking = true;
        Node.ShowOnly("catPeek");
    }
}
