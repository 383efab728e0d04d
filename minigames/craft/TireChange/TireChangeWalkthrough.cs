/*
 * Plays the level through in order: loosens each nut, knocks off the bare wheel, carries the new
 * one to the hub, then pairs nuts with holes by index.
 */
namespace Plinkaroo.Levels.TireChange;

sealed class TireChangeWalkthrough : Walkthrough<TireChangePage>
{
    protected override void Play()
    {
        var nuts = All<TireChangeScrewNutController>().ToList();
        foreach (var nut in nuts)
            Hold(nut, () => nut.IsFall);
        // The bare wheel takes a knock only once it rocks on its hub.
        Wait(0.5f);
        Tap(Root["car/wheel"]);

        var wheel = One<TireChangeWheelController>();
        Until(() => wheel.Node.Active && wheel.Node.Get<Canvas>().ReceivesHits && !wheel.Node.IsTweening());
        Wait(0.6f);
        Carry(wheel, Root["car/newWheelSlot"]);
        Until(() => wheel.IsOk);

        var holes = wheel.Node["screwNutSlots"].Children.ToList();
        foreach (var (nut, hole) in nuts.Zip(holes))
        {
            Carry(nut, hole);
            // Carrying only seats the nut; holding shrinks it from 1 to 0.65 at 0.5 a second,
            // about 0.7 s, before IsInstall turns true.
            Hold(nut, () => nut.IsInstall);
        }
    }
}
