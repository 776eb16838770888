/*
 * Finds the target under a screen point by two searches of the node tree: on a canvas the last
 * child in the list wins, in the world the highest priority and then the nearest centre. A paused
 * app is searched no further than its overlay.
 */
namespace Ambrel.Engine;

public static class HitTest
{
    /// <summary>What the pointer would press at a screen point: the overlay first, then the canvases, then the world.</summary>
    public static PointerTarget? TargetAt(this App app, Vector2 screenPoint)
    {
        // Canvas coordinates start at the screen's centre, so a point there becomes (0, 0).
        var onCanvas = screenPoint - Screen.Size / 2;
        var hit = TopmostChild(app.Overlay, onCanvas);
        if (hit != null || app.IsPaused)
            return hit;
        var top = app.Root.ChildList;
        for (var i = top.Count - 1; i >= 0 && hit == null; i--)
            if (top[i] is { IsCanvas: true, Active: true })
                hit = TopmostChild(top[i], onCanvas);
        if (hit != null)
            return hit;
        (TapArea? Area, float Distance) best = (null, 0);
        FindInWorld(app.Root, app.Camera.ScreenToWorld(screenPoint), ref best);
        return best.Area;
    }

    /// <summary>
    /// Takes the point in the parent's space. A node whose matrix has no inverse, as at zero scale,
    /// is skipped with its children.
    /// </summary>
    static PointerTarget? TopmostChild(Node parent, Vector2 point)
    {
        for (var i = parent.ChildList.Count - 1; i >= 0; i--)
        {
            var node = parent.ChildList[i];
            if (!node.Active || !Matrix3x2.Invert(node.ToParent, out var inverse))
                continue;
            var local = Vector2.Transform(point, inverse);
            if (node.ClipsChildren && !node.Rect.Contains(local))
                continue;
            // Children come before the node's own target, so a button wins over the panel that
            // holds it.
            if (TopmostChild(node, local) is { } hit)
                return hit;
            if (node.Target?.Contains(local) == true)
                return node.Target;
        }
        return null;
    }

    static void FindInWorld(Node parent, Vector2 point, ref (TapArea? Area, float Distance) best)
    {
        foreach (var node in parent.ChildList)
        {
            if (!node.Active || node.IsCanvas)
                continue;
            if (node.Target is TapArea area && area.Contains(node.FromWorld(point)))
            {
                var distance = Vector2.Distance(Vector2.Transform(node.Rect.Centre, node.ToWorld), point);
                // Priority 1 at distance 5 beats priority 0 at distance 1; on a full tie the first
                // found stays.
                if (best.Area == null || area.Priority > best.Area.Priority
                    || (area.Priority == best.Area.Priority && distance < best.Distance))
                    best = (area, distance);
            }
            FindInWorld(node, point, ref best);
        }
    }
}
