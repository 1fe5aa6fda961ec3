using System.Runtime.CompilerServices;

namespace BranchLine.Content;

/// <summary>Collects what never moves: models for the baked scenery, and the boxes that make them solid.</summary>
public sealed class Site
{
    readonly List<Block> blocks = [];
    readonly List<Dial> dials = [];

    /// <summary>For rooms, lamps and daylight.</summary>
    public SceneryBuilder Scenery { get; } = new();

    public IReadOnlyList<Block> Blocks => blocks;

    public IReadOnlyList<Dial> Dials => dials;

    /// <summary>A model that nothing bumps into.</summary>
    public Site Place(Model model, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        Scenery.Add(model, at, yaw, scale);
        return this;
    }

    /// <summary>A model with a collider: its own bounds, or <paramref name="solid"/> in the model's space.</summary>
    public Site PlaceSolid(Model model, Vector3 at, float yaw = 0, float scale = 1, Bounds? solid = null)
    {
        var box = solid ?? model.Bounds;
        return Place(model, at, yaw, scale).Solid(box.Size * scale, at + Rotations.Yaw(yaw).Rotate(box.Centre * scale), yaw);
    }

    [OverloadResolutionPriority(-1)] // So that a bare "new(x, y, z)" is taken for a place.
    public Site PlaceSolid(Model model, Spot spot) => PlaceSolid(model, spot.Position, spot.Yaw);

    /// <summary>A collider alone.</summary>
    public Site Solid(Vector3 size, Vector3 centre, float yaw = 0) => Add(new(size, centre, yaw, Layer.Default));

    /// <inheritdoc cref="Solid(Vector3, Vector3, float)"/>
    public Site Solid(Bounds box) => Solid(box.Size, box.Centre);

    /// <summary>A collider that stops bodies, but not the player's aim.</summary>
    public Site Barrier(Bounds box) => Add(new(box.Size, box.Centre, 0, Layer.IgnoreRays));

    /// <summary>Ground to walk on at y = 0, under an area whose heights do not matter.</summary>
    public Site Floor(Bounds area) => Add(new(area.Size with { Y = 1 }, area.Centre with { Y = -0.5f }, 0, Layers.Floor));

    /// <summary>Gives a scene the colliders that a site has collected.</summary>
    public static void AddColliders(SceneObject root, IEnumerable<Block> blocks)
    {
        var solids = root.AddChild("Solids");
        foreach (var alike in blocks.GroupBy(block => (block.Layer, block.Yaw)))
        {
            var (layer, rotation) = (alike.Key.Layer, Rotations.Yaw(alike.Key.Yaw));
            var group = solids.AddChild(new SceneObject(layer.Name) { Layer = layer, LocalRotation = rotation });
            foreach (var block in alike)
                group.Add(new BoxCollider { Size = block.Size, Centre = Quaternion.Conjugate(rotation).Rotate(block.Centre) });
        }
    }

    /// <summary>A clock's face, in a case that is placed separately. The scene gives it its hands.</summary>
    public Site Dial(Vector3 centre, float yaw, float radius)
    {
        dials.Add(new(centre, yaw, radius));
        return Place(WallArt.ClockFace(radius), centre, yaw);
    }

    /// <summary>Two faces back to back, <paramref name="apart"/> metres from one another.</summary>
    public Site TwinDials(Vector3 centre, float yaw, float radius, float apart)
    {
        var ahead = Rotations.Yaw(yaw).Rotate(Vector3.UnitZ) * apart / 2;
        return Dial(centre + ahead, yaw, radius).Dial(centre - ahead, yaw + 180, radius);
    }

    Site Add(Block block)
    {
        blocks.Add(block);
        return this;
    }
}

public readonly record struct Block(Vector3 Size, Vector3 Centre, float Yaw, Layer Layer);
