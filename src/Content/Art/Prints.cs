using System.Collections.Concurrent;

namespace BranchLine.Content;

/// <summary>Pictures as they are put on models.</summary>
public static class Prints
{
    static readonly ConcurrentDictionary<Texture, Material> Materials = new();

    /// <summary>The one material that shows this picture, so that all its copies are drawn together.</summary>
    public static Material Of(Texture picture) => Materials.GetOrAdd(picture, _ => new("Print") { Texture = picture });

    /// <inheritdoc cref="Signs.Enamel"/>
    public static Material Enamel(string text, float aspect, Color? ground = null, Color? ink = null) =>
        Of(Signs.Enamel(text, aspect, ground, ink));

    /// <summary>A picture on a thin dark backing.</summary>
    public static ModelBuilder Plate(this ModelBuilder model, Texture picture, Vector2 size, Vector3 at) => model
        .Box(new(size + new Vector2(0.06f), 0.04f), at, Palette.DarkGreen)
        .Picture(size, at + new Vector3(0, 0, 0.026f), Of(picture));
}
