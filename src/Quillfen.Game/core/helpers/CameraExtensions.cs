namespace Quillfen;

/// <summary>From the screen to the world.</summary>
static class CameraExtensions
{
    public static Vector2 ScreenCenter => Screen.Size / 2;

    public static Vector2 ScreenBottomCenter => ScreenCenter with { Y = 0 };

    extension(Camera camera)
    {
        /// <summary>The point's z is its depth.</summary>
        public Vector3 WorldPoint(Vector3 screenPoint) => camera.ToWorld(screenPoint.AsVector2(), screenPoint.Z);

        public Ray WorldRay(Vector2 screenPoint) => camera.RayThrough(screenPoint);

        public Vector3 FarPlaneDirection(Vector2 screenPoint) =>
            camera.Owner.Position.Direction(camera.ToWorld(screenPoint, camera.Far));

        public Vector3 NearPlanePoint(Vector2 screenPoint, float offset = 0) =>
            camera.ToWorld(screenPoint, camera.Near + offset);

        public Vector2 NearPlaneSize(float offset = 0) => camera.ViewSizeAt(camera.Near + offset);

        /// <summary>Tilts an object so that it reads square from this camera, wherever it stands from left to right.</summary>
        public void Tilt(SceneObject target) =>
            target.Rotation = Rotations.Facing((target.Position - camera.Owner.Position) with { X = 0 });
    }
}
