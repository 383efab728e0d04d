/*
 * Builds the node trees that the thank-you panels animate. Each scene calls the shared helpers for
 * speech, Verov, arms and confetti, then adds its own props, while Prepare puts the matching panel
 * on the root. The node names are a contract: the panels look up "Verov", "Hand", "Desk" and the
 * like by path, so a renamed node breaks its animation. Moving parts are placed in their starting
 * state, such as below the screen, hidden or at scale 0, and the panel's tweens bring them out.
 */
namespace Plinkaroo.Menus;

/// <summary>What the thank-you cartoons share: a stage at the foot of the screen, Verov in parts, his words and confetti.</summary>
abstract class ThanksScene<TPanel>() : MenuTemplate("Thanks.svg") where TPanel : AbstractThanksAnim, new()
{
    /// <summary>The share of the screen's height at which Verov's middle stands.</summary>
    protected const float Stage = 0.15f;

    static readonly Color[] ConfettiHues = [Hue.Red, Hue.Yellow, Hue.Teal, Hue.Pink, Hue.Sky, Hue.Lime];

    /// <summary>
    /// The panel sits on the root because it searches for its parts from its own node.
    /// </summary>
    protected override void Prepare(Node root) => root.Veil(0).With<TPanel>();

    /// <summary>Verov without arms, out of sight below the screen.</summary>
    protected static Node Verov(Node parent, string? mouth = "mouthJoy")
    {
        // The panels tween the anchored y from -1200 to near 0, which is the stage height.
        var verov = parent.Child("Verov").AnchoredTo(0.5f, Stage).At(0, -1200);
        // One ear picture serves both sides: at side 1 it stands at x 163, flipped and turned 22
        // degrees; at side -1 it stands at -163, unflipped and turned -22.
        foreach (int side in (int[])[-1, 1])
            verov.Image("ear").Pivoted(0.88f, 0.5f).At(163 * side, 185).Scaled(-side, 1).Turned(22 * side);
        verov.Image("tuft").At(0, 331);
        verov.Image("body");
        verov.Image("belly").At(0, -166);
        foreach (var (name, side) in ((string, int)[])[("LeftEye", -1), ("RightEye", 1)])
        {
            verov.Image("foot").At(147 * side, -262).Scaled(-side, 1);
            var eye = verov.Image("eye").Named(name).At(91 * side, 108);
            // Glance moves the "Black" holder, not the pupil, so a scene can shift the pupil
            // inside it.
            eye.Child("Black").Image("pupil");
            eye.Image("brow").Named("Brow").At(4 * side, 80).Scaled(-side, 1);
        }
        // Scenes with a moving mouth pass null and build their own.
        if (mouth is not null)
            verov.Image(mouth).At(0, -25);
        return verov;
    }

    /// <summary>An arm that turns about its shoulder, with something in its hand.</summary>
    protected static Node Arm(Node verov, string name, int side, string? held = null, float raised = 25)
    {
        // The empty node is the shoulder: turning it carries the arm and the held object together.
        var shoulder = verov.Child(name).At(235 * side, -29);
        // The object sits higher for a more raised arm; the default 25 gives 60 + 75 = 135.
        if (held is not null)
            shoulder.Image(held).At(125 * side, 60 + 3 * raised).Scaled(side, 1);
        // Multiplying by side lifts both arms alike, to 25 degrees on one side and -25 on the
        // other.
        shoulder.Image("arm").Pivoted(0.78f, 0.46f).Scaled(-side, 1).Turned(raised * side);
        return shoulder;
    }

    /// <summary>
    /// Returns the speech bubble so that a scene can move or scale it afterwards.
    /// </summary>
    protected static Node Dialog(Node parent)
    {
        var dialog = parent.Image("speech").Named("Dialog").At(0, -220);
        dialog.Localized("谢谢你！", 110).Sized(560, 150).At(0, 66);
        dialog.Localized("点击继续", 48, Hue.Slate).Sized(560, 64).At(0, -36);
        dialog.Image("heart").Named("Heart01").At(-370, 120).Scaled(0.7f).Turned(20);
        dialog.Image("heart").Named("Heart02").At(380, -30).Scaled(0.5f).Turned(-20);
        return dialog;
    }

    /// <param name="spread">The height over which the pieces start.</param>
    protected static void Confetti(Node holder, float mass, float drag, float spread = 0)
    {
        // A spread of 900 lines the 24 pieces up from -450 to 450 about the holder; 0 puts them
        // all at one point.
        foreach (var (i, spot) in Row(24, (0, -spread / 2), (0, spread / 2)).Index())
        {
            // Colours repeat every six pieces: number 7 takes hue 1, yellow, and is turned 329
            // degrees.
            var piece = holder.Image("confetti").At(spot).Tinted(ConfettiHues[i % ConfettiHues.Length]).Turned(i * 47).Scaled(0.3f);
            // Pieces wait hidden with a body attached until the panel shows them and gives them a
            // push.
            piece.Body(mass: mass, drag: drag).Hide();
        }
    }

