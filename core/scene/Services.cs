/*
 * Resolves services, models and utilities through the container on each access and caches nothing
 * here. Each property asks by interface, which must be the exact type named at registration.
 * During start-up a property can give null in spite of its non-nullable type, so code that runs
 * then depends on the order of registration.
 */
namespace Plinkaroo.Core;

/// <summary>Short names for the services that are asked for most.</summary>
public static class Services
{
    public static IUISystem UI => Container.GetSystem<IUISystem>();
    public static ILevelSystem Levels => Container.GetSystem<ILevelSystem>();
    public static IResourceSystem Resources => Container.GetSystem<IResourceSystem>();
    public static IPoolSystem Pools => Container.GetSystem<IPoolSystem>();
    public static IPluginSystem Plugin => Container.GetSystem<IPluginSystem>();
    public static IArchiveSystem Archive => Container.GetSystem<IArchiveSystem>();
    public static ILocalizationSystem Localization => Container.GetSystem<ILocalizationSystem>();
    public static IDataRecordSystem Records => Container.GetSystem<IDataRecordSystem>();
    public static ITutorialSystem Tutorials => Container.GetSystem<ITutorialSystem>();
    /// <summary>
    /// Audio and Sounds look up two different interfaces, so each needs a registration of its own.
    /// </summary>
    public static IAudioSystem2 Audio => Container.GetSystem<IAudioSystem2>();
    public static IAudioSystem Sounds => Container.GetSystem<IAudioSystem>();
    public static IADSystem Ads => Container.GetSystem<IADSystem>();
    public static IFileModel Player => Container.GetModel<IFileModel>();
    public static INoticeModel Notices => Container.GetModel<INoticeModel>();
    public static IMathUtility Geometry => Container.GetUtility<IMathUtility>();
    public static IPathUtility Paths => Container.GetUtility<IPathUtility>();
    public static ITextureUtility Textures => Container.GetUtility<ITextureUtility>();

    /// <summary>
    /// Read again on each access, so no reference to the container is held here.
    /// </summary>
    static IArchitecture Container => Architecture.Instance;
}
