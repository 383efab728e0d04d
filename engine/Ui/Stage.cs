/*
 * Places each registered canvas at Canvas.PlaneDistance along the camera's view. Add places a
 * canvas at once; after that Run checks in the Begin and Layout phases, and places them all again
 * only when the camera's pose version or view height differs from the last one recorded.
 */
namespace Plinkaroo.Engine;

/// <summary>Owns the main camera, and keeps the screen canvases in front of it.</summary>
sealed class Stage : IFrameService
{
    readonly List<Canvas> screens = [];
    Camera? camera;
    (int Pose, float Height) placedFor;

    /// <summary>
    /// Created on first read, and again on the first read after it was destroyed.
    /// </summary>
    public Camera Camera => camera is { IsDestroyed: false } ? camera : CreateCamera();

    public void Add(Canvas screen)
    {
        screens.Add(screen);
        Place(screen);
    }

    public void Remove(Canvas screen) => screens.Remove(screen);

    public void Run(FramePhase phase)
    {
        if (phase is FramePhase.Begin or FramePhase.Layout)
            FollowCamera();
    }

    public void FollowCamera()
    {
        var view = (Camera.Node.PoseVersion, Camera.ViewHeightAt(Canvas.PlaneDistance));
        if (view == placedFor)
            return;
        placedFor = view;
        foreach (var screen in screens)
            Place(screen);
    }

    Camera CreateCamera()
    {
        camera = new Node("Main Camera").Add<Camera>();
        camera.Reset();
        return camera;
    }

    void Place(Canvas screen)
    {
        screen.Node.Position = Camera.Node.Position + Camera.Node.Forward * Canvas.PlaneDistance;
        screen.Node.Rotation = Camera.Node.Rotation;
        // Scales one canvas unit to one screen pixel: a view 10 high on a 1000-pixel screen gives
        // 0.01.
        screen.Node.Scale = Vector3.One * (Camera.ViewHeightAt(Canvas.PlaneDistance) / Screen.Height);
    }
}
