namespace BranchLine.Engine;

/// <summary>One corner of a quad.</summary>
/// <param name="Position">In canvas units, from the canvas's centre.</param>
/// <param name="Uv">In a picture or the glyph atlas, from its top left. For a box, the offset from its centre.</param>
/// <param name="Color">As <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Shape">For a box: its half width, half height, corner radius and line thickness.</param>
/// <param name="Spread">For a box, the width of its blurred edge. For a glyph, by how many texels it is fattened.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, Vector4 Shape, float Spread);
