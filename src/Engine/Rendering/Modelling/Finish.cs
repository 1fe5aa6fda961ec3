namespace BranchLine.Engine;

/// <summary>What a shape is covered with. A colour or a material converts to one by itself.</summary>
/// <param name="Tint">Goes into the vertices, so shapes that differ only in tint are drawn together.</param>
public readonly record struct Finish(Material Material, Color Tint)
{
    static readonly Material Plain = new("Plain");

    public static implicit operator Finish(Color color) => new(Plain, color);

    public static implicit operator Finish(Material material) => new(material, Color.White);
}
