/*
 * Changes the camera's field of view once a frame, from the wheel or from a pinch. Both inputs
 * become degrees and go through Zoom, which holds the result within the two bounds. A positive
 * amount widens the view, so fingers that close in zoom out.
 */
namespace Quillfen;

/// <summary>Zooms the view with two fingers, or with the wheel where there is no touch screen.</summary>
sealed class PinchZoomInOut : Component
{
    private const float NarrowestView = 0.1f;
    private const float WidestView = 179;
    private const float WheelAxisPerNotch = 0.1f;

    internal required DefaultCamera _camera;
    internal float _mouseZoomSpeed = 15;
    /// <summary>
    /// Degrees for each pixel of pinch: fingers 300 pixels apart that come to 250 widen the view by
    /// 5 degrees.
    /// </summary>
    internal float _touchZoomSpeed = 0.1f;
    internal float _zoomMinBound = NarrowestView;
    internal float _zoomMaxBound = WidestView;

    protected override void OnFrame()
    {
        var camera = _camera.Camera;
        if (!Touches.FromScreen)
            Zoom(camera, Mouse.Wheel * WheelAxisPerNotch * _mouseZoomSpeed);
        else if (Touches.Count == 2)
            Zoom(camera, Pinch(Touches.At(0), Touches.At(1)) * _touchZoomSpeed);

        if (camera.FieldOfView < _zoomMinBound)
            camera.FieldOfView = NarrowestView;
        else if (camera.FieldOfView > _zoomMaxBound)
            camera.FieldOfView = WidestView;
    }

    /// <summary>How many pixels closer two fingers have come in this frame.</summary>
    private static float Pinch(Touch first, Touch second) =>
        Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement)
        - Vector2.Distance(first.Position, second.Position);

    /// <summary>
    /// Math.Clamp throws if the lower bound exceeds the upper one, so keep the bounds in order.
    /// </summary>
    private void Zoom(Camera camera, float degrees) =>
        camera.FieldOfView = Math.Clamp(camera.FieldOfView + degrees, _zoomMinBound, _zoomMaxBound);
}
