namespace Plinkaroo.Core;

/// <summary>Short-hands for the sounds and lengths that nearly every page and controller needs.</summary>
public static class IControllerExtensionQuickMethod
{
    public static ISFX _PlaySFX(this IController self, string clipName) => Audio(self).SFX.Play(clipName);

    public static ISFX _PlayRandomSFX(this IController self, params string[] clipNames) =>
        Audio(self).SFX.Play(Rand.Pick(clipNames));

    /// <summary>Plays the clip unless it is already playing.</summary>
    public static void _CheckSFX(this IController self, string clipName, float pitch = 1, float volume = 1) =>
        Audio(self).CheckSFX(clipName, pitch, volume);

    public static void _StopSFX(this IController self, string clipName) => Audio(self).StopSFX(clipName);

    public static IAMB _PlayAMB(this IController self, string clipName) => Audio(self).AMB.Play(clipName);

    public static void _StopAMB(this IController self, string clipName) => Audio(self).StopAMB(clipName);

    /// <summary>A length on the main canvas, in world units. Never negative.</summary>
    public static float _ConvertUILocalToWorldLength(this IController self, float localLength) =>
        MainCanvas(self).VectorToWorld(new Vector3(0, localLength, 0)).Length;

    /// <summary>A length in the world, in units of the main canvas. Never negative.</summary>
    public static float _ConvertWorldToUILocalLength(this IController self, float worldLength) =>
        MainCanvas(self).VectorToLocal(new Vector3(0, worldLength, 0)).Length;

    static IAudioSystem2 Audio(IController self) => self.GetSystem<IAudioSystem2>();

    static Node MainCanvas(IController self) => self.GetSystem<IUISystem>().MainCanvas.Node;
}
