namespace BranchLine.Engine;

/// <param name="Occluders">The large solid faces, uncut: enough to tell most of what is hidden.</param>
public sealed record BakedScenery(IReadOnlyList<SceneryBatch> Batches, SunShadows Shadows, Triangle[] Occluders);

/// <summary>Triangles in world space that lie near each other and can be drawn in one go.</summary>
/// <param name="Material">Its colour and its texture's scale and offset are already in the vertices.</param>
/// <param name="Dappled">A shadow's edge crosses these triangles. Otherwise each vertex knows whether the sun reaches it.</param>
public sealed record SceneryBatch(Material Material, bool Dappled, ClusteredMesh Mesh);
