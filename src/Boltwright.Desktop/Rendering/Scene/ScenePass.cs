/*
 * Walks the scene once a frame, sorting enabled components into lists, and then draws the
 * drawables for each camera in turn. For each camera, Queue drops meshes outside the frustum and
 * gives the rest a sort key, and Paint sends them to the painter in sorted order. The lists are
 * fields reused between frames and cameras, so each must be emptied after use.
 */
using Boltwright.Engine;

namespace Boltwright.Desktop;

/// <summary>
/// Draws what each camera sees: solid things from near to far, so that hidden pixels are never filled, then the rest from far to
/// near.
/// </summary>
internal sealed class ScenePass(World world, Painter painter, TextureStore textures, SceneEffects effects)
{
    private const int UsualItemCount = 1024;

    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<SightBlocker> blockers = [];
    private readonly List<Component> drawables = new(UsualItemCount);
    private readonly List<Item> items = new(UsualItemCount);
    /// <summary>
    /// Tuples compare field by field: phase, group, distance, then item index, which settles ties.
    /// Solids store their distance as it is, blended things store it negated, so that -50 comes
    /// before -10 and the farther is drawn first.
    /// </summary>
    private readonly List<(DrawPhase Phase, uint Group, float Distance, int Item)> order = new(UsualItemCount);

    /// <summary>
    /// The order of the names is the order of drawing, because the sort compares the phase first.
    /// </summary>
    private enum DrawPhase
    {
        SmallSolids,
        LargeSolids,
        Blended,
    }

    /// <param name="panel">A part of the screen, in pixels, that the interface will paint over.</param>
    public void Draw(Rect? panel)
    {
        foreach (var root in world.Roots)
            Collect(root);
        // The sort is not stable, so cameras that must overlap in a certain way need different
        // Order values.
        cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));

        // A background wipes out whatever earlier cameras would have drawn.
        var first = cameras.FindLastIndex(static camera => camera.Background is not null);
        painter.Clear(first < 0 ? Color.Black : cameras[first].Background!.Value);
        // Each camera gets its own slice of the depth range, later ones nearer, so their pictures
        // lie in front. Of two cameras the first gets 0.5 to 1 and the second 0 to 0.5.
        for (var i = Math.Max(first, 0); i < cameras.Count; i++)
            Draw(cameras[i], (1 - (i + 1f) / cameras.Count, 1 - (float)i / cameras.Count), panel);

        cameras.Clear();
        lights.Clear();
        blockers.Clear();
        drawables.Clear();
    }

    private void Collect(SceneObject visited)
    {
        // An inactive object hides its whole subtree, whereas a disabled component is skipped
        // alone.
        if (!visited.IsActive)
            return;

        foreach (var component in visited.Components)
        {
            if (!component.IsEnabled)
                continue;
            if (component is MeshRenderer or Trail or WorldText)
                drawables.Add(component);
            else if (component is Camera camera)
                cameras.Add(camera);
            else if (component is Light light)
                lights.Add(light);
            else if (component is SightBlocker blocker)
                blockers.Add(blocker);
        }

        foreach (var child in visited.Children)
            Collect(child);
    }

    private void Draw(Camera camera, (float Near, float Far) depths, Rect? panel)
    {
        // A light without a range is taken for the sun, and the first one found wins.
        var sun = lights.Find(static light => light.Range is null);
        var view = View.Of(camera, world) with { Sun = sun, Lamp = NearestLamp(camera.Owner.Position) };
        // The cover is worked out from the view's own matrices, so the view has to exist before it
        // can be added.
        view = view with { Cover = FindCover(camera, view, panel) };
        var frustum = new Frustum(view.ViewProjection);
        foreach (var drawable in drawables)
        {
            if (camera.Layers.Contains(drawable.Owner.Layer))
                Queue(drawable, view, frustum);
        }

        order.Sort();
        painter.Begin(view, depths);
        foreach (var entry in order)
            Paint(items[entry.Item], view);
        // Emptied for each camera, since distances and visibility hold for one view only.
        items.Clear();
        order.Clear();
    }

    private Cover? FindCover(Camera camera, in View view, Rect? panel)
    {
        var half = world.Platform.Screen.Size / 2;
        // Goes from pixels to clip space, which runs from -1 to 1. On a screen of 800 by 600, a
        // panel of 200 by 150 centred at (400, 300) becomes 0.5 by 0.5 around (0, 0). A panel
        // takes precedence over all blockers.
        if (panel is { } area)
            return Cover.Of(Rect.Around(area.Centre / half - Vector2.One, area.Size / half), view);

        foreach (var blocker in blockers)
        {
            if (camera.Layers.Contains(blocker.Owner.Layer) && Cover.Of(blocker, view) is { } cover)
                return cover;
        }

        return null;
    }

    private Light? NearestLamp(Vector3 eye)
    {
        var (nearest, least) = ((Light?)null, float.MaxValue);
        foreach (var light in lights)
        {
            var distance = Vector3.Distance(light.Owner.Position, eye);
            // A sun has no range and so fails the pattern, as do lamps with no intensity.
            if (light is { Range: > 0, Intensity: > 0 } && distance < least)
                (nearest, least) = (light, distance);
        }

        return nearest;
    }

    private void Queue(Component drawable, in View view, in Frustum frustum)
    {
        // Trails and texts are not tested against the frustum, and get an empty brush because the
        // effects choose their own.
        if (drawable is not MeshRenderer { Mesh: var mesh, Material: var material })
        {
            order.Add((DrawPhase.Blended, 0, -Vector3.Distance(drawable.Owner.Position, view.Eye), items.Count));
            items.Add(new(drawable, default));
            return;
        }

        var bounds = Bounds.Of(mesh.Geometry, drawable.Owner.LocalToWorld);
        if (!frustum.Touches(bounds))
            return;

        var brush = new Brush(textures.NameOf(material.Texture), material.Color, material.Blending)
        {
            IsLit = material.IsLit,
            Shine = material.Shine,
            ShadeFloor = material.ShadeFloor,
            IsHazed = material.IsHazed && view.ReachesHaze(bounds),
            IsDoubleSided = material.IsDoubleSided,
        };

        // By the far side, so that the ground and the sky, which surround the eye, count as behind what stands in them.
        var farSide = (Vector3.Abs(bounds.Centre - view.Eye) + bounds.Reach).Length();
        // Small solids are grouped by texture, and run from near to far only within a group. A box
        // with reach (1, 1, 1), 10 away along an axis, has a far side of about 11.1 and a reach of
        // about 1.7, so it can count as small. A box centred on the eye has a far side equal to
        // its reach, and counts as large.
        if (material.Blending != Blending.Opaque)
            order.Add((DrawPhase.Blended, 0, -farSide, items.Count));
        else if (Painter.Gathers(mesh) && bounds.Reach.Length() < farSide / 2)
            order.Add((DrawPhase.SmallSolids, brush.Texture, farSide, items.Count));
        else
            order.Add((DrawPhase.LargeSolids, 0, farSide, items.Count));
        // Comes after the entry in order, which took items.Count as the index this item now gets.
        items.Add(new(drawable, brush));
    }

    private void Paint(in Item item, in View view)
    {
        switch (item.Drawable)
        {
            case MeshRenderer renderer:
                painter.Use(item.Brush);
                painter.Mesh(renderer.Mesh, renderer.Owner.LocalToWorld);
                break;
            case Trail trail:
                effects.Draw(trail, view);
                break;
            case WorldText text:
                effects.Draw(text, view);
                break;
        }
    }

    private readonly record struct Item(Component Drawable, Brush Brush);
}
