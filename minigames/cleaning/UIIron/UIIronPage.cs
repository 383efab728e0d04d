/*
 * Lends steam bursts from a pool to the iron and matches the hiss to them. BornPar and FadePar
 * keep at most one burst current; a faded one finishes on its own and returns to the pool. OnStart
 * must have run before either is called, as it makes the pool and the sound.
 */
namespace Plinkaroo.Levels.UIIron;

/// <summary>Iron the creases out of the shirt. Won when it is smooth.</summary>
sealed class UIIronPage : UILevel
{
    public IronParController parPrefab = null!;

    Node parPool = null!;
    IronParController? currentPar;
    IAMB amb_yundoupenqi = null!;

    public void BornPar()
    {
        FadePar();
        currentPar = Pool.Get<IronParController>(parPool);
        currentPar.Node.Show();
        currentPar.Born();
        amb_yundoupenqi.FadeVolumeTo(1, 0);
    }

    public void FadePar()
    {
        currentPar?.Fade();
        currentPar = null;
        amb_yundoupenqi.FadeVolumeTo(0, 0);
    }

    protected override void OnStart()
    {
        parPool = Pool.Create(parPrefab.Node, size: 5, ParReset);
        // The sound plays silently from the start, and only its volume changes with the steam.
        amb_yundoupenqi = _PlayAMB("yundoupenqi").SetVolume(0);
    }

    void ParReset(Node burst)
    {
        foreach (var (puff, model) in burst.Get<IronParController>().parList.Zip(parPrefab.parList))
        {
            // Fade leaves puffs shifted and their parts shrunk and transparent. Tweens are killed
            // before the values are restored, or a running one could overwrite them.
            puff.KillTweens();
            puff.LocalPosition = model.LocalPosition;
            foreach (var part in puff.Children)
            {
                part.KillTweens();
                part.KillFades();
                part.Scaled(1).Faded(1);
            }
        }
    }
}
