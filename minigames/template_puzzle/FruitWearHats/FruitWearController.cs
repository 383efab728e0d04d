/*
 * Runs a hat from hand to fruit and brings the faces to life. Letting go over a matching place
 * hangs the hat under the fruit of the same number, swaps the plain face for the happy one and
 * starts its pupils wandering; picking the hat up again returns it to the page. The faces are
 * found by path, so the scene must build them under the names used here.
 */
namespace Plinkaroo.Levels.FruitWearHats;

sealed class FruitWearController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 0, -192);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetOrder(uIDepth.order);
    }

    protected override void OnDown()
    {
        // Only the page's own children count towards the win, so a hat that is taken off again must be one of them.
        if (Node.Parent != page.Node)
            Node.SetParent(page.Node, keepWorldPose: true);
        Vibrate();
        _PlaySFX("zhaishuyeka");
    }

    protected override void OnUp(bool isEnterArea)
    {
        if (!isEnterArea)
            return;
        // Hat and fruit share a number as their name: hat "4" goes to the child "4" of "desks".
        var fruit = page.Node["desks"][Node.Name];
        // As a child of the fruit, the hat follows the pulse below; keeping the world pose stops
        // it jumping when the parent changes.
        Node.SetParent(fruit, keepWorldPose: true);
        fruit.KillTweens();
        fruit.Pulse(1.05f, 0.15f, 0.15f);
        if (Node.Name == "1")
            HandleCherryAnim(fruit);
        else
            HadleHatFace(fruit);
        if (Node.Name is "4" or "6")
            HadleHatFace(Node);
        Vibrate();
        _PlayRandomSFX("bo01", "bo02", "bo03");
    }

    /// <summary>
    /// Left empty because OnUp already gives the buzz, sound and faces.
    /// </summary>
    protected override void OnOk()
    {
    }

    static void HadleHatFace(Node holder) => RollEyes(Cheer(holder));

    static void HandleCherryAnim(Node holder)
    {
        // For the cherries, the happy face is a holder with a "left" and a "right" face, each with
        // its own eyes.
        var faces = Cheer(holder);
        RollEyes(faces["left"]);
        RollEyes(faces["right"]);
    }

    /// <summary>Swaps the plain face for the happy one, which it returns.</summary>
    static Node Cheer(Node holder)
    {
        holder["img/normalFace"].Hide();
        holder["img/happyFace"].Active = true;
        return holder["img/happyFace"];
    }

    static void RollEyes(Node face) => HandleRandomEyeAnim(face["eyeLeft"], face["eyeRight"]);

    /// <summary>
    /// Moves both pupils to one random point, at most 15 units from the centre, then calls itself
    /// again for the next glance. Both tweens share delay and length, so the left one alone
    /// restarts the pair. Killing old tweens first keeps a hat put on twice from running two loops.
    /// </summary>
    static void HandleRandomEyeAnim(Node eyeL, Node eyeR)
    {
        eyeL[0].KillTweens();
        eyeR[0].KillTweens();
        var look = Rand.InUnitCircle * Rand.Int(-15, 15);
        float seconds = Rand.Float(0.1f, 0.5f);
        float delay = Rand.Float(0.4f, 1.5f);
        eyeR[0].AnchorTo(look, seconds).Delay(delay);
        eyeL[0].AnchorTo(look, seconds).Delay(delay).OnComplete(() => HandleRandomEyeAnim(eyeL, eyeR));
    }
}
