/*
 * Turns an outline into triangles in two steps: Anticlockwise settles the winding, and Triangles
 * relies on it, because it tells hollow corners by the sign of Turn.
 */
namespace BranchLine.Engine;

/// <summary>Closed outlines in a plane, which do not cross themselves.</summary>
static class Contour
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var corners = outline.ToArray();
        // The sum is twice the signed area, negative for a clockwise outline.
        if (corners.Select((corner, i) => Turn(default, corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by clipping off one empty corner after another.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] outline)
    {
        var left = outline.Distinct().ToList();
        for (var i = 0; left.Count >= 3 && i < left.Count; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A straight corner passes, giving a triangle without area.
            if (Turn(a, b, c) < 0 || left.Exists(other => other != a && other != b && other != c && Holds(a, b, c, other)))
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            // Clipping may free an earlier corner, so the search restarts at 0.
            i = -1;
        }
    }

    /// <summary>
    /// A point on an edge counts as held.
    /// </summary>
    static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    /// <summary>
    /// Positive for a left turn: (0,0), (1,0), (0,1) gives 1.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
