using System.Runtime.CompilerServices;

namespace BranchLine.Desktop;

/// <summary>What a sieve has kept of one mesh. A thread uses the same one again and again.</summary>
sealed class Sifting
{
    // Enough for nearly every mesh, so that play seldom has to wait for more.
    const int Room = 16_384;

    int[] vertices = new int[Room], indices = new int[Room], places = new int[Room / 2];
    Vector4[] points = new Vector4[Room / 2];
    int vertexCount, insideEnd, clippedStart, firstOfCluster;

    /// <summary>The mesh's vertices that are still in use, by number. The indices count along this list.</summary>
    public ReadOnlySpan<int> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>The indices of the triangles that lie wholly in the picture.</summary>
    public ReadOnlySpan<int> Inside => indices.AsSpan(0, insideEnd);

    /// <summary>The indices of those that cross its edge.</summary>
    public ReadOnlySpan<int> Clipped => indices.AsSpan(clippedStart);

    public void Begin(int mostIndices)
    {
        if (indices.Length < mostIndices)
            (indices, vertices) = (new int[2 * mostIndices], new int[2 * mostIndices]);
        (vertexCount, insideEnd, clippedStart) = (0, 0, indices.Length);
    }

    /// <summary>Returns room for where the cluster's vertices fall in the picture.</summary>
    public Span<Vector4> BeginCluster(Range clusterVertices)
    {
        firstOfCluster = clusterVertices.Start.Value;
        var count = clusterVertices.End.Value - firstOfCluster;
        if (points.Length < count)
            (points, places) = (new Vector4[2 * count], new int[2 * count]);
        places.AsSpan(0, count).Fill(-1);
        return points.AsSpan(0, count);
    }

    /// <summary>The corners count from the cluster's first vertex.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Keep(int a, int b, int c, bool isInside)
    {
        var at = isInside ? (insideEnd += 3) - 3 : clippedStart -= 3;
        (indices[at], indices[at + 1], indices[at + 2]) = (PlaceOf(a), PlaceOf(b), PlaceOf(c));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int PlaceOf(int corner)
    {
        if (places[corner] < 0)
            vertices[places[corner] = vertexCount++] = firstOfCluster + corner;
        return places[corner];
    }
}
