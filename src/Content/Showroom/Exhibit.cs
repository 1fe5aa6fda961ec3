namespace BranchLine.Content;

/// <summary>
/// One labelled thing on show. Everything is in its own terms: the origin is at the foot of its wall, +z points into the
/// room, and so +x is to the visitor's left.
/// </summary>
/// <param name="Words">The label's two lines.</param>
/// <param name="Install">Adds what moves and works, under an object that stands at the origin.</param>
sealed record Exhibit(string Title, string[] Words, Action<SceneObject> Install)
{
    /// <summary>Stands still, and is solid within its bounds.</summary>
    public Model? Stand { get; init; }

    /// <summary>Stands still, and is in nobody's way.</summary>
    public Model? Dressing { get; init; }

    /// <summary>A doorway in the wall, with a small room behind it.</summary>
    public bool HasBooth { get; init; }

    public float LabelHeight { get => field > 0 ? field : HasBooth ? 2.95f : 2; init; }
}