    protected static void ConfettiFromBothSides(Node root)
    {
        // The holders stand left and right of the centre, and the panel throws each side's pieces
        // inward.
        Confetti(root.Child("LeftVFX").At(-740, 800), mass: 1.5f, drag: 4, spread: 900);
        Confetti(root.Child("RightVFX").At(740, 800), mass: 1.5f, drag: 4, spread: 900);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksCelebratePanel")]
sealed class CelebrateScene : ThanksScene<ThanksCelebratePanel>
{
    protected override void Build(Node root)
    {
        Dialog(root);
        var verov = Verov(root);
        Arm(verov, "LeftHand", -1, "popper");
        Arm(verov, "RightHand", 1);
        // Without a spread, all pieces burst from one point near the popper.
        Confetti(root.Child("VFX").At(-370, -640), mass: 1.6f, drag: 0);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksColaPanel")]
sealed class ColaScene : ThanksScene<ThanksColaPanel>
{
    protected override void Build(Node root)
    {
        Dialog(root);
        var verov = Verov(root);
        // The panel sways only "Hand", so this arm keeps still.
        Arm(verov, "OtherHand", -1, raised: -30);
        Arm(verov, "Hand", 1, "can");
        // New bubbles appear at random points inside this rectangle.
        verov.Child("Limit").Sized(120, 30).At(360, 300);
        // A hidden template that the panel clones. Picture and burst are separate children, so one
        // can be hidden while the other plays.
        var bubble = root.Child("bubble").Hide();
        bubble.Image("bubble").Sized(220, 220);
        var bo = bubble.Child("bo").Hide();
        // The rays start full because the burst drains their fill to 0.
        foreach (var spot in Ring(6, 44))
            bo.Image("capsule").Sized(34, 12).At(spot).Turned(spot.Angle).Filled(Fill.FromRight, 1);
        ConfettiFromBothSides(root);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksDesignPanel")]
sealed class DesignScene : ThanksScene<ThanksDesignPanel>
{
    protected override void Build(Node root)
    {
        Dialog(root);
        // The holder starts below the screen and makes the entrance, so Verov gets his final place
        // within it at once.
        var verov = Verov(root.Child("VerovParent").Stretch().At(0, -1300)).At(-120, 70);
        verov.Image("beret").At(-20, 300);
        // The glance aims well to the right of the holder's origin.
        foreach (var eye in (Node[])[verov["LeftEye"], verov["RightEye"]])
            eye["Black"].At(30, 0)["pupil"].At(-30, -8);
        Arm(verov, "Hand", 1, "brush");
        // The desk waits below the screen on its bottom edge; the panel raises it to 0.
        root.Image("easelDesk").Named("Desk").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).At(0, -900);
        ConfettiFromBothSides(root);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksDrumsticksPanel")]
sealed class DrumsticksScene : ThanksScene<ThanksDrumsticksPanel>
{
    protected override void Build(Node root)
    {
        // The scene omits the standard mouth because the spinning "MouseParent" carries its own.
        Dialog(root);
        var verov = Verov(root, mouth: null);
        // The mouth stays upright as its holder spins, so it goes round and round.
        verov.Child("MouseParent").At(0, -25).Image("chewing").At(10, 0).TurnsWith(verov);
        Arm(verov, "LeftHand", -1, "drumstick");
        Arm(verov, "RightHand", 1, "drumstick");
        ConfettiFromBothSides(root);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksFatPanel")]
sealed class FatScene : ThanksScene<ThanksFatPanel>
{
    protected override void Build(Node root)
    {
        // BindTransform needs this constraint on the root; it starts disabled.
        root.With(new PositionConstraint { Enabled = false });
        var verov = Verov(root, "mouthCalm");
        verov["body"].Scaled(1.35f, 1);
        verov["belly"].Scaled(1.6f, 1.05f);
        // The wider body needs the shoulder further out than Arm puts it.
        Arm(verov, "Hand", -1, raised: 50).At(-290, 130);
        // The speech hangs on Verov and so moves with him; scale 0 keeps it unseen until the panel
        // grows it.
        Dialog(verov.Child("Bubble").At(200, 400).Scaled(0)).At(0, 260).Scaled(0.8f);
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksLovePanel")]
sealed class LoveScene : ThanksScene<ThanksLovePanel>
{
    protected override void Build(Node root)
    {
        Dialog(root);
        var verov = Verov(root, mouth: null);
        // Both mouths share a holder, so the panel can pulse them as one and show either. The
        // closed one is visible at first.
        var mouth = verov.Child("Mouse").At(0, -25);
        mouth.Image("mouthJoy").Named("Open").Hide();
        mouth.Image("mouthCalm").Named("Close");
        Arm(verov, "LeftHand", -1, raised: -40);
        Arm(verov, "RightHand", 1, raised: -40);
        verov.Image("heart").Named("Heart").Sized(300, 300).At(0, -200);
        var lines = verov.Child("HeartLines").At(0, -200);
        // The panel draws each line along its own y axis, and turning by the angle minus 90 points
        // that axis outward. At angle 0 the turn is -90, so up becomes right.
        foreach (var spot in Ring(6, 190, firstAngle: 0))
            lines.Child("line").At(spot).Turned(spot.Angle - 90).Line(Hue.Pink, 0, (0, 0), (0, 0));
    }
}

[Template("prefabs/ui/object/ThanksPrefab/thanksProgramPanel")]
sealed class ProgramScene : ThanksScene<ThanksProgramPanel>
{
    protected override void Build(Node root)
    {
        Dialog(root).Y = -80;
        var verov = Verov(root, "mouthWow");
        root.Image("keyboardDesk").Named("Desk").AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).At(0, -500);
        // Loose paws replace the arms because typing moves them up and down. Their heights, -100
        // and -110, are those each tap returns to.
        verov.Image("paw").Named("LeftHand").At(-170, -100).Ordered(1);
        verov.Image("paw").Named("RightHand").At(170, -110).Ordered(1);
        // The small hidden drop is only a template; the panel clones it into this holder.
        root.Child("DropVFX").At(250, -520).Image("drop").Named("Drop").Sized(260, 350).Scaled(0.1f).Hide();
    }
}
