/*
 * Gathers everything that one frame draws into sorted lists of meshes and quads. Fill drives it:
 * canvases go in first, then Aim sets the views and lights from the main camera, then AddRenderers
 * has the attached renderers draw themselves. They do so by calling back into Add and QuadsFor,
 * which pick a list by material. Aim must come before them, since culling, depth and shadow tests
 * read what it sets. Finishing the mesh lists comes last, as that sorts and batches them.
 */
namespace Quillfen.Engine;

public sealed partial class DrawList
{
    // The shadow of anything smaller would be a speck, and not worth a draw call.
    private const float SmallestCaster = 0.45f;

    private readonly List<(float Order, int Index)> _flats = [];
    private double _filledAt;
    private bool _waterPaused;

    internal void Fill()
    {
        foreach (var list in (ReadOnlySpan<QuadList>)[WorldQuads, FloatingQuads, ScreenQuads, OverlayQuads])
            list.Clear();
        Canvases.Draw(WorldQuads, FloatingQuads, ScreenQuads);
        Background = Color.Black;
        if (Camera.Main is { } camera)
        {
            Aim(camera);
            AddRenderers();
        }

        foreach (var list in (ReadOnlySpan<MeshList>)[Casters, Solids, Water, Figures, Translucent, OverlayMeshes])
            list.Finish();
        // The fill time moves on even while paused, so after a three-second pause the water gains
        // one frame's time, not three seconds.
        if (!_waterPaused)
            WaterTime += (float)Math.Max(Clock.Elapsed - _filledAt, 0);
        (_filledAt, _waterPaused) = (Clock.Elapsed, false);
    }

    /// <summary>Adds a copy of a mesh to the lists it belongs in, if it or its shadow can be seen.</summary>
    internal void Add(
        Mesh mesh,
        in Matrix4x4 placement,
        Material material,
        Color color,
        bool castsShadow,
        bool showsThrough = false
    )
    {
        var box = mesh.Bounds.Transformed(placement);
        bool seen = View.Sees(box);
        bool solid = material is { Blending: Blending.Opaque, Shading: not Shading.Water, Overlay: false };
        bool casts = castsShadow && solid && ShadowShows(box);
        if (!seen && !casts || box.Size == Vector3.Zero || mesh.Indices.Length == 0)
            return;

        var instance = MeshInstance.Of(placement, material, color);
        if (casts)
            Casters.Add(mesh, instance);
        // A caster out of view stops here: its shadow may still fall into the picture.
        if (!seen)
            return;

        // The camera looks down, so drawing from the top saves shading the ground where something stands on it.
        if (solid && showsThrough)
            Figures.Add(mesh, instance);
        if (solid)
            Solids.Add(mesh, instance, -box.Center.Y);
        else if (material.Overlay)
            OverlayMeshes.Add(mesh, instance, (int)material.Blending);
        else if (material.Shading == Shading.Water)
            Water.Add(mesh, instance, box.Size.X);
        else
            Translucent.Add(mesh, instance, -View.DepthOf(box.Center));
        // Only water in view gets this far, and one paused material among it holds all water still
        // for this frame.
        _waterPaused |= material.Shading == Shading.Water && material.IntegerNamed(Material.IsPaused) == 1;
    }

    internal QuadList QuadsFor(Material material) => material.Overlay ? OverlayQuads : WorldQuads;

    private void Aim(Camera camera)
    {
        SteadyView = new Viewpoint(camera);
        View = new Viewpoint(camera, camera.Owner.Get<ViewShaker>()?.Offset ?? default);
        WorldLight = Illumination.OfWorld();
        OverlayLight = Illumination.OfOverlay(SteadyView);
        Shadows = ShadowFit.Around(SteadyView, WorldLight.Sun.Direction);
        Background = Color.Mix(Color.Black, camera.Background, WorldLight.Ambient);
    }

    private void AddRenderers()
    {
        var renderers = Renderer.Attached;
        _flats.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            // Depth is negated so that an ascending sort puts depth 10 (-10) before depth 2 (-2).
            // Equal depths fall back to the index, which keeps their order definite.
            if (renderers[i].IsFlat)
                _flats.Add((-View.DepthOf(renderers[i].Owner.Position), i));
            else
                renderers[i].Draw(this);
        }

        // Quads are blended in the order they are added: the farthest first.
        _flats.Sort();
        foreach (var (_, index) in _flats)
            renderers[index].Draw(this);
    }

    private bool ShadowShows(Bounds box)
    {
        var sun = WorldLight.Sun;
        if (!sun.Shines || box.Size.LengthSquared() < SmallestCaster * SmallestCaster)
            return false;
        // Slides the box along the sunlight until its top meets the floor: from 4 above it,
        // direction (0.6, -0.8, 0) gives (3, -4, 0). The 0.1 keeps a level sun from dividing by
        // zero.
        var fall = sun.Direction * MathF.Max(box.Max.Y - ShadowFit.Floor, 0) / MathF.Max(-sun.Direction.Y, 0.1f);
        return View.Sees(box.Including(box.Min + fall).Including(box.Max + fall));
    }
}
