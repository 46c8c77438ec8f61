/*
 * Build fills one draw list per usable camera and one per overlay, in the order they are to be
 * drawn. Drawables at or below an overlay's transform are first filtered out, so cameras get only
 * the rest. Each list goes through Begin, Include and End, and the list objects are reused by the
 * next Build, which overwrites what an earlier returned span shows.
 */
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>The draw lists of one frame, rebuilt in place from the live scene.</summary>
public sealed class FrameLists
{
    /// <summary>How far before and behind an overlay its meshes may reach, in heights of its area.</summary>
    private const float OverlayDepth = 4;

    private readonly List<DrawList> lists = [];
    private readonly List<IDrawable> world = [];
    private readonly HashSet<Transform> overlayRoots = [];
    /// <summary>
    /// Lists in use this frame; those past this index stay allocated for a busier one.
    /// </summary>
    private int used;

    /// <summary>Lists the cameras that draw to textures, then those that draw to the screen, then overlays.</summary>
    public ReadOnlySpan<DrawList> Build()
    {
        used = 0;
        FindWorldDrawables();

        SortStably(Drawing.Cameras, static camera => camera.Depth);
        AddCameras(toTextures: true);
        AddCameras(toTextures: false);

        SortStably(Drawing.Overlays, static overlay => overlay.SortOrder);
        foreach (var overlay in Drawing.Overlays)
        {
            var list = Begin(null, ViewOf(overlay.Area));
            list.Include(overlay);
            list.End();
        }

        return CollectionsMarshal.AsSpan(lists)[..used];
    }

    private static View ViewOf(Rect area)
    {
        // An area 10 high gives a depth range from -40 to 40.
        float depth = OverlayDepth * area.Height;
        return new View(new(area.Center, 0), Quaternion.Identity, area.Size, false, -depth, depth, Screen.Height);
    }

    private static void SortStably<T>(List<T> items, Func<T, float> keyOf)
    {
        // Insertion sort in place: the strict comparison leaves equal keys in their order, which
        // List.Sort does not promise, and an already sorted list costs one pass.
        for (int i = 1; i < items.Count; i++)
        {
            for (int j = i; j > 0 && keyOf(items[j - 1]) > keyOf(items[j]); j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
        }
    }

    private void FindWorldDrawables()
    {
        overlayRoots.Clear();
        foreach (var overlay in Drawing.Overlays)
            overlayRoots.Add(overlay.Transform);

        world.Clear();
        foreach (var drawable in Drawing.Drawables)
        {
            // Starts at the drawable's own transform, so one on the overlay's object is excluded
            // too; reaching null means no overlay lies above.
            var ancestor = drawable.Transform;
            while (ancestor != null && !overlayRoots.Contains(ancestor))
                ancestor = ancestor.Parent;
            if (ancestor == null)
                world.Add(drawable);
        }
    }

    private void AddCameras(bool toTextures)
    {
        foreach (var camera in Drawing.Cameras)
        {
            // Skips cameras that belong to the other pass, and those whose texture is released or
            // too large for the device.
            if (camera.TargetTexture != null != toTextures || camera.TargetTexture is { IsCreated: false })
                continue;

            var list = Begin(camera, camera.View);
            foreach (var drawable in world)
            {
                if (camera.CullingMask.Contains(drawable.Transform.Object.Layer))
                    list.Include(drawable);
            }

            list.End();
        }
    }

    private DrawList Begin(Camera? camera, View view)
    {
        if (used == lists.Count)
            lists.Add(new DrawList());
        lists[used].Begin(camera, view);
        return lists[used++];
    }
}
